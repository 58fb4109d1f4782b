/*
 * Turns the girl's states into clips on one puppet. CharacterController dresses her and asks for
 * the idle and the falling clips, while CharacterJumpAnimation asks for the take-off and the
 * landing. A take-off speeds up the whole puppet through its time scale and leaves a routine
 * running, which puts the scale back to 1 and starts the air pose. Movement clips go through the
 * private Play, which picks the left or right version.
 */
namespace Moonvale.PortalJumper;

/// <summary>Her helmet and her clips: standing, the take-off, the flight and the float after a miss.</summary>
public class CharacterAnimator : Component
{
    public const int MOVEMENT_TRACK_INDEX = 0;

    /// <summary>Her own clips key her face, so a face played here is replaced at once by the body's.</summary>
    public const int EMOTIONS_TRACK_INDEX = 0;

    public const string SkinName = "portal_jumper_skin";

    private const float SomersaultTimeScale = 1.5f;
    private const float PlainJumpTimeScale = 5;

    public required Puppet skeletonAnimation;
    public required GirlAnimationsData animations;
    public required string spaceJumperHelmetSkin;
    public required CharacterFallingAnimation fallingAnimation;

    public virtual Rig SkeletonDataAsset => skeletonAnimation.Rig;

    public void SetSkin(GirlTypes type)
    {
        var own = AnimalSkinsManager.instance.SetSkin(type, skeletonAnimation);
        // The helmet goes into a copy, because AddAll on the skin that the manager returned would
        // change that skin itself.
        var skin = own.Copy(SkinName);
        skin.AddAll(SkeletonDataAsset.GetSkin(spaceJumperHelmetSkin));
        skeletonAnimation.Skeleton.Skin = skin;
        skeletonAnimation.Skeleton.ResetSlots();
    }

    public void PlayIdleAnimation(Direction direction)
    {
        skeletonAnimation.TimeScale = 1;
        Play(animations.StandFrontWithHelmetDirectional, direction, loop: true);
    }

    public void PlayJumpStart(Direction direction, bool useSomersault)
    {
        skeletonAnimation.Player.Play(EMOTIONS_TRACK_INDEX, animations.Neutral.RefAni);
        var start = useSomersault
            ? animations.JumpSomersaultWithHelmetDirectional
            : animations.JumpStartWithHelmetDirectional;
        var entry = Play(start, direction, loop: false);
        var scale = skeletonAnimation.TimeScale = useSomersault ? SomersaultTimeScale : PlainJumpTimeScale;
        // The clip's length is for a scale of 1, so it is divided by the scale: 0.9 seconds at 1.5
        // are over after 0.6.
        StartRoutine(ReleaseAfter(entry.Clip.Duration / scale, direction));
    }

    public void PlayJumpEnd(Direction direction) => PlayIdleAnimation(direction);

    public void PlayFallingAnimation(SceneObject girl)
    {
        // A miss can come while a take-off's faster scale still holds, and the float would then
        // play too fast.
        skeletonAnimation.TimeScale = 1;
        skeletonAnimation.Player.Play(EMOTIONS_TRACK_INDEX, animations.Surprise.RefAni, loop: true);
        Play(animations.FloatWithHelmetDirectional, Direction.Left, loop: true);
        fallingAnimation.StartAnimation(girl);
    }

    /// <summary>
    /// Ends only the sinking movement; the float clip loops on until another clip takes its track.
    /// </summary>
    public void StopFallingAnimation() => fallingAnimation.StopAnimation();

    // Not cut short by the landing: a slow start can put her back into the air pose after she has landed.
    private IEnumerator<Wait> ReleaseAfter(float seconds, Direction direction)
    {
        yield return Wait.Seconds(seconds);
        skeletonAnimation.TimeScale = 1;
        Play(animations.ReleaseWithHelmetDirectional, direction, loop: true);
    }

    /// <summary>
    /// A direction other than Left gets the right-hand clip.
    /// </summary>
    private ClipPlayback Play(DirectionalAnimationDataBase clips, Direction direction, bool loop) =>
        skeletonAnimation.Player.Play(
            MOVEMENT_TRACK_INDEX, clips.GetDirectionAnimation(direction == Direction.Left ? Direction.Left
                : Direction.Right).RefAni, loop);
}
