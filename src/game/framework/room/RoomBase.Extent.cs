using System.Diagnostics.CodeAnalysis;

public partial class RoomBase
{
    public const float INITIAL_LEFT_BOUND = -12;
    public const float INITIAL_RIGHT_BOUND = 0;
    public const float ROOM_BOUND_PADDING = 6;

    /// <summary>The floor's depth for each unit of its height.</summary>
    public const float ROOM_PROJECTION_COF = 2.7475f;

    private const float ChaseRoom = 10;
    private const float WallInset = 1;
    private const float WallHeight = 2.1f;
    private const float WallDepth = 5;

    public SceneObject LeftWall => Walls.Left;

    public SceneObject RightWall => Walls.Right;

    private float HalfViewWidth => GameCamera.size * GameCamera.Aspect;

    public static float GetYFromZ(float z) => z / ROOM_PROJECTION_COF;

    public static float GetZFromY(float y) => y * ROOM_PROJECTION_COF;

    /// <summary>The range of x that the room's content needs.</summary>
    public virtual (float Min, float Max) GetRoomWidth()
    {
        var items = ItemsDisplay.GetMinMax();
        var gifts = GiftsDataManager.instance.GetGiftsMinMax();
        return (
            MathF.Min(MathF.Min(items.X, gifts.Min), INITIAL_LEFT_BOUND),
            MathF.Max(MathF.Max(items.Y, gifts.Max), INITIAL_RIGHT_BOUND));
    }

    /// <summary>Opens the room up to every toy, won or not, and further to the left for a chase.</summary>
    public virtual void ExtendRoomAll()
    {
        var toys = ItemsDisplay.GetExtremaX();
        ExtendTo(toys.X - ChaseRoom, toys.Y);
    }

    public virtual void ExtendRoom()
    {
        var (min, max) = GetRoomWidth();
        ExtendTo(min, max);
    }

    /// <summary>Extends the room, and further still if it does not hold x yet.</summary>
    public void ExtendRoomWidth(float x)
    {
        ExtendRoom();
        if (x - ROOM_BOUND_PADDING < -RoomWidthLeft)
        {
            RoomWidthLeft = ROOM_BOUND_PADDING - x;
        }
        else if (RoomWidthRight < x + ROOM_BOUND_PADDING)
        {
            RoomWidthRight = x + ROOM_BOUND_PADDING;
        }

        PlaceWalls();
    }

    /// <summary>Has the camera jump along the room, with the pictures about its new view made at once.</summary>
    public void SetCameraX(float x)
    {
        x = MathF.Max(HalfViewWidth - RoomWidthLeft, MathF.Min(x, RoomWidthRight - HalfViewWidth));
        GameCamera.Owner.Position = GameCamera.Owner.Position.WithX(CameraMovement.ClampX(x));
        Art.PrepareAboutViews();
    }

    public bool IsInRestrictedArea(Vector3 position, [NotNullWhen(true)] out RestricedArea? area)
    {
        area = restricedAreas.Find(each => MathHelper.IsInAreaBounds(each.areaBounds, position.X));
        return area is not null;
    }

    public bool IsInValidPosition(Vector3 position) =>
        !IsInRestrictedArea(position, out var area) || MathHelper.IsInAreaBounds(area.yRangeInArea, position.Y);

    private void ExtendTo(float min, float max)
    {
        RoomWidthLeft = MathF.Abs(min) + ROOM_BOUND_PADDING;
        RoomWidthRight = MathF.Abs(max) + ROOM_BOUND_PADDING;
        PlaceWalls();
        BackgroundLoader?.CheckForLoad(forceLoad: false);
    }

    private void PlaceWalls()
    {
        LeftWall.At(WallInset - RoomWidthLeft, WallHeight, WallDepth);
        RightWall.At(RoomWidthRight - WallInset, WallHeight, WallDepth);
    }
}
