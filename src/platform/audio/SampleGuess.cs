using System.Runtime.CompilerServices;

namespace Moonvale.Platform;

/// <summary>
/// Guesses the next sample as a weighted sum of the last eight, in <see cref="WeightBits"/> bits of fraction. A guess
/// from fewer samples has zeros for the rest of its weights.
/// </summary>
internal struct SampleGuess
{
    public const int MostWeights = 8;
    public const int WeightBits = 12;

    private readonly int w0, w1, w2, w3, w4, w5, w6, w7;
    private int h0, h1, h2, h3, h4, h5, h6, h7;

    public SampleGuess(ReadOnlySpan<int> weights)
    {
        Span<int> all = stackalloc int[MostWeights];
        all.Clear();
        for (var k = 0; k < weights.Length; k++)
        {
            all[k] = weights[k];
        }

        (w0, w1, w2, w3, w4, w5, w6, w7) = (all[0], all[1], all[2], all[3], all[4], all[5], all[6], all[7]);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly int Next() => (int)(((1L << (WeightBits - 1)) + (long)w0 * h0 + (long)w1 * h1 + (long)w2 * h2
        + (long)w3 * h3 + (long)w4 * h4 + (long)w5 * h5 + (long)w6 * h6 + (long)w7 * h7) >> WeightBits);

    /// <summary>Takes in the sample that came, to guess the one after it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push(int sample) =>
        (h7, h6, h5, h4, h3, h2, h1, h0) = (h6, h5, h4, h3, h2, h1, h0, sample);
}
