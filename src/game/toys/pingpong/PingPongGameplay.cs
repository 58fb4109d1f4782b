/// <summary>The rules of a rally: every tap adds a shot and wins the girl a point.</summary>
public sealed class PingPongGameplay : Component
{
    private const float CheerSpeed = 1.5f;

    public int maxInteractionsCount = 5;
    /// <summary>
    /// Shots played even if she is never tapped.
    /// </summary>
    public int minInteractionsCount = 1;
    public int intenseAnimClicksCount = 7;
    public int minClicksToWin = 3;

    private int clicksCount;
    private int interactionsTodo;
    /// <summary>
    /// Taps not yet paid out as won shots. StartShot spends one for each, until the intense shots
    /// begin.
    /// </summary>
    private int winAnimationsToShow;
    private bool useIntenseAnimations;
    // Set by StartGameplay, which begins each game.
    private PingPong pingPong = null!;
    private int interactionsCount;
    private bool working;
    /// <summary>
    /// Carries a won shot over to the next move, which cheers before it shoots again.
    /// </summary>
    private bool showGirlWinAnimation;

    public void StartGameplay(PingPong pingPong)
    {
        this.pingPong = pingPong;
        (interactionsCount, clicksCount, winAnimationsToShow) = (0, 0, 0);
        // Three taps during the first shot raise this from 1 to 4, so four shots are played, and 3
        // clicks reach minClicksToWin.
        interactionsTodo = minInteractionsCount;
        (useIntenseAnimations, showGirlWinAnimation, working) = (false, false, true);
        StartNextMove();
    }

    public void OnTouch()
    {
        if (!working)
        {
            return;
        }

        clicksCount++;
        interactionsTodo = Math.Min(maxInteractionsCount, interactionsTodo + 1);
        // Once reached, the intense shots stay on until the next StartGameplay.
        useIntenseAnimations |= clicksCount >= intenseAnimClicksCount;
        winAnimationsToShow++;
    }

    public void StartNextMove()
    {
        // Checked before the cheer, so the last shot goes straight to the end of the game even if
        // she won it.
        if (interactionsCount >= interactionsTodo)
        {
            GameplayOver();
        }
        else if (showGirlWinAnimation)
        {
            // Lowered before the cheer, whose end calls this method again; left up, it would make
            // her cheer without end.
            showGirlWinAnimation = false;
            ShowGirlWinAnimation(StartNextMove);
        }
        else
        {
            StartShot();
        }
    }

    public void ShowGirlWinAnimation(Action onComplete) => pingPong.PlayGirlWinAnimation(onComplete, CheerSpeed);

    public void PlayShootAnimation(bool girlWin, bool intense) => pingPong.PlayShootAnimation(girlWin, intense);

    public void GameplayOver()
    {
        // The winner goes by the number of taps, not by the last shot played.
        pingPong.GameplayOver(setCustomWiner: true, girlWin: clicksCount >= minClicksToWin);
        working = false;
    }

    private void StartShot()
    {
        interactionsCount++;
        // Intense shots are all won and have no cheer between them, so they leave the tally alone.
        if (!useIntenseAnimations && winAnimationsToShow > 0)
        {
            winAnimationsToShow--;
            showGirlWinAnimation = true;
        }

        PlayShootAnimation(girlWin: useIntenseAnimations || showGirlWinAnimation, useIntenseAnimations);
    }
}
