using PuzzleMinigame;

namespace Moonvale.Content;

/// <summary>
/// The eight puzzles, in number order, and their boxes' locks. The room's billboard reads them too, so a puzzle's art
/// is taken only when first asked for.
/// </summary>
public static class PuzzleCatalogue
{
    internal const string Folder = "activities/puzzle";

    public static readonly IReadOnlyList<PuzzleSettings> All =
    [
        Puzzle(1, 2, 2, reward: 10),
        Puzzle(2, 3, 2, reward: 15),
        Puzzle(3, 3, 3, reward: 20),
        Puzzle(4, 4, 3, reward: 25),
        Puzzle(5, 4, 3, reward: 30),
        Puzzle(6, 4, 4, reward: 40),
        Puzzle(7, 5, 4, reward: 50),
        Puzzle(8, 6, 4, reward: 60),
    ];

    /// <summary>The boxes' locks. A locked box holds a coins lock, which stands in for an advertisement's.</summary>
    public static readonly IReadOnlyList<BoxLocks> Boxes =
    [
        new(1),
        new(2),
        new(3),
        new(4, First: LockType.Coins, Price: 40),
        new(5, First: LockType.Puzzle, AfterPuzzle: 4),
        new(6, First: LockType.Puzzle, AfterPuzzle: 5, Second: LockType.Coins, Price: 80),
        new(7, First: LockType.Ads, Price: 100),
        new(8, First: LockType.Puzzle, AfterPuzzle: 7, Second: LockType.Coins, Price: 150),
    ];

    public static string SelectionName(int number) => $"PuzzleBox{number}";

    public static PuzzleSettings Number(int number) => All[number - 1];

    private static PuzzleSettings Puzzle(int number, int columns, int rows, int reward) => new()
    {
        puzzleName = $"Puzzle{number}",
        puzzleNumber = number,
        coinsReward = reward,
        picture = new(() => Art.Sprite($"{Folder}/pictures/puzzle{number}")),
        board = new(() => Art.Sprite($"{Folder}/boards/puzzle{number}-board")),
        closedBox = new(() => Art.Sprite($"{Folder}/boxes", $"closed-{BoxColour(number)}")),
        openBox = new(() => Art.Sprite($"{Folder}/boxes", $"open-{BoxColour(number)}")),
        billboard = new(() => Art.Unpainted($"{Folder}/billboard/puzzle{number}-billboard")),
        widthPiecesCount = columns,
        heightPiecesCount = rows,
    };

    private static string BoxColour(int number) => ((string[])["pink", "violet", "sky", "mint"])[(number - 1) % 4];

    /// <summary>A box's locks: a first, maybe a second, and the price of its coins lock if it has one.</summary>
    public sealed record BoxLocks(
        int Number,
        LockType First = LockType.Unlocked,
        LockType Second = LockType.Unlocked,
        int Price = 0,
        int AfterPuzzle = 0)
    {
        public bool UseTwoLocks => Second != LockType.Unlocked;

        public bool IsLocked => First != LockType.Unlocked;
    }
}
