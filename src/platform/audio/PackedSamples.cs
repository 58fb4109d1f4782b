using System.Runtime.CompilerServices;

namespace Moonvale.Platform;

/// <summary>
/// Samples kept in about a quarter of their room. Each block stands alone: the weights of its guess, if they were
/// fitted to it, the samples that the guess starts from, then how far each later sample lies from the guess made from
/// those before it, in a Rice code. A loud block may round those misses to a step whose noise lies a set depth under
/// its own level; a quiet one keeps every sample as it was.
/// </summary>
internal sealed class PackedSamples
{
    public const int BlockLength = 1024;

    private const int MostFixed = 3;
    private const int MostFittedOrder = SampleGuess.MostWeights;
    private const int WeightBits = SampleGuess.WeightBits;

    // The order of a block of silence, which holds no bits.
    private const byte Silent = 0;

    // Marks the order of a block whose weights are its own, and kept at its start.
    private const byte Fitted = 0x80;

    private static readonly byte[] Orders = [1, 2, 3, Fitted | 4, Fitted | 8];

    // Guesses that follow a line, a parabola and a cubic through the last samples: a row for each.
    private static readonly int[] FixedWeights =
    [
        0, 0, 0,
        1 << WeightBits, 0, 0,
        2 << WeightBits, -1 << WeightBits, 0,
        3 << WeightBits, -3 << WeightBits, 1 << WeightBits,
    ];

    // Weights are fitted to the block faded in and out, so that its edges do not count as sudden steps.
    private static readonly double[] Window =
        [.. Enumerable.Range(0, BlockLength).Select(i => Math.Sin(Math.PI * (i + 0.5) / BlockLength))];

    private readonly Block[] blocks;
    private readonly ulong[] bits;

    /// <param name="noiseUnder">
    /// How far under each block's level, in decibels, the noise added may lie. The default loses nothing.
    /// </param>
    public PackedSamples(ReadOnlySpan<short> samples, float noiseUnder = float.PositiveInfinity)
    {
        Length = samples.Length;
        blocks = new Block[(Length + BlockLength - 1) / BlockLength];
        var scratch = WaveBuffers.Shared<Scratch>();
        if (scratch.Bits.Length < Length / 16)
        {
            // Room for a quarter of the samples' bits, about what they pack to: grown from a block's, it was asked
            // for again at every doubling.
            scratch.Bits = new ulong[Length / 16];
        }

        var size = 0;
        for (var i = 0; i < blocks.Length; i++)
        {
            var part = Part(samples, i);
            var needed = Plan(part, noiseUnder, scratch, out blocks[i]);
            if ((size + needed) / 64 + 2 > scratch.Bits.Length)
            {
                Array.Resize(ref scratch.Bits, Math.Max(2 * scratch.Bits.Length, (size + needed) / 64 + 2));
            }

            blocks[i] = blocks[i] with { FirstBit = size };
            Write(scratch.Bits, blocks[i], part.Length, scratch);
            size += needed;
        }

        // Pinned arrays have a heap of their own, so these keep none of the working copies' memory from going back.
        bits = GC.AllocateArray<ulong>(size / 64 + 2, pinned: true);
        scratch.Bits.AsSpan(0, bits.Length).CopyTo(bits);

        // Bits are laid in by or-ing them onto what is there, and the scratch may serve another clip.
        scratch.Bits.AsSpan(0, bits.Length).Clear();
    }

    public int Length { get; }

    /// <summary>The room it takes, in bytes.</summary>
    public long Size => (long)bits.Length * sizeof(ulong) + (long)blocks.Length * Unsafe.SizeOf<Block>();

