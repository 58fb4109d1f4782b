namespace Moonvale.Tests;

public sealed class PackedSamplesTests
{
    [Theory]
    [InlineData("silence", 1)]
    [InlineData("tone", 1024)]
    [InlineData("noise", 1500)]
    [InlineData("extremes", 513)]
    [InlineData("click", 2000)]
    public void Packing_loses_nothing(string kind, int length)
    {
        var random = new Random(1);
        short[] samples =
        [
            .. Enumerable.Range(0, length).Select(i => (short)(kind switch
            {
                "tone" => (int)(30000 * MathF.Sin(i * 0.05f)),
                "noise" => random.Next(short.MinValue, short.MaxValue),
                "extremes" => i % 2 == 0 ? short.MinValue : short.MaxValue,
                "click" => i == 700 ? short.MaxValue : 0,
                _ => 0,
            })),
        ];
        var packed = new PackedSamples(samples);
        var reader = new SampleReader(packed);

        Assert.Equal(samples, packed.ToArray());
        Assert.Equal((samples[^1], samples[0]), (reader[length - 1], reader[0]));
    }
}
