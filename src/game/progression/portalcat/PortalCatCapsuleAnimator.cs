namespace Moonvale.Toys.Portal;

/// <summary>The cat's capsule: it idles, and at its hatch's jump event the cat leaps out to her landing spot.</summary>
public sealed class PortalCatCapsuleAnimator : Component, ICharacterCapsuleAnimator
{
    public const int ANIMATION_TRACK_INDEX = 0;

    public required Puppet capsuleSkeletonAnimation;
    public required Puppet catSkeletonAnimation;
    public required Clip capsuleIdleAnimation;
    public required Clip capsuleHatchAnimation;
    public required string catJumpEvent;
    public required SceneObject catJumpTargetPosition;
    public required AudioClip capsuleExplosionSound;
    public required BonePositionChangeFollower catBoneFollower;
    public required string catFollowBoneName;

    /// <summary>The cat inside; her capsule hands her over again as it is set up.</summary>
    public required IAnimal cat;

    private Action? onHatchAnimationCompleted;
    private ClipPlayback? hatchEntry;
    private bool hatchAnimationWorking;

    public Rig SkeletonDataAsset => capsuleSkeletonAnimation.Rig;

    public Vector3 CharacterSpawnPosition => catJumpTargetPosition.Position;

    public void PlayIdleAnimation() =>
        capsuleSkeletonAnimation.Player.Play(ANIMATION_TRACK_INDEX, capsuleIdleAnimation, loop: false);

    public void PlayClickAnimation()
    {
    }

    public void PlayHatchAnimation(Action? onComplete)
    {
        if (hatchAnimationWorking)
        {
            return;
        }

        (onHatchAnimationCompleted, hatchAnimationWorking) = (onComplete, true);
        hatchEntry = capsuleSkeletonAnimation.Player.Play(ANIMATION_TRACK_INDEX, capsuleHatchAnimation, loop: false);
        hatchEntry.EventRaised += HatchEvent;
    }

    // The cat's own object follows, as it is what her jump carries out.
    protected override void OnStart() =>
        catBoneFollower.StartBoneFollowing(cat.ObjTransform, capsuleSkeletonAnimation, catFollowBoneName);

    private void HatchEvent(ClipPlayback entry, string name)
    {
        if (name != catJumpEvent)
        {
            return;
        }

        entry.EventRaised -= HatchEvent;
        catBoneFollower.StopBoneFollowing();
        SoundController.instance.PlaySound(capsuleExplosionSound, Owner.Position.X, loop: false);
        cat.Jump(catJumpTargetPosition.Position, inAir: true, () =>
        {
            hatchAnimationWorking = false;
            onHatchAnimationCompleted?.Invoke();
        });
    }
}
