using System.Numerics;

namespace Moonvale.Platform;

/// <summary>
/// The megabytes of raw pixels that paint textures' snapshots and undos pass through, lent out again and again while
/// a drawing is open and let go with the last paint texture, where a process-wide pool would keep them for good.
/// </summary>
internal static class PaintBuffers
{
    // A stroke's snapshot is packed on a worker while the next may be taken; more than these are not kept.
    private const int MostKept = 3;

    private static readonly List<byte[]> Kept = [];
    private static bool isInUse;

    /// <summary>An array of at least that length, its bytes as they were left.</summary>
    public static byte[] Rent(int length)
    {
        lock (Kept)
        {
            isInUse = true;
            var best = -1;
            for (var i = 0; i < Kept.Count; i++)
            {
                if (Kept[i].Length >= length && (best < 0 || Kept[i].Length < Kept[best].Length))
                {
                    best = i;
                }
            }

            if (best >= 0)
            {
                var array = Kept[best];
                Kept.RemoveAt(best);
                return array;
            }
        }

        // In steps of a power of two, so that the parts of a drawing, each of its own size, share them.
        var size = Math.Min(BitOperations.RoundUpToPowerOf2((uint)length), (uint)Array.MaxLength);
        return GC.AllocateUninitializedArray<byte>((int)size);
    }

    /// <summary>Back for the next, unless no paint texture lives any more.</summary>
    public static void Return(byte[] array)
    {
        lock (Kept)
        {
            if (!isInUse)
            {
                return;
            }

            // Full, it keeps the largest, which serve every part.
            Kept.Add(array);
            if (Kept.Count > MostKept)
            {
                Kept.Remove(Kept.MinBy(kept => kept.Length)!);
            }
        }
    }

    /// <summary>Drops what is kept, and what is given back from now on until the next is rented.</summary>
    public static void LetGo()
    {
        lock (Kept)
        {
            Kept.Clear();
            isInUse = false;
        }
    }
}
