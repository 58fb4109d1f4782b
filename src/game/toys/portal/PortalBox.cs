using Vexaloom;

namespace Moonvale.Toys.Portal;

/// <summary>
/// The box the portal comes in: it drops into the widened room, and five taps open it. While it waits it hops and
/// wiggles every few seconds, and it gives under each tap, so that a child sees that it wants tapping.
/// </summary>
public sealed class PortalBox : Component
{
    public const int CLICKS_TO_DETECT_COUNT = 5;
    public const string BOX_STATE_SAVE_KEY = "jumper_portal_toy_box_state";

    /// <summary>From the landing, and from each tap, to the box's next hop.</summary>
    public const float FIRST_INVITATION_WAIT = 1.2f;
    public const float MIN_INVITATION_WAIT = 2.5f;
    public const float MAX_INVITATION_WAIT = 4;

    public required PortalBoxOpenEffects boxOpenEffects;
    public required PortalAnimator portalAnimator;
    public required HoverFeedback hoverFeedback;

    private BoxState boxState;
    private Action? onBoxOpened;
    private int detectedClicksCount;
    private bool initialized;
    private float nextInvitationAt;

    public enum BoxState
    {
        MoveDown = 0,
        Clicks = 1,
        Opened = 2,
    }

    public BoxState BoxStateNow => boxState;

    public int DetectedClicksCount => detectedClicksCount;

    /// <summary>The saved state; one it does not know counts as the first.</summary>
    public static BoxState SavedState() =>
        SavedData.GetInt(BOX_STATE_SAVE_KEY, 0) is var saved && Enum.IsDefined((BoxState)saved)
            ? (BoxState)saved
            : BoxState.MoveDown;

    public static bool SavedOpened() => SavedState() == BoxState.Opened;

    public void Init(Action onBoxOpened)
    {
        this.onBoxOpened = onBoxOpened;
        SetState(SavedState());
        initialized = true;
    }

    public bool IsOpened() => initialized ? boxState == BoxState.Opened : SavedOpened();

    public void DetectClick()
    {
        detectedClicksCount++;
        boxOpenEffects.PlayParticlesWitherTimer(detectedClicksCount);
        Portal.PlaySound(PortalToySoundName.BoxTap, Owner.Position.X, loop: false);
        if (detectedClicksCount < CLICKS_TO_DETECT_COUNT)
        {
            portalAnimator.PlayBoxTapAnimation();
            nextInvitationAt = Time.Now + Rng.Range(MIN_INVITATION_WAIT, MAX_INVITATION_WAIT);
            return;
        }

        boxOpenEffects.BoxOpened();
        SoundController.instance.PlaySound(Sounds.BoxOpen);
        SavedData.SetInt(BOX_STATE_SAVE_KEY, (int)BoxState.Opened);
        boxState = BoxState.Opened;
        onBoxOpened?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (boxState == BoxState.Clicks && Time.Now >= nextInvitationAt)
        {
            portalAnimator.PlayBoxWaitingAnimation();
            nextInvitationAt = Time.Now + Rng.Range(MIN_INVITATION_WAIT, MAX_INVITATION_WAIT);
        }
    }

    private void SetState(BoxState state)
    {
        boxState = state;
        switch (state)
        {
            case BoxState.MoveDown:
                hoverFeedback.CanHover = false;
                Helper.Instance.WaitAndDo(0, Drop);
                break;
            case BoxState.Clicks:
                hoverFeedback.CanHover = true;
                detectedClicksCount = 0;
                portalAnimator.PlayBoxOnGroundAnimation();
                nextInvitationAt = Time.Now + FIRST_INVITATION_WAIT;
                break;
            case BoxState.Opened:
                onBoxOpened?.Invoke();
                break;
        }
    }

    private void Drop()
    {
        if (!Owner.Exists())
        {
            return;
        }

        RoomBase.instance.ExtendRoom();
        MoveCameraTo(RoomBase.instance.CameraMovement, Owner.Position.X);
        portalAnimator.PlayPortalBoxMoveDownAnimation(() =>
        {
            SavedData.SetInt(BOX_STATE_SAVE_KEY, (int)BoxState.Clicks);
            SetState(BoxState.Clicks);
        });
    }

    /// <summary>Glides the camera to x: slowly from near by, quickly from far away.</summary>
    internal static void MoveCameraTo(CameraMovement camera, float x)
    {
        camera.ClearTouch();
        var target = camera.ClampX(x);
        var from = camera.cameraToMove.Owner.Position.X;
        var duration = Maths.Clamp(2 - MathF.Abs(from - target), 0, 1) + 0.3f;
        camera.MoveCameraTo(target, duration, onComplete: null, clamp: false, recalculateTime: false);
    }
}
