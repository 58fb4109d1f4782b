using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>Pictures as PNG files, with their alpha. A file that does not decode reads as no picture at all.</summary>
public static class Png
{
    public static byte[] Encode(PixelTexture picture)
    {
        using var bitmap = picture.ReadPixels();
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A picture of the file's own size, or null when the bytes are not a picture, or not all of one: a file cut short
    /// would otherwise read as its top part over a transparent rest.
    /// </summary>
    public static PixelTexture? Decode(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: > 0, Height: > 0 } found })
        {
            return null;
        }

        var info = found.AlphaType == SKAlphaType.Unpremul ? found.WithAlphaType(SKAlphaType.Premul) : found;
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var picture = new PixelTexture(bitmap.Width, bitmap.Height, name);
        using var image = SKImage.FromBitmap(bitmap);
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        picture.Canvas.DrawImage(image, 0, 0, PageImage.Sampling(false), paint);
        return picture;
    }

    /// <summary>Null when the file is missing, unreadable or not a picture.</summary>
    public static PixelTexture? Read(string path, string name = "")
    {
        try
        {
            return File.Exists(path) ? Decode(File.ReadAllBytes(path), name) : null;
        }
        catch (IOException)
        {
            return null;
        }
        catch (UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Writes beside the file, then swaps it in: a stop half way leaves the old one whole. The picture is encoded
    /// straight into the file, with no copy of its bytes in memory. <paramref name="beforeSwap"/> runs once the new
    /// file is whole on the disk, just before it replaces the old one.
    /// </summary>
    public static void Write(string path, PixelTexture picture, Action? beforeSwap = null)
    {
        var beside = path + ".new";
        using (var bitmap = picture.ReadPixels())
        using (var file = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            if (!bitmap.Encode(file, SKEncodedImageFormat.Png, 100))
            {
                throw new IOException($"The picture for {path} could not be encoded.");
            }

            file.Flush(flushToDisk: true);
        }

        beforeSwap?.Invoke();
        File.Move(beside, path, overwrite: true);
    }
}
