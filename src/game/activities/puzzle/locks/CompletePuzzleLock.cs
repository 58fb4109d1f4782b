using System.Globalization;

namespace PuzzleMinigame;

/// <summary>Open once another puzzle has been completed; a tap before that only shakes it.</summary>
public sealed class CompletePuzzleLock : LockBase
{
    private const float Swing = 30;

    public required PuzzleSettings completePuzzleToUnlock;
    public required PuzzleSelectionItem selectionItem;
    public required UiText puzzleNumberText;
    public required UiImage lockRenderer;
    public Color lockedAnimationColor = new(1, 0.45f, 0.5f);
    public float animationTime = 0.1f;
    public bool lockedAnimationWorking;

    public override bool IsUnlocked() => completePuzzleToUnlock.PuzzleCompletedCheck();

    // The number is the box's own: which puzzle is to be done first is told by the picture on the box.
    public override void ShowLock(bool show)
    {
        puzzleNumberText.Text = selectionItem.puzzleSettings.puzzleNumber.ToString(CultureInfo.InvariantCulture);
        visualsParentObj.SetActive(show);
    }

    public override void TryUnlock(Action onComplete) => PlayLockedAnimation();

    public void PlayLockedAnimation()
    {
        SoundController.instance.PlaySound(Sounds.NotEnough);
        if (lockedAnimationWorking)
        {
            return;
        }

        lockedAnimationWorking = true;
        var visuals = visualsParentObj;
        var z = visuals.LocalEuler.Z;
        Tween.Sequence(
            visuals,
            Tween.RotateZ(visuals, z - Swing, animationTime),
            Tween.RotateZ(visuals, z + Swing, animationTime),
            Tween.RotateZ(visuals, z, animationTime)).OnComplete(() => lockedAnimationWorking = false);

        var colour = lockRenderer.Color;
        Tween.Tint(lockRenderer, lockedAnimationColor, animationTime).PingPong(1)
            .OnComplete(() => lockRenderer.Color = colour);
    }
}
