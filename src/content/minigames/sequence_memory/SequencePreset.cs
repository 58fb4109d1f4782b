namespace Moonvale.Content;

/// <summary>The memory girls' tables: the levels, and the levels at which a room toy is won.</summary>
public static class SequencePreset
{
    private const int LevelCount = 20;

    // The fourth girl joins here. A resumed game starts a level before at most, so that she always arrives in view.
    public const int FourthGirlLevel = 6;

    /// <summary>Longer orders every four levels, better pay every five, and the fourth girl once.</summary>
    public static IReadOnlyList<SequenceLevel> Levels { get; } =
    [
        .. Enumerable.Range(0, LevelCount).Select(index =>
            new SequenceLevel(animalCount: index >= FourthGirlLevel ? 4 : 3, jumpCount: 2 + index / 4,
                coins: 1 + index / 5)),
    ];

    /// <summary>The level that wins each toy in turn. The last is never reached as a gift: once the minigames have
    /// given all the toys before it, the bar is gone.</summary>
    public static IReadOnlyList<int> GiftLevels { get; } = [6, 9, 12, 15, 18];

    public const float PlayDelay = 1;
}
