namespace Moonvale.Content;

/// <summary>The landmarks of the valley, which stand between the painted sky and the rails.</summary>
public static class Skyline
{
    private const int Order = RoomBackgrounds.WallOrder - 1;
    private const string WheelFile = "room/ferris-wheel";
    private const string BridgeFile = "room/bridge";
    private const int Cabins = 8;
    private const float WheelRadius = 1.4f;
    private const float Span = 6;
    private const float CableSag = 1.15f;
    private const float CableLowest = 0.75f;
    private const float Near = -0.1f;

    // A parabola from tower to tower. The bridge's drawing has its hangers and lamps on the same one.
    private static readonly Curve Sag = new(new(0, 1, -4, -4), new(0.5f, 0), new(1, 1, 4, 4));

    /// <summary>The Ferris wheel behind the balcony.</summary>
    public static void AddWheel(SceneObject scenery)
    {
        var hub = scenery.Child("Fairground", x: -95, y: 4.5f);
        var wheel = hub.Piece(WheelFile, "wheel", Order).Owner;
        var lamps = wheel.Piece(WheelFile, "lamps", Order, Near);
        Idling.Wave(lamps.Owner, period: 2.2f, wave => lamps.Alpha = 0.6f + 0.4f * wave);
        hub.Piece(WheelFile, "stand", Order, 2 * Near);
        var cabins = Enumerable.Range(0, Cabins).Select(i => Cabin(wheel, i));
        wheel.Add(new FerrisWheel { speed = 6, forward = true, cabins = [.. cabins] });
    }

    /// <summary>The suspension bridge behind the terrace.</summary>
    public static void AddBridge(SceneObject scenery)
    {
        var bridge = scenery.Child("Bridge", x: 26.8f, y: 3.1f).Scaled(0.9f);
        bridge.Child("Cable", -Span / 2, CableLowest, -Near).With(
            new LineRenderer { width = 0.06f, color = Color.Rgb(0xD9A6F0), sortingOrder = Order },
            new Tiltas { ac = Sag, w = Span, h = CableSag });
        bridge.Piece(BridgeFile, "bridge", Order);
        var lamps = bridge.Piece(BridgeFile, "lamps", Order, Near);
        Idling.Wave(lamps.Owner, period: 3, wave => lamps.Alpha = 0.7f + 0.3f * wave);
    }

    private static SceneObject Cabin(SceneObject wheel, int number)
    {
        var (y, x) = MathF.SinCos(number * MathF.Tau / Cabins);
        var sprite = Art.Sprite(WheelFile, $"cabin_{number % 4 + 1}");
        return wheel.Picture("Cabin", sprite, x * WheelRadius, y * WheelRadius, Order, 3 * Near).Owner;
    }
}
