// What the panel, the hanger and the remove-all button ask for.
public sealed partial class DressUpController
{
    /// <summary>
    /// Passed to SetCostume and stored as the girl's costume index: 1 puts the costume on, -1 takes
    /// it off.
    /// </summary>
    private const int CostumeOn = 1;
    private const int CostumeOff = -1;
    private const float TabFadeAlpha = 0.1f;
    private const float TabFadeTime = 0.15f;

    /// <summary>
    /// The costume is asked for apart from the clothes, because putting it on empties the list of
    /// items and she would otherwise count as bare.
    /// </summary>
    private bool WearsAnything =>
        animalClothesManager.CurrentItems.Count > 0 || AnimalSkinsManager.instance.GirlContainsCostume(Girl);

    /// <summary>
    /// Puts on one item from the panel. The item joins the manager's list before the skeleton is
    /// refreshed, and the costume index is cleared before the hanger is, since the hanger decides
    /// by asking whether she still has the costume.
    /// </summary>
    public void ChangeCloth(ClothData data)
    {
        var cheer = dressUpReactionSounds.GetRandomItemFromList()!;
        SoundController.instance.PlaySound(cheer, animal.Owner.Position.X, loop: false);
        ShowRemoveButton(true);
        animalClothesManager.AddItem(data);
        ApplyChangesToGirlsSkeleton();
        dressUpGirl.PlayDressUpReaction(data.Type);
        particlesController.PlayClothParticles(data.Type);
        PlayerDataManager.Instance.SetGirlCostumeIndex(Girl, CostumeOff);
        girlsCostumeObj.UpdateObjState();
    }

    /// <summary>
    /// Swaps what she wears for a whole set. A set whose parts are null is treated as an empty one:
    /// the old clothes still come off.
    /// </summary>
    public void ApplySet(ClothSetData data)
    {
        // The button is left alone here because it is wanted again below; hiding it first would
        // make it shrink and then bounce back.
        RemoveAllClothes(isRemoveBtnHidden: false);
        foreach (var part in data.SetParts ?? [])
        {
            particlesController.PlayClothParticles(part.Type);
            animalClothesManager.AddItem(part);
        }

        animal.Skeleton.ResetSlots();
        ShowRemoveButton(true);
        girlsCostumeObj.UpdateObjState();
    }

    /// <summary>Takes off what she wears from the panel's current tab.</summary>
    public void RemoveCloth()
    {
        // When nothing comes off, the method ends before the sparkles and the refresh, and the
        // button stays as it was.
        if (!animalClothesManager.TryRemoveItems(clothesPanel.CurrentTypes, ignoreCache: false))
        {
            return;
        }

        // Sparkles play for each type of the tab, not just for those that had something on.
        foreach (var type in clothesPanel.CurrentTypes)
        {
            particlesController.PlayClothParticles(type);
        }

        ApplyChangesToGirlsSkeleton();
        // Clothes from other tabs, or the costume, keep the button on screen.
        ShowRemoveButton(WearsAnything);
    }

    /// <summary>
    /// Clears the clothes, the panel's marks and the skeleton's slots, but not the costume index;
    /// OnRemoveAllClothesClick clears that itself. Pass false when something else is put on
    /// straight after, so that the button does not flicker.
    /// </summary>
    public void RemoveAllClothes(bool isRemoveBtnHidden)
    {
        animalClothesManager.RemoveAllItems(ignoreCache: false);
        clothesPanel.ClothesScroll.SetItemName(ClothItemScroll.NothingWorn);
        clothesPanel.UpdateClothesInteraction(null);
        animal.Skeleton.ResetSlots();
        if (isRemoveBtnHidden)
        {
            ShowRemoveButton(false);
        }
    }

    /// <summary>
    /// Clothes come off before the costume goes on, so the two are not worn together. The hanger is
    /// not told from here: its own tap handler empties it after this call.
    /// </summary>
    public void AddCostumeToGirl()
    {
        RemoveAllClothes(isRemoveBtnHidden: false);
        SetCostume(CostumeOn);
        particlesController.PlayClothParticles(ClothType.Costume);
        ShowRemoveButton(true);
    }

    public void RemoveCostumeFromGirl() => SetCostume(CostumeOff);

    public void OnRemoveAllClothesClick()
    {
        SoundController.instance.PlaySound(Sounds.DressUpClick);
        RemoveAllClothes(isRemoveBtnHidden: true);
        RemoveCostumeFromGirl();
        // Comes after the costume index is cleared, so that a costume she was wearing returns to
        // the hanger.
        girlsCostumeObj.UpdateObjState();
    }

    public void ChangeClothType() => Blink(clothesPanel.ReloadCurrentTypes);

    public void OnSetButtonClick() => Blink(clothesPanel.LoadClothSets);

    /// <summary>
    /// TryPay takes the coins and records the item as owned; only then does the panel open it. On
    /// false nothing has changed.
    /// </summary>
    public bool TryBuyCloth(ClothData data)
    {
        if (!TryPay(data.Price, [data]))
        {
            return false;
        }

        clothesPanel.UnlockCloth(data);
        return true;
    }

    /// <summary>
    /// The price is the caller's own figure for the set, not a sum of the prices of its parts.
    /// </summary>
    public bool TryBuyClothSet(ClothSetData data, int price) => TryPay(price, data.SetParts ?? []);

    /// <summary>
    /// Pays in full or not at all. Having exactly the price is enough: 50 coins buy an item at 50,
    /// while 49 leave the balance untouched and make the coins bar signal the lack.
    /// </summary>
    private bool TryPay(int price, IEnumerable<ClothData> items)
    {
        if (PlayerDataManager.Instance.Coins < price)
        {
            SoundController.instance.PlaySound(Sounds.NotEnough);
            coinsBar.CoinsNotEnough();
            return false;
        }

        coinsBar.RemoveCoins(price);
        foreach (var item in items)
        {
            PlayerDataManager.Instance.UnlockCloth(item.Type, item.Name);
        }

        SoundController.instance.PlaySound(Sounds.Buy);
        return true;
    }

    private void SetCostume(int index)
    {
        // Stored before the skin is set, because SetCustomizationSkin is given only the girl and
        // her puppet, not the index.
        PlayerDataManager.Instance.SetGirlCostumeIndex(Girl, index);
        AnimalSkinsManager.instance.SetCustomizationSkin(Girl, animal);
        ApplyChangesToGirlsSkeleton();
    }

    private void ApplyChangesToGirlsSkeleton()
    {
        // Reset before Apply: the other way round, the reset would wipe the pose that Apply has
        // just set.
        animal.Skeleton.ResetSlots();
        animal.Skeleton.Apply();
    }

    private void ShowRemoveButton(bool shown) => ToggleAnimatedButton(btnRemoveAllClothes.Owner, shown);

    /// <summary>Dims the stage for a moment, and loads a list at the darkest point.</summary>
    private void Blink(Action load)
    {
        // The fade goes to 0.1 in 0.15 seconds, the list loads, and it takes another 0.15 to
        // clear. An earlier blink is cancelled first, so that quick tab changes do not leave two
        // fades pulling at one image.
        fade.Owner.SetActive(true);
        Tween.Cancel(fade.Owner);
        Tween.Fade(fade, TabFadeAlpha, TabFadeTime).OnComplete(() =>
        {
            // Home may have been pressed meanwhile.
            if (clothesPanel.IsRunning)
            {
                load();
            }

            Tween.Fade(fade, 0, TabFadeTime).OnComplete(() => fade.Owner.SetActive(false));
        });
    }
}
