/*
 * Encodes a bitmap as PNG into a file, replacing one already there.
 */
using SkiaSharp;

namespace Moonvale.Playtest;

/// <summary>Writes pictures to the disk.</summary>
public static class Pictures
{
    public static void SavePng(this SKBitmap picture, string file)
    {
        // Made full first, since a bare file name has no folder part and CreateDirectory would
        // throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var stream = File.Create(file);
        picture.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
