using Vexaloom;

namespace PuzzleMinigame;

/// <summary>One puzzle: its picture, its grid, its reward, and what is saved of it.</summary>
/// <remarks>
/// Its art is taken when first asked for, as taking a sprite has its file read and its pixels painted: the room's
/// billboard reads every puzzle, and shows only the small pictures of those finished.
/// </remarks>
public sealed class PuzzleSettings
{
    public required string puzzleName;
    public required int puzzleNumber;
    public required int coinsReward;
    public required Lazy<Sprite> picture;
    public required Lazy<Sprite> board;
    public required Lazy<Sprite> closedBox;
    public required Lazy<Sprite> openBox;
    public required Lazy<Sprite> billboard;
    public required int widthPiecesCount;
    public required int heightPiecesCount;

    public Sprite puzzleImage => picture.Value;

    public Sprite puzzleBackgroundImage => board.Value;

    public Sprite puzzleBox => closedBox.Value;

    public Sprite puzzleOpenBox => openBox.Value;

    public Sprite billboardImage => billboard.Value;

    public string PlayedKey => puzzleName + "_played";

    public string CompletedKey => puzzleName + "_completed";

    public void PuzzlePlayed() => SavedData.SetInt(PlayedKey, 1);

    public void PuzzleCompleted() => SavedData.SetInt(CompletedKey, 1);

    public bool PuzzlePlayedCheck() => SavedData.GetInt(PlayedKey) == 1;

    public bool PuzzleCompletedCheck() => SavedData.GetInt(CompletedKey) == 1;
}
