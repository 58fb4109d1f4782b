/*
 * Packs made-up sounds and compares them with what comes out again, both without loss and with a
 * permitted noise in decibels below the sound. Make builds a sound by its kind, and Unpacked reads
 * it back as a whole, block by block and through a SampleReader, checking that the three agree.
 * Lossy packing is judged for each block separately, because a loud block may lose more than a
 * quiet one.
 */
namespace Moonvale.Tests;

public sealed class PackedSamplesTests
{
    private const int Block = PackedSamples.BlockLength;

    /// <summary>
    /// The lengths cover a single sample, whole blocks, a last block half full and a last block of
    /// one sample.
    /// </summary>
    [Theory]
    [InlineData("silence", 1)]
    [InlineData("tone", 2 * Block)]
    [InlineData("noise", 3 * Block / 2)]
    [InlineData("extremes", Block + 1)]
    [InlineData("click", 2 * Block)]
    [InlineData("fade", 4 * Block)]
    public void Packing_without_a_noise_loses_nothing(string kind, int length)
    {
        var samples = Make(kind, length);

        Assert.Equal(samples, Unpacked(new PackedSamples(samples)));
    }

    // What a block may lose follows its own level; the quiet end of the fade, the click's silence and the silence
    // itself are kept as they were. Each block is unpacked alone, the last first.
    [Theory]
    [InlineData("silence", 1, 66)]
    [InlineData("tone", 2 * Block, 66)]
    [InlineData("tone", 2 * Block, 30)]
    [InlineData("noise", 3 * Block / 2, 40)]
    [InlineData("extremes", Block + 1, 20)]
    [InlineData("click", 2 * Block, 20)]
    [InlineData("fade", 4 * Block, 50)]
    [InlineData("short", 100, 40)]
    public void A_block_loses_no_more_than_its_level_allows(string kind, int length, float noiseUnder)
    {
        var samples = Make(kind, length);
        var unpacked = Unpacked(new PackedSamples(samples, noiseUnder));

        for (var start = 0; start < length; start += Block)
        {
            // The last block may be short; now runs on to the end of the sound, so the loop below
            // goes by the length of was.
            var was = samples.AsSpan(start..Math.Min(length, start + Block));
            var now = unpacked.AsSpan(start..);
            var (power, noise, worst) = (0.0, 0.0, 0);
            for (var i = 0; i < was.Length; i++)
            {
                power += was[i] * (double)was[i];
                // A difference can reach 65535, whose square overflows an int, so the product is
                // made in double.
                noise += (now[i] - was[i]) * (double)(now[i] - was[i]);
                worst = Math.Max(worst, Math.Abs(now[i] - was[i]));
            }

            // Rounding to a step makes an even noise of step / √12: a block with no room for a step of 2 keeps all.
            var step = Math.Sqrt(12 * power / was.Length) * Math.Pow(10, -noiseUnder / 20);
            Assert.True(step >= 2 || worst == 0, $"{kind}: the block at {start} lost {worst} with no room to");
            Assert.True(worst <= step, $"{kind}: the block at {start} lost {worst}, more than a step of {step}");
            Assert.True(noise <= power * Math.Pow(10, -noiseUnder / 10), $"{kind}: the block at {start} got loud");
        }
    }

    [Fact]
    public void Rounding_saves_room_where_the_sound_is_loud()
    {
        var samples = Make("tone", 8 * Block);

        // For a loud tone, 66 dB of room must save at least a fifth of the lossless size.
        Assert.InRange(new PackedSamples(samples, 66).Size, 0, new PackedSamples(samples).Size * 0.8);
    }

    /// <summary>
    /// Needs at least one sample, since it reads the first and the last.
    /// </summary>
    private static short[] Unpacked(PackedSamples packed)
    {
        var whole = packed.ToArray();
        var alone = new short[Block];
        // Rounds the last index down to the start of its block: with Block + 1 samples the walk
        // starts at Block and then goes to 0. Going backwards shows that a block does not lean on
        // the one before it having been unpacked.
        for (var start = (packed.Length - 1) / Block * Block; start >= 0; start -= Block)
        {
            // Wipes out the previous block with a value other than 0, so that a silent block that
            // was left unwritten cannot pass.
            alone.AsSpan().Fill(1);
            packed.Unpack(start / Block, alone);
            var count = Math.Min(Block, packed.Length - start);
            Assert.Equal(whole.AsSpan(start, count), alone.AsSpan(0, count));
        }

        var reader = new SampleReader(packed);
        // Reading the last sample and then the first makes the reader jump back across blocks.
        Assert.Equal((whole[^1], whole[0]), (reader[packed.Length - 1], reader[0]));
        return whole;
    }

    private static short[] Make(string kind, int length)
    {
        // The fixed seed gives the same sound on every run. The tone peaks at 30000 plus 2000 of
        // noise, which stays within a short, so the cast does not wrap. The click sits 100 samples
        // into the second block and leaves the first one silent, and the fade sinks to a
        // thousandth of full level, where no step of 2 fits.
        var random = new Random(1);
        return
        [
            .. Enumerable.Range(0, length).Select(i => (short)(kind switch
            {
                "tone" or "short" => (int)(30000 * MathF.Sin(i * 0.05f)) + random.Next(-2000, 2000),
                "noise" => random.Next(short.MinValue, short.MaxValue),
                "extremes" => i % 2 == 0 ? short.MinValue : short.MaxValue,
                "click" => i == Block + 100 ? short.MaxValue : 0,
                "fade" => (int)(32767 * MathF.Sin(i * 0.3f) * MathF.Pow(0.001f, i / (float)length)),
                _ => 0,
            })),
        ];
    }
}
