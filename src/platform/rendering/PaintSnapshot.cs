using System.IO.Compression;

namespace Moonvale.Platform;

/// <summary>
/// The pixels of a paint texture at one moment, packed away from the main thread so that taking one never stalls a
/// frame. A dozen raw ones of a whole drawing would take 150 MB; packed, flat paint takes a small share of that.
/// </summary>
public sealed class PaintSnapshot
{
    private readonly Task<byte[]> packing;

    /// <summary>Takes lent raw pixels (<see cref="PaintBuffers"/>), and gives them back once they are packed.</summary>
    internal PaintSnapshot(int width, int height, byte[] lent)
    {
        (Width, Height) = (width, height);
        packing = Task.Run(() =>
        {
            try
            {
                return Pack(lent.AsSpan(0, RawLength));
            }
            finally
            {
                PaintBuffers.Return(lent);
            }
        });
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What it takes once packed; it waits for the packing.</summary>
    public int PackedBytes => packing.Result.Length;

    /// <summary>The length of its raw pixels, four bytes each.</summary>
    internal int RawLength => Width * Height * 4;

    /// <summary>Into the first <see cref="RawLength"/> bytes.</summary>
    internal void Unpack(Span<byte> raw)
    {
        using var source = new ZLibStream(new MemoryStream(packing.Result), CompressionMode.Decompress);
        source.ReadExactly(raw[..RawLength]);
    }

    private static byte[] Pack(ReadOnlySpan<byte> raw)
    {
        using var packed = new MemoryStream();
        using (var sink = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            sink.Write(raw);
        }

        return packed.ToArray();
    }
}
