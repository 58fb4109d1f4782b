/// <summary>Points at the right button for the first jumps of the first level.</summary>
public sealed class JumperTutorial : Component
{
    public const int TUTORIAL_HINTS_TO_SHOW = 3;

    private const float FingerScale = 0.7f;

    private static readonly Vector2 LeftAnchor = new(1, 0.2f);
    private static readonly Vector2 RightAnchor = new(0.7f, 0.2f);

    public required UiRect tutorialFingerRect;
    public required UiButton leftJumpButton;
    public required UiButton rightJumpButton;

    private int tutorialHintsShown;

    public bool TutorialWorking { get; private set; }

    /// <summary>
    /// Past the first level it removes its own object and leaves TutorialWorking false.
    /// </summary>
    public void Init(int jumperLevel, JumperPlatformV2?[][] ring, List<SceneObject> repositioned)
    {
        if (jumperLevel != 0)
        {
            Owner.Destroy();
            return;
        }

        (tutorialHintsShown, TutorialWorking) = (0, true);

        // A coin could lure her off the path that the finger shows.
        foreach (var platform in ring.Take(TUTORIAL_HINTS_TO_SHOW + 1).SelectMany(row => row))
        {
            // Empty columns are null and are passed over.
            platform?.RemoveCoin(repositioned);
        }
    }

    /// <summary>
    /// Each call spends one hint, even if no button is found. The first three calls may show the
    /// finger, and the fourth ends the tutorial.
    /// </summary>
    public void ShowTutorialFinger(JumperPlatformV2?[][] ring, int girlX, int girlY)
    {
        if (tutorialHintsShown >= TUTORIAL_HINTS_TO_SHOW)
        {
            TutorialOver();
            return;
        }

        tutorialHintsShown++;
        // Her own column is the fallback, so when no path platform is in reach the columns match,
        // no button comes back and the finger is left as it was.
        if (GetCorrectJumpButton(girlX, TryGetNextCorrectPlatformPosX(ring, girlX, girlY, girlX)) is { } button)
        {
            // The finger becomes the button's child before it is pinned, so the anchors count from
            // that button.
            tutorialFingerRect.Owner.SetParent(button.Owner, keepWorldPose: false);
            tutorialFingerRect.Scaled(FingerScale).Pin(button == leftJumpButton ? LeftAnchor : RightAnchor);
            tutorialFingerRect.Owner.SetActive(true);
        }
    }

    public void HideTutorialFinger() => tutorialFingerRect.Owner.SetActive(false);

    public int TryGetNextCorrectPlatformPosX(JumperPlatformV2?[][] ring, int girlX, int girlY, int defaultValue)
    {
        // The ring wraps: with 20 rows, a girl on row 19 looks at row 0.
        var row = ring[(girlY + 1) % ring.Length];
        var column = Array.FindIndex(row, platform => platform.Exists() && platform.IsCorrectPath);
        // A jump moves her one column, so a platform further off counts as not found.
        return column >= 0 && Math.Abs(girlX - column) < 2 ? column : defaultValue;
    }

    public UiButton? GetCorrectJumpButton(int girlX, int platformX) =>
        platformX < girlX ? leftJumpButton : platformX > girlX ? rightJumpButton : null;

    public void TutorialOver()
    {
        TutorialWorking = false;
        // The finger may hang under a jump button by now, so destroying this object alone would
        // leave it on screen.
        tutorialFingerRect.Owner.Destroy();
        Owner.Destroy();
    }
}
