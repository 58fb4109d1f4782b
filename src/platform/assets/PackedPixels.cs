using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// A page's painted pixels packed without loss, out of the collector's heap, from which the page is brought back in
/// a few milliseconds where painting it again from its SVG takes a hundred or more. Our art, flat fills, soft
/// gradients and large clear areas, packs to a tenth or a fifth.
/// </summary>
internal sealed unsafe class PackedPixels : IDisposable
{
    private readonly Lock gate = new();
    private byte* data;

    private PackedPixels(SKImageInfo info, int rowBytes, byte* data, long length)
    {
        (Info, RowBytes, Length) = (info, rowBytes, length);
        this.data = data;
    }

    ~PackedPixels() => Free();

    /// <summary>What the pixels were: their size and colours.</summary>
    public SKImageInfo Info { get; }

    public int RowBytes { get; }

    /// <summary>What the packed copy takes.</summary>
    public long Length { get; }

    /// <summary>Everything packed so far and not yet let go, across every page.</summary>
    public static long AllBytes => Interlocked.Read(ref allBytes);

    private static long allBytes;

    // Above the least block that the C library maps apart (NativeHeap).
    private const long MappedApart = 128 << 10;

    public static PackedPixels Pack(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        var size = pixmap.BytesSize64;
        // Room for the most the packer may write, so that it never grows, and never less than the C library maps
        // apart: only the pages written are touched, and the block, cut down to its length in place, stays mapped
        // apart. A copy lives as long as its page; in the heaps, the small ones held the holes between them open.
        using var output = new NativeGrowing(Math.Max(MappedApart, size + (size >> 8) + 4096));
        using (var packer = new ZLibStream(output, CompressionLevel.Fastest, leaveOpen: true))
        {
            packer.Write(new ReadOnlySpan<byte>((void*)pixmap.GetPixels(), checked((int)size)));
        }

        var (packed, length) = output.Take();
        Interlocked.Add(ref allBytes, length);
        return new PackedPixels(pixmap.Info, pixmap.RowBytes, (byte*)packed, length);
    }

    /// <summary>Whether pixels of this kind go back into a bitmap of this size and colours.</summary>
    public bool Fits(SKImageInfo info) => info == Info;

    /// <summary>Unpacks into a bitmap of the same size, colours and rows; false once the copy is let go.</summary>
    public bool UnpackInto(SKBitmap bitmap)
    {
        using var pixmap = bitmap.PeekPixels();
        if (pixmap.Info != Info || pixmap.RowBytes != RowBytes)
        {
            throw new ArgumentException("The bitmap is not of the packed pixels' size or colours.", nameof(bitmap));
        }

        lock (gate)
        {
            if (data == null)
            {
                return false;
            }

            using var input = new UnmanagedMemoryStream(data, Length);
            using var unpacker = new ZLibStream(input, CompressionMode.Decompress);
            unpacker.ReadExactly(new Span<byte>((void*)pixmap.GetPixels(), checked((int)pixmap.BytesSize64)));
            return true;
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    // A worker may be unpacking from it as the page lets it go.
    private void Free()
    {
        lock (gate)
        {
            if (data != null)
            {
                NativeMemory.Free(data);
                data = null;
                Interlocked.Add(ref allBytes, -Length);
            }
        }
    }

    // What the packer writes, in a block that grows if it must and is cut down to its length in place once done.
    private sealed class NativeGrowing(long capacity) : Stream
    {
        private byte* block = (byte*)NativeMemory.Alloc((nuint)capacity);
        private long capacity = capacity;
        private long length;

        public override bool CanRead => false;

        public override bool CanSeek => false;

        public override bool CanWrite => true;

        public override long Length => length;

        public override long Position
        {
            get => length;
            set => throw new NotSupportedException();
        }

        // A block mapped apart shrinks in place and stays mapped apart, handing its unwritten pages back.
        public (nint Data, long Length) Take()
        {
            var taken = (byte*)NativeMemory.Realloc(block, (nuint)Math.Max(1, length));
            block = null;
            return ((nint)taken, length);
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            if (length + buffer.Length > capacity)
            {
                capacity = Math.Max(capacity * 2, length + buffer.Length);
                block = (byte*)NativeMemory.Realloc(block, (nuint)capacity);
            }

            buffer.CopyTo(new Span<byte>(block + length, buffer.Length));
            length += buffer.Length;
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (block != null)
            {
                NativeMemory.Free(block);
                block = null;
            }

            base.Dispose(disposing);
        }
    }
}
