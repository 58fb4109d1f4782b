/*
 * Keeps the tally of correctly placed pieces and runs the ending. Init sets the target from the
 * generator's grid, and UpdatePoints is then called through PuzzlePiece.UpdateScore each time a
 * piece reaches its slot. When the tally meets the target, the WinSequence routine celebrates and
 * waits, and WinSequenceOver reports to the controller, either after the wait or at a tap.
 */
namespace PuzzleMinigame;

/// <summary>Scores each piece that lands in a slot, and plays the win once every piece is in its own.</summary>
public sealed class PuzzleProgressCheck : Component
{
    public List<SceneObject> gridSlots = [];
    public int pointSum;
    public int matchCount;
    public float waitBeforePopupTime = 2.5f;
    public required Particles[] winParticles;
    public required SceneObject homeButton;
    public required AudioClip puzzleWinSound;
    public required AudioClip correctSound;
    public required AudioClip wrongSound;
    public required CollectablesCount counter;
    public bool complete;
    public bool winSequenceWorking;
    public Routine? winSequence;

    public int PointSum
    {
        get => pointSum;
        set => pointSum = value;
    }

    public int MatchCount
    {
        get => matchCount;
        set => matchCount = value;
    }

    public void Init(PuzzleGenerator generator)
    {
        // A board 4 pieces wide and 3 high needs 12 matches.
        pointSum = generator.widthPiecesCount * generator.heightPiecesCount;
        // Slots are found by tag, so they must exist before this runs.
        gridSlots = [.. World.Objects().Where(thing => thing.Tag == PuzzleGridSlot.TAG)];
        complete = false;
        counter.SetCount(matchCount, gridSlots.Count);
    }

    public void UpdatePoints(PuzzleGridSlot slot)
    {
        if (!slot.isCorrect || slot.isEmpty)
        {
            // It stays there until it is picked up again.
            slot.puzzlePiece?.wrongAnimation.StartAnimation();
            Play(wrongSound);
        }
        else
        {
            // Disabling the piece makes it ignore further touches, so it cannot be lifted and
            // counted again.
            slot.puzzlePiece?.DisablePiece();
            matchCount++;
            Play(correctSound);
            counter.SetCount(matchCount, gridSlots.Count);
            counter.UpdateProgressbar();
        }

        // The complete flag keeps a later call from starting the sequence a second time.
        if (matchCount == pointSum && !complete)
        {
            winSequence = StartRoutine(WinSequence());
            complete = true;
        }
    }

    public void PuzzleCompleted() => PuzzleController.Instance?.PuzzleCompleted();

    protected override void OnStart() => matchCount = 0;

    protected override void OnUpdate()
    {
        // A tap cuts the celebration short.
        if (winSequenceWorking && Input.PointerDown)
        {
            // The routine is stopped first, so that its wait does not run out later and reach the
            // ending again.
            winSequence?.Stop();
            WinSequenceOver();
        }
    }

    private IEnumerator<Wait> WinSequence()
    {
        homeButton.SetActive(false);
        PuzzleController.Instance?.ShowWholePicture();
        Array.ForEach(winParticles, particles => particles.Play());
        // Taps count only from here on, so one made before the celebration begins cannot end it.
        winSequenceWorking = true;
        Play(puzzleWinSound);
        yield return Wait.Seconds(waitBeforePopupTime);
        WinSequenceOver();
    }

    private void WinSequenceOver()
    {
        // Both the routine and a tap lead here; the flag lets only the first of them through, so
        // the win is reported once.
        if (!winSequenceWorking)
        {
            return;
        }

        winSequenceWorking = false;
        SoundController.instance.PlaySound(Sounds.PuzzleWin);
        PuzzleCompleted();
    }

    private void Play(AudioClip clip) => SoundController.instance.PlaySound(clip, Owner.Position.X, loop: false);
}
