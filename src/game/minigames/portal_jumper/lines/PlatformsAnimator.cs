/*
 * Holds the skin names and clips that docks share and applies them to whichever puppet is passed
 * in. Callers go through Instance, which finds the scene's component if none is registered and
 * initializes it before returning it. SetSkin resets a puppet's look, and PlayAnimation looks up a
 * clip by type and starts it on the track stored with it.
 */
namespace Moonvale.PortalJumper;

/// <summary>The skins and clips that every platform of the scene shares.</summary>
public sealed class PlatformsAnimator : Component
{
    private static PlatformsAnimator? instance;

    public required Rig skeletonDataAsset;
    public required SpineAnimator animator;
    public required string characterFollowBoneName;
    public required string idleSkin;
    public required string boostSkin;
    public required string fallingSkin01;
    public required string fallingSkin02;
    public required SpineAnimationDataHolder<PlatformAnimationType> animationsHolder;

    private bool initialized;

    /// <summary>The scene's own; absent once its scene is gone, and made should a scene have none.</summary>
    public static PlatformsAnimator Instance
    {
        get
        {
            if (!instance.Exists())
            {
                instance = World.Find<PlatformsAnimator>()
                    ?? throw new InvalidOperationException("The scene has no PlatformsAnimator.");
            }

            // Initializing here lets another component use the animator before its own OnCreate
            // has run.
            instance.Init();
            return instance;
        }
    }

    public string CharacterFollowBoneName => characterFollowBoneName;
    public Rig SkeletonDataAsset => skeletonDataAsset;

    public void SetSkin(Puppet skeleton, PlatformSkinType type)
    {
        var name = type switch
        {
            PlatformSkinType.Boost => boostSkin,
            PlatformSkinType.Falling01 => fallingSkin01,
            PlatformSkinType.Falling02 => fallingSkin02,
            _ => idleSkin,
        };
        // Clips are cleared before the skin changes, then the slots are reset so that they take
        // their attachments from the new skin and keep nothing of the old pose.
        skeleton.Player.ClearAll();
        skeleton.Skeleton.Skin = skeleton.Rig.GetSkin(name);
        skeleton.Skeleton.ResetSlots();
        skeleton.Skeleton.Apply();
        skeleton.Advance(0);
    }

    public void PlayAnimation(
        Puppet skeleton, PlatformAnimationType type, bool loop, Action? onComplete, float timeScale, float mixDuration)
    {
        // A type with no entry is skipped silently: the current clip plays on and onComplete is
        // not called.
        if (animationsHolder.GetAnimationByType(type) is not { } entry)
        {
            return;
        }

        if (onComplete is not null)
        {
            // A clip with a callback is left to the SpineAnimator; one without is played on the
            // puppet's own player below.
            animator.PlayAnimation(
                skeleton, entry.Animation, entry.TrackIndex, loop, onComplete, timeScale, mixDuration);
            return;
        }

        var playback = skeleton.Player.Play(entry.TrackIndex, entry.Animation, loop);
        playback.TimeScale = timeScale;
        playback.MixDuration = mixDuration;
        animator.StopAnimation(playback);
    }

    protected override void OnCreate()
    {
        // The first live instance wins, and a later one destroys its whole owner object.
        if (instance.Exists() && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Init();
    }

    protected override void OnDestroy()
    {
        // Only the registered instance clears the field, so destroying a duplicate leaves the real
        // one in place.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void Init()
    {
        if (!initialized)
        {
            // Set before the call, so initialization that comes back through Instance does not
            // start again.
            initialized = true;
            animator.Init();
        }
    }
}
