namespace Moonvale.Platform;

/// <summary>
/// The raw pixels that paint textures are copied into, for a snapshot to pack or a restore to unpack, lent again and
/// again while a paint texture lives. The runtime's shared pool keeps an array for each thread that hands one back,
/// out of reach of the main thread that asks, and the snapshots are packed on many: a drawing's visit left tens of
/// megabytes in them, and took new ones for its strokes.
/// </summary>
internal static class PaintBuffers
{
    /// <summary>A stroke's two snapshots, one packing while the next is taken.</summary>
    public const int MostKept = 2;

    private static readonly Lock Gate = new();
    private static readonly List<byte[]> Kept = [];
    private static int textures;

    /// <summary>How many bytes wait to be lent again.</summary>
    public static long KeptBytes
    {
        get
        {
            lock (Gate)
            {
                return Kept.Sum(buffer => (long)buffer.Length);
            }
        }
    }

    /// <summary>At least <paramref name="length"/> bytes, whatever they hold. Safe on any thread.</summary>
    public static byte[] Rent(int length)
    {
        lock (Gate)
        {
            for (var i = 0; i < Kept.Count; i++)
            {
                if (Kept[i].Length >= length)
                {
                    var found = Kept[i];
                    Kept.RemoveAt(i);
                    return found;
                }
            }
        }

        return GC.AllocateUninitializedArray<byte>(length);
    }

    /// <summary>Keeps it for the next while a paint texture lives, and a few at most. Safe on any thread.</summary>
    public static void Return(byte[] buffer)
    {
        lock (Gate)
        {
            if (textures == 0)
            {
                return;
            }

            if (Kept.Count == MostKept)
            {
                var smallest = Kept.MinBy(each => each.Length)!;
                if (smallest.Length >= buffer.Length)
                {
                    return;
                }

                Kept.Remove(smallest);
            }

            Kept.Add(buffer);
        }
    }

    public static void TextureMade()
    {
        lock (Gate)
        {
            textures++;
        }
    }

    /// <summary>Once the last paint texture has gone, nothing is kept.</summary>
    public static void TextureGone()
    {
        lock (Gate)
        {
            if (--textures == 0)
            {
                Kept.Clear();
            }
        }
    }
}
