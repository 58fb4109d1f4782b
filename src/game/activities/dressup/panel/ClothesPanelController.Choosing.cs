// Taps on clothes and outfits, which go on to the stage's controller.
public sealed partial class ClothesPanelController
{
    /// <summary>
    /// Takes clothes off, puts an owned item on, or tries to buy a locked one. A locked item that
    /// is sold neither for coins nor as the ad type does nothing.
    /// </summary>
    public void OnClothClick(ClothData data, bool isUnlocked)
    {
        if (data.IsRemoveEntry)
        {
            OnRemoveClothClick();
            clothesScroll.SetItemName(ClothItemScroll.NothingWorn);
        }
        else if (isUnlocked)
        {
            dressUpController.ChangeCloth(data);
            UpdateClothesInteraction(data.Name);
            clothesScroll.SetItemName(data.Name);
        }
        else if (data.UnlockType is ClothUnlockType.Coins or ClothUnlockType.Ad)
        {
            // The coins are compared here only to decide on the tracking event. TryBuyCloth is
            // called whether or not they suffice.
            if (data.UnlockType == ClothUnlockType.Coins && PlayerDataManager.Instance.Coins >= data.Price)
            {
                TrackingManager.inst?.TrackDressupEvent("UnlockedWithCoins", $"{data.Type}_{data.Name}");
            }

            dressUpController.TryBuyCloth(data);
        }
    }

    public void OnRemoveClothClick()
    {
        SoundController.instance.PlaySound(Sounds.Pop);
        dressUpController.RemoveCloth();
        UpdateClothesInteraction(null);
    }

    /// <summary>
    /// The price covers just the missing parts, so 0 means there is nothing to pay and the outfit
    /// goes straight on. After a purchase the prices are worked out again, because other outfits
    /// may share the parts now owned.
    /// </summary>
    public void OnClothSetClick(ClothSetData data, int price)
    {
        if (data.IsRemoveEntry)
        {
            dressUpController.RemoveAllClothes(isRemoveBtnHidden: true);
        }
        else if (price <= 0)
        {
            dressUpController.ApplySet(data);
        }
        else if (dressUpController.TryBuyClothSet(data, price))
        {
            dressUpController.ApplySet(data);
            clothSetScroll.RefreshButtonLockStates();
        }
    }

    /// <summary>Takes the price off an item that was just paid for, and puts it on her.</summary>
    public void UnlockCloth(ClothData data)
    {
        // Finds nothing if no cell shows the item at the moment; she still puts it on.
        clothesScroll.ClothButtons.Find(button => button.IsThisClothButton(data))?.Unlock();
        OnClothClick(data, isUnlocked: true);
    }

    /// <summary>
    /// Blocks only the item she now wears. Null frees every button.
    /// </summary>
    public void UpdateClothesInteraction(string? currentItemName) => clothesScroll.ClothButtons
        .ForEach(button => button.Interactable = currentItemName is null || button.Data?.Name != currentItemName);
}
