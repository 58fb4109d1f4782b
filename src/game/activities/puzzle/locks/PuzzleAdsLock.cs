using Vexaloom;

namespace PuzzleMinigame;

/// <summary>A lock that would ask for an advertisement. None is shown: its box shows its replacement.</summary>
public sealed class PuzzleAdsLock : LockBase
{
    public required PuzzleSelectionItem selectionItem;

    public override bool IsUnlocked() => SavedData.GetInt(selectionItem.selectionName + "_ads_lock_unlocked") == 1;

    public override void ShowLock(bool show) => visualsParentObj.SetActive(show);

    // No advertisement is ever asked for, so a tap on it does nothing.
    public override void TryUnlock(Action onComplete) { }
}
