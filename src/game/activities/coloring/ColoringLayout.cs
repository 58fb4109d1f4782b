/// <summary>The sums that place and size the coloring scene's pieces.</summary>
public static class ColoringLayout
{
    public const float DRAW_TEXTURE_SIZE = 128;
    public const float PixelsPerUnit = 100;
    public const float RectLengthBase = 0.78125f;
    public const float NarrowAspect = 5f / 3f;
    public const float NarrowPanelScale = 0.8f;
    public const float PictureShare = 0.6f;

    /// <summary>The camera size that frames a texture of this height at 100 pixels to the unit.</summary>
    public static float CameraSizeFor(int pixelHeight) => pixelHeight / PixelsPerUnit * 0.5f;

    /// <summary>The uniform scale of a stamp that covers this many texture pixels.</summary>
    public static float StampScale(float drawSize) => drawSize / DRAW_TEXTURE_SIZE;

    /// <summary>The scale of the rectangle stamp bridging two points, and its angle in degrees.</summary>
    public static (Vector3 Scale, float Degrees) Bridge(Vector2 from, Vector2 to, float drawSize)
    {
        var way = to - from;
        var scale = new Vector3(RectLengthBase * way.Length(), StampScale(drawSize), 1);
        return (scale, MathF.Atan2(way.Y, way.X) * Maths.ToDegrees);
    }

    /// <summary>The scene camera's size for a drawing: its frame's width fills 60% of the picture's area.</summary>
    public static float PaintingCameraSize(
        Vector2 frame, Vector2 screenPixels, float pictureAreaWidth, float gameUiWidth)
    {
        var size = frame.X * screenPixels.Y / screenPixels.X * PictureShare / (pictureAreaWidth / gameUiWidth);
        return Math.Max(size, frame.Y * PictureShare);
    }

    /// <summary>Whether the tool panel is shrunk, on a screen narrower than 5:3.</summary>
    public static bool IsNarrow(float aspect) => aspect < NarrowAspect;

    /// <summary>
    /// The uniform scale that lets a background cover the screen. It is fitted by height below the integer quotient
    /// of its width by its height, and by width from there on.
    /// </summary>
    public static float BackgroundScale(float cameraSize, float aspect, int textureWidth, int textureHeight)
    {
        var height = 2 * cameraSize;
        float measure = textureHeight;
        if (aspect >= textureWidth / textureHeight)
        {
            height *= aspect;
            measure = textureWidth;
        }

        return height / (measure / PixelsPerUnit);
    }

    /// <summary>The size of a saved picture of a canvas of this size.</summary>
    public static (int Width, int Height) PictureSize(int canvasWidth, int canvasHeight) =>
        (canvasWidth / SavedPictures.ShrinkBy, canvasHeight / SavedPictures.ShrinkBy);

    /// <summary>The horizontal extent of the shown paintings, always taking in 0.</summary>
    public static (float Min, float Max) Extent(IEnumerable<float> shownX)
    {
        var (min, max) = (0f, 0f);
        foreach (var x in shownX)
        {
            (min, max) = (Math.Min(min, x), Math.Max(max, x));
        }

        return (min, max);
    }
}
