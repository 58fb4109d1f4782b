using System.IO.Compression;

namespace Moonvale.Platform;

/// <summary>
/// The pixels of a paint texture at one moment, packed away from the main thread so that taking one never stalls a
/// frame. A dozen raw ones of a whole drawing would take 150 MB; packed, flat paint takes a small share of that.
/// </summary>
public sealed class PaintSnapshot
{
    private readonly Task<byte[]> packing;

    internal PaintSnapshot(int width, int height, byte[] raw)
    {
        (Width, Height) = (width, height);
        packing = Task.Run(() => Pack(raw));
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What it takes once packed; it waits for the packing.</summary>
    public int PackedBytes => packing.Result.Length;

    internal byte[] Unpack()
    {
        using var source = new ZLibStream(new MemoryStream(packing.Result), CompressionMode.Decompress);
        var raw = new byte[Width * Height * 4];
        source.ReadExactly(raw);
        return raw;
    }

    private static byte[] Pack(byte[] raw)
    {
        using var packed = new MemoryStream();
        using (var sink = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            sink.Write(raw);
        }

        return packed.ToArray();
    }
}
