/*
 * Puts the trampoline together from its rig: two idles to choose from, and a dip for each landing
 * side on a higher track.
 */
namespace Moonvale.Content;

/// <summary>The trampoline, as it stands in the gym.</summary>
public static class TrampolineTemplate
{
    /// <summary>
    /// The dips need a track apart from the idle's, so that the balloons keep moving while the mat
    /// gives way.
    /// </summary>
    private const AnimationTrack AboveIdle = AnimationTrack.Emotion;

    public static SceneObject Make(ToyBuilder b)
    {
        var trampoline = new Trampoline
        {
            jumpCount = 6,
            skeletonAnimation = b.Skeleton(TrampolineRig.Data),
            trampolineIdleAnim = new SpineAniMultiple { refAni = [TrampolineRig.Sway, TrampolineRig.Tug] },
            trampolineMiddleAnim = new(TrampolineRig.Middle, AboveIdle),
            trampolineLeftAnim = new(TrampolineRig.Left, AboveIdle),
            trampolineRightAnim = new(TrampolineRig.Right, AboveIdle),
            reactionAnimation = b.Root.Add(new ToyReactionAnimation()),
            toyDirection = Direction.Right,
        };
        b.Toy(trampoline, snap: new(0, 1.2f), touch: ToyBuilder.Area(4.8f, 3.4f));
        return b.Build();
    }
}
