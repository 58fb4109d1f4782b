namespace Moonvale.Platform;

/// <summary>What a host can tell of the glass itself, at any time. A desktop window has nothing to add.</summary>
public sealed class ScreenShape
{
    /// <summary>Notches and camera holes, in screen pixels.</summary>
    public Rect[] Cutouts { get; set; } = [];

    public DeviceOrientation Orientation { get; set; } = DeviceOrientation.LandscapeLeft;
}
