/*
 * Checks when the exits of the gift popup answer, depending on whether the gift has been
 * collected. Each test opens the popup in the constructor, taps buttons at set times and reads
 * from Heard which exit callback ran. An exit pressed too early must wait for the gift's flight,
 * while a gift already tapped leaves the exits free until the popup opens again.
 */
using Moonvale.Content;
using SoundsPipkin;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class GiftBarTests : BareRoomTest
{
    private readonly UiRect popup;
    private readonly GiftProgressBar bar;

    public GiftBarTests()
    {
        SavedData.Init();
        World.Spawn(GiftBar.SoundPlayer);
        // The popup stays off while the bar and its listeners are added, so the opening starts
        // with everything in place.
        popup = Canvas.Box("Popup").Inactive();
        bar = popup.AddGiftBar(() => Heard.Add("Home"));
        bar.AddListenerToNextLevelButton(() => Heard.Add("NextLevel"));
        popup.Owner.SetActive(true);
    }

    [GameTheory]
    [InlineData("Home")]
    [InlineData("NextLevel")]
    public void An_exit_pressed_at_once_waits_until_the_gift_has_flown_to_its_check_mark(string exit)
    {
        Run(0.2f);
        Tap(World.FindNamed(exit)!.Position.XY());
        // The second tap must not replace or repeat the first exit: after three more seconds Heard
        // still holds just the one pressed first.
        Tap(bar.homeButton);
        Assert.Equal(2.65f, RunUntil(() => Heard.Count > 0), 0.1f);

        AssertNear(bar.giftButtonMoveTarget.Position.XY(), bar.giftButtonGO.Position.XY());
        // By the time the exit runs the gift has reached its target and is hidden, and the check
        // mark has grown in its place.
        Assert.True(bar.giftCheckmark.Width > 100 && !bar.giftButtonGO.ActiveSelf);
        Run(3);
        AssertHeard(exit);
    }

    [GameFact]
    public void A_settled_gift_can_be_tapped_and_then_the_exits_are_free_until_the_next_opening()
    {
        Run(1);
        Tap(bar.giftButton);
        Assert.True(SoundsController.instance!.mainSource.IsPlaying);
        Assert.False(bar.collectedGiftIconGO.ActiveSelf);

        Run(0.6f);
        var rest = bar.giftButtonGO.Position.XY();
        Tap(bar.giftButton);
        Tap(bar.homeButton);
        AssertHeard("Home");

        // Switching the popup off and on is a new opening: the gift is back and visible, and the
        // home button has to wait for it again, so nothing is heard right after the tap.
        popup.Inactive().Owner.SetActive(true);
        Run(2);
        Tap(bar.homeButton);
        AssertHeard("");
        Assert.True(Vector2.Distance(rest, bar.giftButtonGO.Position.XY()) < 30 && bar.giftButtonGO.ActiveSelf);
    }
}
