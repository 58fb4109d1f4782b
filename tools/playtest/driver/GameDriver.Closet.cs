using Moonvale.Content;
using Moonvale.Talismans;

namespace Moonvale.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Scrolls to the closet, taps it where nobody stands in front, and waits for it to open.</summary>
    public GameDriver OpenCloset()
    {
        var closet = Get(ObjectNames.TalismansCloset).Get<TalismansCloset>();
        var touch = closet.hoverFeedback.Owner.Get<BoxCollider2D>();
        ScrollTo(TalismansClosetTemplate.X).WaitUntil(() => ExposedPoint(touch) is not null, what: "a clear spot");
        return Tap(ExposedPoint(touch)!.Value)
            .WaitUntil(() => closet.ZoomedIn && !closet.cameraAnimations.IsAnimating, what: "the closet to open")
            .Wait(closet.playRunnerButton.appearAnimationTime + 0.1f);
    }

    /// <summary>
    /// As the room opens, a talisman won since the last visit is shown off in the zoomed closet with the room's
    /// buttons put away: while it is, waits for the show to end and taps beside the closet until it zooms out.
    /// </summary>
    public GameDriver WaitOutClosetShow() =>
        World.Find<TalismansCloset>() is { } closet && (closet.PresentationPlaying || closet.ZoomedIn)
            ? WaitUntil(() => !closet.PresentationPlaying, 30, "the closet's show").LeaveCloset()
            : this;

    /// <summary>If the closet is zoomed in, taps beside it once its zoom has rested, until it zooms out.</summary>
    public GameDriver LeaveCloset()
    {
        if (World.Find<TalismansCloset>() is not { ZoomedIn: true } closet)
        {
            return this;
        }

        return Insist(
            () => WaitUntil(() => !closet.cameraAnimations.IsAnimating, what: "the closet's zoom")
                .Tap(new Vector2(60, 60)).Wait(1),
            () => !closet.ZoomedIn,
            "the closet to zoom out").WaitUntil(() => !closet.cameraAnimations.IsAnimating, what: "the zoom out");
    }
}
