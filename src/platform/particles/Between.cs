namespace Moonvale.Platform;

/// <summary>A number that each particle draws anew. Write it as a pair, or as one number for no variety.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Pick(Random random) => Min + ((Max - Min) * random.NextSingle());
}
