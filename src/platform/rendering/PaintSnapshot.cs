using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonvale.Platform;

/// <summary>
/// The pixels of a paint texture at one moment, in square tiles packed away from the main thread so that taking one
/// never stalls a frame. A snapshot shares with the one taken before it of the same texture every tile that has not
/// changed between, so a stroke's snapshot copies and packs only the tiles that the stroke painted, and a dozen of a
/// whole drawing hold little more than one.
/// </summary>
public sealed class PaintSnapshot
{
    /// <summary>The side of a tile in pixels; those at the right and bottom edges may be smaller.</summary>
    internal const int TileSize = 128;

    // White tiles by their size, packed once and shared by every white snapshot.
    private static readonly Dictionary<(int Width, int Height), PackedTile> WhiteTiles = [];

    internal PaintSnapshot(int width, int height, PackedTile[] tiles, bool isWhite = false) =>
        (Width, Height, Tiles, IsWhite) = (width, height, tiles, isWhite);

    /// <summary>Whether it was taken of paint that held no pixels, white throughout.</summary>
    public bool IsWhite { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What it takes once packed, counting the tiles it shares; it waits for the packing.</summary>
    public int PackedBytes => Tiles.Sum(tile => tile.Packed.Length);

    /// <summary>Row by row from the top left, <see cref="Columns"/> to a row.</summary>
    internal PackedTile[] Tiles { get; }

    internal int Columns => ColumnsOf(Width);

    internal static int ColumnsOf(int width) => (width + TileSize - 1) / TileSize;

    internal static int RowsOf(int height) => (height + TileSize - 1) / TileSize;

    /// <summary>The pixels that a tile of a texture of this size covers, from the top left.</summary>
    internal static SKRectI TileRect(int index, int width, int height)
    {
        var columns = ColumnsOf(width);
        var (x, y) = (index % columns * TileSize, index / columns * TileSize);
        return new SKRectI(x, y, Math.Min(x + TileSize, width), Math.Min(y + TileSize, height));
    }

    /// <summary>One of paint white throughout, without reading a pixel; taken on the main thread alone.</summary>
    internal static PaintSnapshot White(int width, int height)
    {
        var tiles = new PackedTile[ColumnsOf(width) * RowsOf(height)];
        for (var i = 0; i < tiles.Length; i++)
        {
            var place = TileRect(i, width, height);
            if (!WhiteTiles.TryGetValue((place.Width, place.Height), out var tile))
            {
                WhiteTiles[(place.Width, place.Height)] = tile = PackedTile.WhiteOf(place.Width, place.Height);
            }

            tiles[i] = tile;
        }

        return new PaintSnapshot(width, height, tiles, isWhite: true);
    }

    /// <summary>
    /// Packs on a worker the tiles just copied into one block of raw pixels outside the collector's heap, in the
    /// order given, and lets the block go once they are packed.
    /// </summary>
    internal static void PackAway(List<PackedTile> copied, nint raw)
    {
        var tiles = copied.ToArray();
        var packing = Task.Run(() =>
        {
            try
            {
                foreach (var tile in tiles)
                {
                    tile.Pack();
                }
            }
            finally
            {
                Marshal.FreeHGlobal(raw);
            }
        });
        foreach (var tile in tiles)
        {
            tile.Packing = packing;
        }
    }

    /// <summary>One tile's pixels, packed; shared by the snapshots in which it did not change.</summary>
    internal sealed class PackedTile(nint raw, int width, int height)
    {
        private byte[]? packed;
        private bool isWhite;

        /// <summary>The packing under way; done for a tile that is packed.</summary>
        public Task Packing { get; set; } = Task.CompletedTask;

        public int Width => width;

        public int Height => height;

        public byte[] Packed
        {
            get
            {
                Packing.Wait();
                return packed!;
            }
        }

        /// <summary>White throughout, with nothing to pack.</summary>
        public static PackedTile WhiteOf(int width, int height) =>
            new(0, width, height) { packed = [], isWhite = true };

        /// <summary>Into the first width x height x 4 bytes.</summary>
        public void Unpack(Span<byte> pixels)
        {
            if (isWhite)
            {
                pixels[..(width * height * 4)].Fill(byte.MaxValue);
                return;
            }

            using var source = new ZLibStream(new MemoryStream(Packed), CompressionMode.Decompress);
            source.ReadExactly(pixels[..(width * height * 4)]);
        }

        /// <summary>Packs the raw pixels it was copied into, which it no longer needs after.</summary>
        public void Pack()
        {
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var pixels = new SKPixmap(info, raw, info.RowBytes);
            using var stream = new MemoryStream();
            using (var sink = new ZLibStream(stream, CompressionLevel.Fastest))
            {
                sink.Write(pixels.GetPixelSpan());
            }

            (packed, raw) = (stream.ToArray(), 0);
        }
    }
}
