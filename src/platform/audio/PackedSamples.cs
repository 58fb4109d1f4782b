namespace Moonvale.Platform;

/// <summary>
/// Samples kept without loss in about half their room. Each block stands alone, and holds how far each sample lies
/// from a guess made from those before it, in a Rice code.
/// </summary>
internal sealed class PackedSamples
{
    public const int BlockLength = 512;

    private const int MostOrder = 4;

    private readonly Block[] blocks;
    private readonly ulong[] bits;

    public PackedSamples(ReadOnlySpan<short> samples)
    {
        Length = samples.Length;
        blocks = new Block[(Length + BlockLength - 1) / BlockLength];
        Span<int> misses = stackalloc int[BlockLength];
        var size = 0;
        for (var i = 0; i < blocks.Length; i++)
        {
            blocks[i] = Plan(Part(samples, i), misses, ref size);
        }

        // Pinned arrays have a heap of their own, so these keep none of the working copies' memory from going back.
        bits = GC.AllocateArray<ulong>(size / 64 + 2, pinned: true);
        for (var i = 0; i < blocks.Length; i++)
        {
            Write(blocks[i], Misses(Part(samples, i), blocks[i].Order, misses));
        }
    }

    public int Length { get; }

    /// <summary>Writes a block's samples to the start of <paramref name="samples"/>.</summary>
    public void Unpack(int index, Span<short> samples)
    {
        var (at, order, lowBits) = blocks[index];
        Span<int> sums = stackalloc int[MostOrder];
        sums.Clear();
        for (int i = 0, count = Math.Min(BlockLength, Length - index * BlockLength); i < count; i++)
        {
            var high = 0;
            for (; Peek(at) == 0; at += 64)
            {
                high += 64;
            }

            var zeros = BitOperations.TrailingZeroCount(Peek(at));
            var code = ((high + zeros) << lowBits) | (int)(Peek(at + zeros + 1) & ((1UL << lowBits) - 1));
            at += zeros + 1 + lowBits;
            var value = (code >> 1) ^ -(code & 1);
            for (var step = 0; step < order; step++)
            {
                value = sums[step] += value;
            }

            samples[i] = (short)value;
        }
    }

    public short[] ToArray()
    {
        var samples = new short[Length];
        for (var i = 0; i < blocks.Length; i++)
        {
            Unpack(i, samples.AsSpan(i * BlockLength));
        }

        return samples;
    }

    private static ReadOnlySpan<short> Part(ReadOnlySpan<short> samples, int block) =>
        samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));

    private static int Code(int miss) => (miss << 1) ^ (miss >> 31);

    private static Span<int> Misses(ReadOnlySpan<short> samples, int order, Span<int> room)
    {
        var misses = room[..samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            misses[i] = samples[i];
        }

        for (var step = 0; step < order; step++)
        {
            Differentiate(misses);
        }

        return misses;
    }

    private static void Differentiate(Span<int> values)
    {
        for (var i = values.Length - 1; i > 0; i--)
        {
            values[i] -= values[i - 1];
        }
    }

    private static Block Plan(ReadOnlySpan<short> samples, Span<int> room, ref int size)
    {
        var misses = Misses(samples, 0, room);
        var (best, bestSize) = (default(Block), int.MaxValue);
        for (var order = 0; order <= MostOrder; order++, Differentiate(misses))
        {
            var sum = 0L;
            foreach (var miss in misses)
            {
                sum += Code(miss);
            }

            var lowBits = BitOperations.Log2((ulong)(sum / misses.Length));
            var needed = misses.Length * (lowBits + 1);
            foreach (var miss in misses)
            {
                needed += Code(miss) >> lowBits;
            }

            if (needed < bestSize)
            {
                (best, bestSize) = (new Block(size, (byte)order, (byte)lowBits), needed);
            }
        }

        size += bestSize;
        return best;
    }

    private void Write(Block block, ReadOnlySpan<int> misses)
    {
        var (at, _, lowBits) = block;
        foreach (var miss in misses)
        {
            at += Code(miss) >> lowBits;
            var tail = (((ulong)Code(miss) & ((1UL << lowBits) - 1)) << 1) | 1;
            bits[at / 64] |= tail << (at % 64);
            bits[at / 64 + 1] |= tail >> 1 >> (63 - at % 64);
            at += 1 + lowBits;
        }
    }

    private ulong Peek(int at) => (bits[at >> 6] >> (at & 63)) | (bits[(at >> 6) + 1] << 1 << (63 - (at & 63)));

    private readonly record struct Block(int FirstBit, byte Order, byte LowBits);
}
