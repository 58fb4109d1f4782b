namespace Moonvale.Platform;

/// <summary>Reads packed samples at any place, and quickly while it stays within one block.</summary>
internal sealed class SampleReader(PackedSamples packed)
{
    private readonly short[] samples = new short[PackedSamples.BlockLength];
    private int held = -1;

    public int Length => packed.Length;

    public short this[int index]
    {
        get
        {
            var (block, place) = Math.DivRem(index, PackedSamples.BlockLength);
            if (block != held)
            {
                packed.Unpack(held = block, samples);
            }

            return samples[place];
        }
    }
}
