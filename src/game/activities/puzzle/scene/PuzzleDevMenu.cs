using Vexaloom.Utils.Debug.Console;

namespace PuzzleMinigame;

/// <summary>
/// Two testers' shortcuts in the puzzle: coins, and finishing the puzzle on the board. It shows only when the
/// developer console was open as the scene started, so children never meet it.
/// </summary>
public sealed class PuzzleDevMenu : Component
{
    public const int AddedCoins = 20;

    public required SceneObject graphic;
    public required CoinsBar coinsBar;
    public bool onScreen;

    public void AddCoinsButton() => coinsBar.AddCoins(AddedCoins, Vector3.Zero);

    public void PuzzleCompleted()
    {
        if (PuzzleMinigameController.Instance is { puzzleWorking: true })
        {
            PuzzleController.Instance?.PuzzleCompleted();
        }
    }

    protected override void OnStart()
    {
        if (DebugConsole.instance is { } console)
        {
            graphic.SetActive(console.consoleContainer.ActiveSelf && !onScreen);
        }
    }
}
