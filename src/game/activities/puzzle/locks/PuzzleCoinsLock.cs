/*
 * Keeps a puzzle box shut until its price has been paid from the coins bar. ShowLock writes the
 * price and looks up the bar; TryUnlock looks it up again if need be, takes the coins, stores a
 * flag under a key made from the box's name, and calls back. IsUnlocked reads that same flag, so
 * an opened box stays open on later visits.
 */
using System.Globalization;
using Vexaloom;

namespace PuzzleMinigame;

/// <summary>A price in coins; paid once, it stays open.</summary>
public sealed class PuzzleCoinsLock : LockBase
{
    public int price;
    public required PuzzleSelectionItem selectionItem;
    public CoinsBar? coinsBar;
    public required UiText coinsPriceText;

    /// <summary>
    /// Built from the box's selection name: two boxes with the same name would share one lock, and
    /// renaming a box loses its payment.
    /// </summary>
    public string UnlockedKey => selectionItem.selectionName + "_coins_lock_unlocked";

    public override bool IsUnlocked() => SavedData.GetInt(UnlockedKey) == 1;

    public override void ShowLock(bool show)
    {
        FindCoinsBar();
        coinsPriceText.Text = price.ToString(CultureInfo.InvariantCulture);
        visualsParentObj.SetActive(show);
    }

    /// <summary>
    /// Looks only while there is no living bar, and finds one that is hidden too. It may still
    /// leave the field null, so callers check it afterwards.
    /// </summary>
    public void FindCoinsBar()
    {
        if (coinsBar.Exists())
        {
            return;
        }

        coinsBar = World.Find<CoinsBar>(includeInactive: true);
        if (coinsBar == null)
        {
            Log.Error("Coins bar not found");
        }
    }

    /// <summary>
    /// Does not ask IsUnlocked, so call it only on a closed lock, or the price is taken again.
    /// Without a bar, or with too few coins, nothing is paid and onComplete does not run.
    /// </summary>
    public override void TryUnlock(Action onComplete)
    {
        FindCoinsBar();
        if (coinsBar == null)
        {
            return;
        }

        if (coinsBar.Value < price)
        {
            coinsBar.CoinsNotEnough();
            SoundController.instance.PlaySound(Sounds.NotEnough);
            return;
        }

        coinsBar.RemoveCoins(price);
        // Stored before the callback, so that code run from it already finds the lock open.
        SavedData.SetInt(UnlockedKey, 1);
        onComplete();
    }
}
