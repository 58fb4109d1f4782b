namespace Moonvale.Playtest;

/// <summary>The monkey's dice. They are not the game's, so that its choices leave the game's luck alone.</summary>
internal static class Luck
{
    public static float Between(this Random luck, float least, float most) =>
        least + luck.NextSingle() * (most - least);

    public static T Pick<T>(this Random luck, IReadOnlyList<T> choices, Func<T, float> weight)
    {
        var left = luck.Between(0, choices.Sum(weight));
        return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
    }
}
