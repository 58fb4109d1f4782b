namespace Moonvale.Platform;

/// <summary>
/// The raw pixels that paint textures are copied into, for a snapshot to pack or a restore to unpack, lent again and
/// again while a paint texture lives. The runtime's shared pool keeps an array for each thread that hands one back,
/// out of reach of the main thread that asks, and the snapshots are packed on many: a drawing's visit left tens of
/// megabytes in them, and took new ones for its strokes. Every array lent is as large as the largest paint texture
/// alive, so that each serves every region of a drawing; they are made as that texture is, when a drawing opens,
/// and not while it is painted.
/// </summary>
internal static class PaintBuffers
{
    /// <summary>A stroke's two snapshots, one packing while the next is taken.</summary>
    public const int MostKept = 2;

    private static readonly Lock Gate = new();
    private static readonly List<byte[]> Kept = [];
    private static int textures;

    // The raw length of the largest paint texture made since none lived: the length of every array lent.
    private static int lent;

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
            if (length <= lent && Kept.Count > 0)
            {
                var found = Kept[^1];
                Kept.RemoveAt(Kept.Count - 1);
                return found;
            }
        }

        return GC.AllocateUninitializedArray<byte>(Math.Max(length, lent));
    }

    /// <summary>Keeps it for the next while a paint texture lives, and a few at most. Safe on any thread.</summary>
    public static void Return(byte[] buffer)
    {
        lock (Gate)
        {
            if (textures > 0 && buffer.Length == lent && Kept.Count < MostKept)
            {
                Kept.Add(buffer);
            }
        }
    }

    /// <summary>One larger than any alive has the arrays made anew at its size.</summary>
    public static void TextureMade(int rawLength)
    {
        lock (Gate)
        {
            textures++;
            if (rawLength <= lent)
            {
                return;
            }

            lent = rawLength;
            Kept.Clear();
            while (Kept.Count < MostKept)
            {
                Kept.Add(GC.AllocateUninitializedArray<byte>(lent));
            }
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
                lent = 0;
            }
        }
    }
}
