namespace Vexaloom;

/// <summary>How a banner would be loaded: its size and its edge of the screen.</summary>
public sealed class AdPreferences
{
    public enum BannerSize
    {
        SMALL = 0,
        LARGE = 1,
        SMART = 2,
    }

    public enum BannerPosition
    {
        TOP = 0,
        BOTTOM = 1,
    }

    public BannerSize banner_size { get; set; } = BannerSize.SMALL;

    public BannerPosition banner_position { get; set; } = BannerPosition.TOP;
}
