namespace Moonvale.Platform;

/// <summary>How a picture's pixels are blended when it is resampled.</summary>
public enum TextureFilter
{
    /// <summary>Not at all.</summary>
    Point,
    Bilinear,

    /// <summary>Through smaller copies, so that fine lines survive a strong shrink.</summary>
    Trilinear,
}
