/// <summary>Resizes pictures that the player has made.</summary>
public static class TextureScaler
{
    /// <summary>Rescales the whole picture in place.</summary>
    public static void Scale(PixelTexture tex, int width, int height, TextureFilter mode = TextureFilter.Trilinear)
    {
        tex.Filter = mode;
        tex.Resample(Math.Max(1, width), Math.Max(1, height));
    }
}
