/// <summary>A popup that pays or takes coins.</summary>
public class CoinsPopupBase : PopupController
{
    public required CoinsBar coinsBar;
    public Camera? camera;

    public void AddCoins(int coins) => coinsBar.AddCoins(coins, Owner.Position);

    /// <summary>With too few coins it takes nothing, and the bar pulses.</summary>
    public bool TrySpendCoins(int coins)
    {
        if (PlayerDataManager.Instance.Coins < coins)
        {
            coinsBar.CoinsNotEnough();
            return false;
        }

        coinsBar.RemoveCoins(coins);
        return true;
    }
}
