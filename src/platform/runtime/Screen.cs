namespace Moonvale.Platform;

/// <summary>The fixed landscape screen that the game sees, origin bottom left, whatever the window's size.</summary>
public static class Screen
{
    public const int UsualWidth = 1920;
    public const int Height = 1080;
    public const float Dpi = 160;

    public static int Width => Engine.Ports.ScreenWidth;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The whole screen, in its own pixels.</summary>
    public static Rect Area => new(0, 0, Width, Height);

    public static float Aspect => Width / (float)Height;

    /// <summary>The pixel of the screen nearest to a point, for a finger that has gone past its edge.</summary>
    public static Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Size - Vector2.One);

    public static IReadOnlyList<Rect> Cutouts => Engine.Ports.ScreenShape.Cutouts;

    public static DeviceOrientation Orientation => Engine.Ports.ScreenShape.Orientation;
}
