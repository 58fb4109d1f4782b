/*
 * Replaces the platform under her with a carrier that lifts her for a second, after which the base
 * class makes the last hop. The start hides that platform and sets the carrier at her feet; a
 * frame later Ride swaps the two, so that she hangs on the carrier and follows its bone. Arrive
 * undoes this in turn and starts the hop. Her parent, her Z and the carrier's local position are
 * all borrowed for the ride and have to be given back.
 */
namespace Moonvale.PortalJumper;

/// <summary>The boost platform's ride: a dock of its own carries her up, then she hops onto the path.</summary>
public sealed class CharacterPlatformJumpBoost : CharacterJumpBoost
{
    public const float PLATFORM_MOVEMENT_TIME = 1;

    public required Puppet customPlatformSkeletonAnimation;

    private CharacterController? character;
    private Vector3 originalCustomPlatformLocalPos;
    private float originalCharacterZ;
    private AudioSource? boostAudioSource;

    private SceneObject Carrier => customPlatformSkeletonAnimation.Owner;

    public override bool StartBoostJump(Action<int, int, Platform?> onCompleted, Action<int, int, Platform?> onSkip)
    {
        if (!base.StartBoostJump(onCompleted, onSkip))
        {
            return false;
        }

        var girl = character = Girl;
        var generator = JumperController.Instance!.PlatformsGenerator;
        var below = generator.GetActivePlatformsLine(girl.PositionIndexY)?.TryGetPlatformByIndex(girl.PositionIndexX);
        below?.Owner.SetActive(false);

        // The ride ends at the last platform before the target, which leaves one line for the hop.
        // With nothing to pass, the carrier rises to the target's own height above the platform
        // she left.
        var ride = platformsToSkipDuringBoost.Count > 0
            ? platformsToSkipDuringBoost[^1].Owner.Position
            : new Vector3(below?.Owner.Position.X ?? girl.Owner.Position.X, targetPlatform?.Owner.Position.Y ?? 0,
                targetPlatform?.Owner.Position.Z ?? 0);

        Carrier.SetParent(girl.Owner);
        Carrier.LocalPosition = originalCustomPlatformLocalPos;
        Carrier.SetActive(true);
        Helper.Instance.WaitAndDo(0, () => Ride(girl, ride));
        return true;
    }

    /// <summary>
    /// Read before the first ride, while the carrier still has the place it was given in the scene.
    /// </summary>
    protected override void OnCreate() => originalCustomPlatformLocalPos = Carrier.LocalPosition;

    private void Ride(CharacterController girl, Vector3 ride)
    {
        originalCharacterZ = girl.Owner.Position.Z;
        // The carrier has to leave her before she is put under it, or each would be the parent of
        // the other.
        Carrier.SetParent(girl.Owner.Parent);
        girl.Owner.SetParent(Carrier);
        var animator = PlatformsAnimator.Instance;
        girl.BonePositionChangeFollower.SetToBonePosition(
            girl.Owner, customPlatformSkeletonAnimation, animator.CharacterFollowBoneName, takeZ: false);
        girl.BonePositionChangeFollower.StartBoneFollowing(
            girl.Owner, customPlatformSkeletonAnimation, animator.CharacterFollowBoneName);

        animator.PlayAnimation(customPlatformSkeletonAnimation, PlatformAnimationType.BoostBegin, false, () =>
            animator.PlayAnimation(customPlatformSkeletonAnimation, PlatformAnimationType.BoostOn, true, null, 1, 0.3f),
            1, 0);
        // The sound loops until Arrive destroys its source, so a second one is not started beside
        // it.
        if (!boostAudioSource.Exists())
        {
            boostAudioSource = JumperController.Instance?.PlaySound(PortalJumperSoundName.BoostLoop, loop: true);
        }

        Tween.Move(Carrier, ride, PLATFORM_MOVEMENT_TIME).OnComplete(() => Arrive(girl));
    }

    private void Arrive(CharacterController girl)
    {
        if (boostAudioSource.Exists())
        {
            boostAudioSource.Owner.Destroy();
        }

        boostAudioSource = null;
        girl.BonePositionChangeFollower.StopBoneFollowing();
        girl.Owner.SetParent(Carrier.Parent);
        // The ride moves her in depth along with the carrier, so her own Z is restored before the
        // hop, which keeps whatever Z she has.
        girl.Owner.Position = girl.Owner.Position with { Z = originalCharacterZ };
        var animator = PlatformsAnimator.Instance;
        animator.PlayAnimation(customPlatformSkeletonAnimation, PlatformAnimationType.BoostEnd, false, () =>
        {
            Carrier.LocalPosition = originalCustomPlatformLocalPos;
            Carrier.SetActive(false);
        }, 3, 0.1f);
        // The hop does not wait for the carrier's closing clip, which plays on below her and then
        // hides it.
        JumpToPlatform();
        character = null;
    }
}