    /// <summary>Writes a block's samples to the start of <paramref name="samples"/>.</summary>
    public void Unpack(int index, Span<short> samples)
    {
        var (at, order, lowBits, step) = blocks[index];
        var count = Math.Min(BlockLength, Length - index * BlockLength);
        if (order == Silent)
        {
            samples[..count].Clear();
            return;
        }

        var weights = (stackalloc int[MostFittedOrder])[..(order & ~Fitted)];
        if ((order & Fitted) == 0)
        {
            FixedWeights.AsSpan(order * MostFixed, order).CopyTo(weights);
        }
        else
        {
            for (var k = 0; k < weights.Length; k++, at += 16)
            {
                weights[k] = (short)Peek(at);
            }
        }

        var guess = new SampleGuess(weights);
        var warm = Math.Min(weights.Length, count);
        for (var i = 0; i < warm; i++, at += 16)
        {
            guess.Push(samples[i] = (short)Peek(at));
        }

        for (var i = warm; i < count; i++)
        {
            var high = 0;
            for (; Peek(at) == 0; at += 64)
            {
                high += 64;
            }

            var zeros = BitOperations.TrailingZeroCount(Peek(at));
            var code = ((high + zeros) << lowBits) | (int)(Peek(at + zeros + 1) & ((1UL << lowBits) - 1));
            at += zeros + 1 + lowBits;
            guess.Push(samples[i] = (short)(guess.Next() + ((code >> 1) ^ -(code & 1)) * step));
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

    /// <summary>The largest step that rounds misses with no more than that noise, on average.</summary>
    private static ushort StepFor(double noise)
    {
        // Whole misses rounded to a step s land evenly on its s places: a noise of (s² - 1) / 12, or (s² + 2) / 12
        // when s is even, since halfway lies a place that goes either way.
        var step = (int)Math.Clamp(Math.Sqrt(12 * noise + 1), 1, ushort.MaxValue);
        return (ushort)(step % 2 == 0 && (double)step * step + 2 > 12 * noise ? step - 1 : step);
    }

    /// <summary>
    /// The weights of the guess that best follows the block, for each count of samples it is made from, one after the
    /// other: one weight, then two, and so on.
    /// </summary>
    private static void FitWeights(ReadOnlySpan<short> samples, Span<int> fitted)
    {
        Span<double> shaped = stackalloc double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            shaped[i] = Window[i * BlockLength / samples.Length] * samples[i];
        }

        Span<double> lags = stackalloc double[MostFittedOrder + 1];
        for (var lag = 0; lag <= MostFittedOrder; lag++)
        {
            var sum = 0.0;
            for (var i = lag; i < shaped.Length; i++)
            {
                sum += shaped[i] * shaped[i - lag];
            }

            lags[lag] = sum;
        }

        fitted.Clear();
        if (lags[0] == 0)
        {
            return;
        }

        // As if a whisper of noise lay under the block, which keeps the fit from coming apart on pure tones.
        lags[0] *= 1 + 1e-9;
        Span<double> weights = stackalloc double[MostFittedOrder];
        Span<double> before = stackalloc double[MostFittedOrder];
        weights.Clear();
        var error = lags[0];
        for (var order = 1; order <= MostFittedOrder && error > 0; order++)
        {
            var reflection = lags[order];
            for (var k = 0; k < order - 1; k++)
            {
                reflection -= weights[k] * lags[order - 1 - k];
            }

            reflection /= error;
            weights.CopyTo(before);
            weights[order - 1] = reflection;
            for (var k = 0; k < order - 1; k++)
            {
                weights[k] = before[k] - reflection * before[order - 2 - k];
            }

            error *= 1 - reflection * reflection;
            var row = fitted.Slice(FittedRow(order), order);
            for (var k = 0; k < order; k++)
            {
                row[k] = (int)Math.Clamp(Math.Round(weights[k] * (1 << WeightBits)), short.MinValue, short.MaxValue);
            }
        }
    }

    private static int FittedRow(int order) => order * (order - 1) / 2;

    /// <summary>
    /// The guesses' misses, each rounded to <paramref name="step"/>, after the first samples, which are kept whole.
    /// Each guess is made from the samples as they will be unpacked, so that the rounding never adds up.
    /// </summary>
    private static Span<int> Misses(
        ReadOnlySpan<short> samples, ReadOnlySpan<int> weights, int step, Span<int> room, out double noise)
    {
        noise = 0;
        var misses = room[..samples.Length];
        var guesser = new SampleGuess(weights);
        var warm = Math.Min(weights.Length, samples.Length);
        for (var i = 0; i < warm; i++)
        {
            guesser.Push(misses[i] = samples[i]);
        }

        // Dividing by a multiply: exact while miss times step stays under 2 ** 40, as it does by far.
        var inverse = ((1L << 40) + step - 1) / step;
        for (var i = warm; i < samples.Length; i++)
        {
            var guess = guesser.Next();
            var miss = samples[i] - guess;
            var sign = miss >> 31;
            var rounded = (int)((((miss ^ sign) - sign) + step / 2) * inverse >> 40);
            rounded = (rounded ^ sign) - sign;
            var sample = guess + rounded * step;
            if (sample is > short.MaxValue or < short.MinValue)
            {
                rounded -= Math.Sign(sample);
                sample = guess + rounded * step;
            }

            misses[i] = rounded;
            noise += (sample - samples[i]) * (double)(sample - samples[i]);
            guesser.Push(sample);
        }

        return misses;
    }

    private static int RiceSize(ReadOnlySpan<int> misses, out int lowBits)
    {
        var sum = 0L;
        foreach (var miss in misses)
        {
            sum += Code(miss);
        }

        lowBits = misses.Length == 0 ? 0 : BitOperations.Log2((ulong)(sum / misses.Length));
        var needed = misses.Length * (lowBits + 1);
        foreach (var miss in misses)
        {
            needed += Code(miss) >> lowBits;
        }

        return needed;
    }

    private static ReadOnlySpan<int> WeightsOf(byte order, ReadOnlySpan<int> fitted) =>
        (order & Fitted) == 0
            ? FixedWeights.AsSpan(order * MostFixed, order)
            : fitted.Slice(FittedRow(order & ~Fitted), order & ~Fitted);

    /// <summary>Chooses how to pack a block, and leaves its misses and weights in <paramref name="scratch"/>.</summary>
    /// <returns>The bits it takes.</returns>
    private static int Plan(ReadOnlySpan<short> samples, float noiseUnder, Scratch scratch, out Block best)
    {
        best = new Block(0, Silent, 0, 1);
        if (!samples.ContainsAnyExcept((short)0))
        {
            return 0;
        }

        FitWeights(samples, scratch.Weights);
        var power = 0.0;
        foreach (var sample in samples)
        {
            power += sample * sample;
        }

        var allowed = power * Math.Pow(10, -noiseUnder / 10);
        var step = StepFor(allowed / samples.Length);
        var bestSize = step == 1
            ? int.MaxValue
            : Choose(samples, Orders, step, allowed, scratch, int.MaxValue, ref best);

        // Rounding a smooth block's misses adds to the next ones as much as it takes off: then it is kept whole. So is
        // a block whose every guess meets the edge of the range so often that it rounds too loudly.
        return bestSize == int.MaxValue
            ? Choose(samples, Orders, 1, 0, scratch, int.MaxValue, ref best)
            : Choose(samples, [best.Order], 1, 0, scratch, bestSize + 1, ref best);
    }

    /// <summary>Finds the guess that takes the fewest bits, if fewer than <paramref name="toBeat"/>.</summary>
    /// <returns>The bits it takes, or <paramref name="toBeat"/>.</returns>
    private static int Choose(
        ReadOnlySpan<short> samples,
        ReadOnlySpan<byte> orders,
        ushort step,
        double allowed,
        Scratch scratch,
        int toBeat,
        ref Block best)
    {
        foreach (var order in orders)
        {
            var misses = Misses(samples, WeightsOf(order, scratch.Weights), step, scratch.Trial, out var noise);
            var needed = SizeOf(misses, order, out var lowBits);
            if (needed < toBeat && noise <= allowed)
            {
                (best, toBeat) = (new Block(0, order, (byte)lowBits, step), needed);
                (scratch.Trial, scratch.Best) = (scratch.Best, scratch.Trial);
            }
        }

        return toBeat;
    }

    private static int SizeOf(ReadOnlySpan<int> misses, byte order, out int lowBits)
    {
        var weights = (order & Fitted) == 0 ? 0 : order & ~Fitted;
        var warm = Math.Min(weights == 0 ? order : weights, misses.Length);
        return RiceSize(misses[warm..], out lowBits) + 16 * (warm + weights);
    }

    private static void Write(ulong[] bits, Block block, int length, Scratch scratch)
    {
        var (at, order, lowBits, _) = block;
        if (order == Silent)
        {
            return;
        }

        var weights = WeightsOf(order, scratch.Weights);
        var misses = scratch.Best.AsSpan(0, length);
        if ((order & Fitted) != 0)
        {
            foreach (var weight in weights)
            {
                Put(bits, ref at, (ushort)weight, 16);
            }
        }

        var warm = Math.Min(weights.Length, length);
        foreach (var sample in misses[..warm])
        {
            Put(bits, ref at, (ushort)sample, 16);
        }

        foreach (var miss in misses[warm..])
        {
            at += Code(miss) >> lowBits;
            Put(bits, ref at, (((ulong)Code(miss) & ((1UL << lowBits) - 1)) << 1) | 1, 1 + lowBits);
        }
    }

    private static void Put(ulong[] bits, ref int at, ulong value, int count)
    {
        bits[at / 64] |= value << (at % 64);
        bits[at / 64 + 1] |= value >> 1 >> (63 - at % 64);
        at += count;
    }

    private ulong Peek(int at) => (bits[at >> 6] >> (at & 63)) | (bits[(at >> 6) + 1] << 1 << (63 - (at & 63)));

    private readonly record struct Block(int FirstBit, byte Order, byte LowBits, ushort Step);

    private sealed class Scratch
    {
        public readonly int[] Weights = new int[FittedRow(MostFittedOrder + 1)];
        public int[] Trial = new int[BlockLength];
        public int[] Best = new int[BlockLength];
        public ulong[] Bits = new ulong[BlockLength];
    }
}
