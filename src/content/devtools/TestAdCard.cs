/*
 * Builds a full page with two texts and two buttons, where each button reports its own outcome to
 * the one TestAdsEvents on the page.
 */
using Vexaloom;
using static Moonvale.Content.ConsoleLook;

namespace Moonvale.Content;

/// <summary>The simulated network's "ad": where and what it is, and two ways to close it. For tests.</summary>
public static class TestAdCard
{
    public const string Watched = "Watched";
    public const string Skipped = "Skipped";

    public static SceneObject Card()
    {
        var card = ConsoleLook.Page("TestAdCard");
        var location = card.Words("Location", "", Text with { Across = TextAlign.Middle }).Sized(1400, 120).At(0, 200);
        var type = card.Words("Type", "", Text with { Across = TextAlign.Middle }).Sized(1400, 120).At(0, 60);
        // Added before the buttons, whose clicks are bound to this instance. The two texts stay
        // empty here and are handed to TestAdsReferences.
        var events = card.Add(new TestAdsEvents());
        card.Button(Watched, "Watched", 420, 120).At(-260, -160).Clicked.Add(events.CloseCompleted);
        card.Button(Skipped, "Not watched", 420, 120).At(260, -160).Clicked.Add(events.CloseNotCompleted);
        card.Add(new TestAdsReferences { textAdLocationName = location, textAdTypeName = type });
        return card.Owner;
    }
}
