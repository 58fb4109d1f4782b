using Vexaloom;

namespace PuzzleMinigame;

/// <summary>One puzzle: its picture, its grid, its reward, and what is saved of it.</summary>
public sealed class PuzzleSettings
{
    public required string puzzleName;
    public required int puzzleNumber;
    public required int coinsReward;
    public required Sprite puzzleImage;
    public required Sprite puzzleBackgroundImage;
    public required Sprite puzzleBox;
    public required Sprite puzzleOpenBox;
    public required Sprite billboardImage;
    public required int widthPiecesCount;
    public required int heightPiecesCount;

    public string PlayedKey => puzzleName + "_played";

    public string CompletedKey => puzzleName + "_completed";

    public void PuzzlePlayed() => SavedData.SetInt(PlayedKey, 1);

    public void PuzzleCompleted() => SavedData.SetInt(CompletedKey, 1);

    public bool PuzzlePlayedCheck() => SavedData.GetInt(PlayedKey) == 1;

    public bool PuzzleCompletedCheck() => SavedData.GetInt(CompletedKey) == 1;
}
