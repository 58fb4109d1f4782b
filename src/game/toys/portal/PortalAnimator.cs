using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>Plays the portal's skeleton on one track, with its sounds, and puts the lock girls' pictures on.</summary>
public sealed class PortalAnimator : Component
{
    public const int PORTAL_ANIMATIONS_TRACK_INDEX = 0;
    public const string PORTAL_FIRST_TURNED_ON_ANIMATION_KEY = "portal_first_time_turn_on_animation_played";

    private const float Mix = 0.3f;

    public required Rig skeletonDataAsset;
    public required Puppet skeletonAnimation;
    public Material? spineMaterial;
    public required SpineAnimator spineAnimator;
    public required BasicSlotAttachment leftLockAttachment;
    public required BasicSlotAttachment rightLockAttachment;
    public required Clip portalBoxMoveDownAnimation;
    public required Clip portalBoxWaitingAnimation;
    public required Clip portalBoxTapAnimation;
    public required Clip portalDefault;
    public required Clip portalLockedAnimation;
    public required Clip portalLockedIdleAnimation01;
    public required Clip portalLockedIdleAnimation02;
    public required Clip portalScan1Animation;
    public required Clip portalScan2Animation;
    public required Clip portalTurnOnFirstTimeAnimation;
    public required Clip portalTurnOnRepeatedAnimation;
    public required Clip portalOnIdleAnimation;
    public required Clip portalOffIdleAnimation;

    // The hum of the switched-on portal. Only one may play, however often the portal is switched on in a visit.
    private AudioSource? onIdleSound;

    public Rig SkeletonDataAsset => skeletonDataAsset;

    public Puppet SkeletonAnimation => skeletonAnimation;

    public float soundPositionX => Owner.Position.X;

    /// <summary>Whether the switched-on hum is playing now.</summary>
    public bool OnIdleSoundPlaying => onIdleSound.Exists() && onIdleSound.IsPlaying;

    public void PlayPortalDefault() => Play(portalDefault, loop: true);

    public void PlayIdleAnimation() => Play(portalLockedIdleAnimation01, loop: true);

    public void PlayPortalBoxMoveDownAnimation(Action? onComplete)
    {
        Sound(PortalToySoundName.MoveBoxDown);
        Play(portalBoxMoveDownAnimation, loop: false, onComplete, Mix);
    }

    /// <summary>The landed box asks for taps: a hop and a wiggle, which end where its drop ends.</summary>
    public void PlayBoxWaitingAnimation() => Play(portalBoxWaitingAnimation, loop: false);

    /// <summary>The box gives under a tap and springs back to where its drop ends.</summary>
    public void PlayBoxTapAnimation() => Play(portalBoxTapAnimation, loop: false);

    /// <summary>Shows the box standing where its drop ends.</summary>
    public void PlayBoxOnGroundAnimation() =>
        Play(portalBoxMoveDownAnimation, loop: false).TrackTime = portalBoxMoveDownAnimation.Duration;

    public void PlayPortalLockedAnimation(Action? onComplete)
    {
        Sound(PortalToySoundName.PortalLocked);
        Play(portalLockedAnimation, loop: false, onComplete, Mix);
    }

    /// <param name="locksCount">How many locks are still closed.</param>
    public void PlayLockedIdleAnimation(int locksCount) =>
        Play(locksCount < 2 ? portalLockedIdleAnimation02 : portalLockedIdleAnimation01, loop: true);

    public void PlayScanAnimation(int scannedGirlsCount, Action? onComplete)
    {
        Sound(PortalToySoundName.PortalScan01);
        var first = scannedGirlsCount == 0;
        Play(first ? portalScan1Animation : portalScan2Animation, loop: false, onComplete, first ? 0 : Mix);
    }

    /// <summary>Switches the portal on; once on, it hums in its idle and then calls back.</summary>
    public void PlayTurnOnPortalAnimations(Action? onComplete)
    {
        Sound(PortalToySoundName.PortalTurnOn);
        var firstTime = SavedData.GetInt(PORTAL_FIRST_TURNED_ON_ANIMATION_KEY, 0) != 1;
        Play(firstTime ? portalTurnOnFirstTimeAnimation : portalTurnOnRepeatedAnimation, loop: false, () =>
        {
            PlayPortalOnIdleAnimation();
            onComplete?.Invoke();
            if (firstTime)
            {
                SavedData.SetInt(PORTAL_FIRST_TURNED_ON_ANIMATION_KEY, 1);
            }
        }, Mix);
    }

    public void PlayPortalOnIdleAnimation()
    {
        if (!OnIdleSoundPlaying)
        {
            onIdleSound = Sound(PortalToySoundName.PortalOnIdle, loop: true);
        }

        Play(portalOnIdleAnimation, loop: true);
    }

    public void PlayPortalOffIdleAnimation()
    {
        Sound(PortalToySoundName.PortalTurnOff);
        Play(portalOffIdleAnimation, loop: true);
    }

    /// <summary>Puts the first picture on the left lock and the second on the right one.</summary>
    public void SetLocksImages(Sprite lockImage1, Sprite lockImage2)
    {
        var skin = skeletonDataAsset.DefaultSkin.Copy("temp_skin");
        Helper.Instance.SetSpriteToAttachment(skeletonAnimation, skin, lockImage1, spineMaterial, leftLockAttachment);
        Helper.Instance.SetSpriteToAttachment(skeletonAnimation, skin, lockImage2, spineMaterial, rightLockAttachment);
        skeletonAnimation.Skeleton.Skin = skin;
    }

    private ClipPlayback Play(Clip clip, bool loop)
    {
        var player = skeletonAnimation.Player;
        spineAnimator.StopAnimation(player.Current(PORTAL_ANIMATIONS_TRACK_INDEX));
        return player.Play(PORTAL_ANIMATIONS_TRACK_INDEX, clip, loop);
    }

    private void Play(Clip clip, bool loop, Action? onComplete, float mixDuration)
    {
        spineAnimator.StopAnimation(skeletonAnimation.Player.Current(PORTAL_ANIMATIONS_TRACK_INDEX));
        spineAnimator.PlayAnimation(
            skeletonAnimation, clip, PORTAL_ANIMATIONS_TRACK_INDEX, loop, onComplete, timeScale: 1, mixDuration);
    }

    private AudioSource? Sound(PortalToySoundName sound, bool loop = false) =>
        Portal.PlaySound(sound, soundPositionX, loop);
}
