/// <summary>Slides the room's camera sideways, after a finger or on cue. It belongs on the camera's object.</summary>
public sealed class CameraMovement : Component
{
    public const float ROOM_CENTER_POSITION_X = -6.3f;
    public const float FLAT_ASPECT_RATIO_CAMERA_POS = -6.607199f;

    private const float FlatAspect = 2.3333333f + 0.1f;

    /// <summary>How far the room reaches to the left and to the right before any item extends it.</summary>
    public Vector2 INITIAL_ROOM_SIZE = new(18, 6);
    public required Camera cameraToMove;

    private float m_originalCamSize;
    private float startPosX;
    private VexaTouch? touch;
    private float last_x;
    private TweenId currentCameraMovementId;

    public float CameraHalfWidth { get; private set; }

    public float RoomCenterCameraPositionX => ROOM_CENTER_POSITION_X;

    public bool IsMovingTransition => !currentCameraMovementId.IsNone;

    private static RoomBase Room => RoomBase.instance;

    private bool RoomIsNarrowerThanView => CameraHalfWidth - Room.RoomWidthLeft > Room.RoomWidthRight - CameraHalfWidth;

    private float CameraX
    {
        get => cameraToMove.Owner.Position.X;
        set => cameraToMove.Owner.Position = cameraToMove.Owner.Position.WithX(value);
    }

    public void Initialize()
    {
        if (cameraToMove.Aspect > FlatAspect && RoomIsNarrowerThanView && CameraX == startPosX)
        {
            CameraX = FLAT_ASPECT_RATIO_CAMERA_POS;
        }
    }

    /// <summary>Where the camera may stand instead of at x: where it is now, if the room leaves no choice.</summary>
    public float ClampX(float x) =>
        RoomIsNarrowerThanView || new Vector2(Room.RoomWidthLeft, Room.RoomWidthRight) == INITIAL_ROOM_SIZE
            ? CameraX
            : Maths.Clamp(x, CameraHalfWidth - Room.RoomWidthLeft, Room.RoomWidthRight - CameraHalfWidth);

    public void BeginDragging(VexaTouch finger)
    {
        if (!IsMovingTransition && touch is null)
        {
            touch = finger;
            last_x = OffsetOf(finger);
        }
    }

    public void ClearTouch() => touch = null;

    /// <summary>Moves the camera by x, as far as the room allows.</summary>
    public float MovePosition(float x)
    {
        if (IsMovingTransition)
        {
            return 0;
        }

        CameraX = ClampX(CameraX + x);
        return x;
    }

    /// <summary>Puts the camera at x, inside the room or not.</summary>
    public float MoveToPosition(float x)
    {
        Tween.Cancel(ref currentCameraMovementId);
        CameraX = x;
        return x;
    }

    /// <summary>With <paramref name="recalculateTime"/>, the time is that of a move from wall to wall.</summary>
    public void MoveCameraTo(float x, float time, Action? onComplete, bool clamp, bool recalculateTime)
    {
        x = clamp ? ClampX(x) : x;
        if (recalculateTime)
        {
            time *= DistanceTo(x) / Vector3.Distance(Room.LeftWall.Position, Room.RightWall.Position);
        }

        Glide(x, time, onComplete);
    }

    public void MoveCameraTo(float x, float speed, Action? onComplete) => Glide(x, DistanceTo(x) / speed, onComplete);

    public void SetCamOrthoSize(float newSize) => cameraToMove.size = newSize;

    public void ResetCamOrthoSize() => SetCamOrthoSize(m_originalCamSize);

    protected override void OnCreate()
    {
        CameraHalfWidth = cameraToMove.size * cameraToMove.Aspect;
        m_originalCamSize = cameraToMove.size;
        startPosX = CameraX;
    }

    protected override void OnUpdate()
    {
        if (touch is null || IsMovingTransition)
        {
            return;
        }

        var offset = OffsetOf(touch);
        MovePosition(last_x - offset);
        last_x = offset;
        if (!touch.active)
        {
            ClearTouch();
        }
    }

    // From the screen position, because the finger's world position goes stale as soon as the camera moves.
    private float OffsetOf(VexaTouch finger) => cameraToMove.ScreenToWorld(finger.screenPos).X - CameraX;

    private float DistanceTo(float x) => Math.Abs(Owner.Position.X - x);

    private void Glide(float x, float seconds, Action? onComplete)
    {
        Tween.Cancel(currentCameraMovementId);
        currentCameraMovementId = Tween.MoveLocalX(cameraToMove.Owner, x, seconds).OnComplete(() =>
        {
            currentCameraMovementId = TweenId.None;
            onComplete?.Invoke();
        }).Id;
    }
}
