namespace Moonvale.Platform;

/// <summary>The landscape screen that the game sees, origin bottom left: 1080 pixels high, wide as its shape.</summary>
public static class Screen
{
    public const int UsualWidth = 1920;
    public const int Height = 1080;

    /// <summary>At 4:3. A window any narrower shows the game at this width, with bars above and below.</summary>
    public const int NarrowestWidth = 1440;

    /// <summary>At 21:9. A window any wider shows the game at this width, with bars at the sides.</summary>
    public const int WidestWidth = 2520;

    public const float Dpi = 160;

    public static int Width => Engine.Ports.ScreenWidth;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The width that the game takes in a window of this shape: its own, within 4:3 and 21:9.</summary>
    public static int WidthFor(int windowWidth, int windowHeight) =>
        windowWidth < 1 || windowHeight < 1
            ? UsualWidth
            : Math.Clamp((int)Math.Round((double)Height * windowWidth / windowHeight), NarrowestWidth, WidestWidth);

    /// <summary>The whole screen, in its own pixels.</summary>
    public static Rect Area => new(0, 0, Width, Height);

    public static float Aspect => Width / (float)Height;

    /// <summary>The pixel of the screen nearest to a point, for a finger that has gone past its edge.</summary>
    public static Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Size - Vector2.One);

    public static IReadOnlyList<Rect> Cutouts => Engine.Ports.ScreenShape.Cutouts;

    public static DeviceOrientation Orientation => Engine.Ports.ScreenShape.Orientation;
}
