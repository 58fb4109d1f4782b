/// <summary>
/// The finished pictures, one PNG file per drawing in the game's data folder. A file that does not decode counts as
/// no picture; a new one is written beside the old and swapped in, so that stopping half way loses nothing.
/// </summary>
public static class SavedPictures
{
    /// <summary>A picture is kept at a third of its drawing's size in each direction.</summary>
    public const int ShrinkBy = 3;

    /// <summary>A picture larger than this either way is shrunk to a third when it is next shown.</summary>
    public const int LargestKept = 1000;

    public static string PathFor(int index) => Path.Combine(Engine.Ports.Folders.Data, "Picture" + index + ".png");

    public static bool Exists(int index) => File.Exists(PathFor(index));

    /// <summary>Whether the drawing has a picture that reads whole: a file that does not is none.</summary>
    public static bool Has(int index)
    {
        using var picture = Load(index);
        return picture != null;
    }

    /// <summary>The picture of a drawing, or null when it has none that can be read.</summary>
    public static PixelTexture? Load(int index)
    {
        var picture = Png.Read(PathFor(index), "Picture" + index);
        if (picture != null)
        {
            picture.Filter = TextureFilter.Trilinear;
        }

        return picture;
    }

    /// <summary>
    /// Writes the picture; whether the drawing had none that could be read before, which earns the bonus.
    /// <paramref name="beforeSwap"/> is told the same once the new file is whole, just before it replaces the old one,
    /// so that what goes with the picture is kept at the same moment; if writing fails, it is not called.
    /// </summary>
    public static bool Save(int index, PixelTexture picture, Action<bool>? beforeSwap = null)
    {
        var isFirst = !Has(index);
        Png.Write(PathFor(index), picture, () => beforeSwap?.Invoke(isFirst));
        return isFirst;
    }

    /// <summary>The picture for the wall, shrunk and written back first if it is too large.</summary>
    public static PixelTexture? LoadForWall(int index)
    {
        if (Load(index) is not { } picture)
        {
            return null;
        }

        if (picture.Width > LargestKept || picture.Height > LargestKept)
        {
            TextureScaler.Scale(picture, picture.Width / ShrinkBy, picture.Height / ShrinkBy);
            try
            {
                Png.Write(PathFor(index), picture);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // It is shown shrunk all the same, and the file is shrunk another time.
                Log.Warning($"The picture {index} could not be written back shrunk: {error.Message}");
            }
        }

        return picture;
    }
}
