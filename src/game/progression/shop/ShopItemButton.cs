/// <summary>One girl in the shop: her capsule with its price, or herself once she has hatched.</summary>
public sealed class ShopItemButton : Component
{
    /// <summary>
    /// Shared by three cases: a girl neither for sale nor present, an adult who cannot be
    /// teleported, and an entry that was deactivated.
    /// </summary>
    private const float Faint = 0.5f;
    private const float TagPulseSpeed = 2.8f;
    private const float TagPulseSize = 0.2f;

    private static readonly Vector2 AdultOffset = new(20, 45);
    private static readonly Vector2 AdultSize = new(350, 350);

    public required UiButton button;
    public required UiImage picture;

    /// <summary>The price tag, which carries a <see cref="LerpScale"/>.</summary>
    public required UiButton priceButton;
    public required UiText priceLabel;
    public required Sprite activeButtonImg;
    public required Sprite inactiveButtonImg;
    public required ShopItemButtonPulsateAnim pulsateAnimation;

    /// <summary>
    /// Where the picture lay before it was first changed. It is recorded once, so a repeated
    /// ShowPicture adds AdultOffset to the same base and the picture does not drift by another (20,
    /// 45) each time.
    /// </summary>
    private Vector2? originalImagePos;
    private GirlData? animalData;

    /// <summary>None until the shop is first opened.</summary>
    public GirlData? AnimalData => animalData;

    public GameEvent OnClick => button.Clicked;

    /// <summary>
    /// Earlier tweens go first, because the swelling to 1.1 has no end of its own. Switching off
    /// then eases the icon back to 1, and does nothing if it is there already.
    /// </summary>
    public static void ToggleIconAnimations(SceneObject icon, bool isEnabled)
    {
        Tween.Cancel(icon);
        if (isEnabled)
        {
            Tween.Scale(icon, 1.1f, 1.5f).PingPong();
        }
        else if (icon.LocalScale != Vector3.One)
        {
            Tween.Scale(icon, 1, 0.5f);
        }
    }

    /// <summary>
    /// Sold for coins, not owned and not present gives a full picture with a price. Owned but not
    /// present gives a faint picture without a price, though a click still tries to call her.
    /// </summary>
    public void SetAnimalData(GirlData girl, bool soldForCoins, bool owned)
    {
        animalData = girl;
        var present = AnimalDataManager.Instance.AnimalExists(girl.girlType);
        var forSale = soldForCoins && !owned && !present;
        StopPulsate();
        ShowPicture(girl);
        picture.Alpha = forSale || present ? 1 : Faint;
        priceButton.Owner.SetActive(forSale);
        if (forSale)
        {
            ShowPrice(girl.price);
        }

        // Removed before it is added, so that filling the same entry again does not call her twice
        // for one click.
        OnClick.Remove(CallHer);
        if (owned || present)
        {
            OnClick.Add(CallHer);
        }

        // Comes last because it may overrule the alpha set above for an adult who is in the room.
        UpdateTeleportStatus();
    }

    /// <summary>An adult who cannot come just now is drawn faintly.</summary>
    public void UpdateTeleportStatus()
    {
        if (animalData is not null && RoomBase.instance.GirlsManager.FindAnimalByType(animalData.girlType) is { } adult)
        {
            picture.Alpha = adult.CanBeTeleported ? 1 : Faint;
        }
    }

    public void Pulsate() => pulsateAnimation.Pulsate();

    public void StopPulsate() => pulsateAnimation.StopPulsate();

    public void FadeLightImage(float alpha) => pulsateAnimation.FadeLightImage(alpha);

    public void StopLightAnimation() => pulsateAnimation.StopLightAnimation();

    public void OnPriceButtonClick() => OnClick.Invoke();

    public void Deactivate()
    {
        picture.Alpha = Faint;
        // Drops the handlers of outside subscribers too; SetAnimalData puts back only CallHer.
        OnClick.Clear();
    }

    /// <summary>Her capsule, or herself once she is grown.</summary>
    public static Sprite PictureOf(GirlData girl) => IsGrown(girl) ? girl.grownUp : girl.egg;

    private static bool IsGrown(GirlData girl) =>
        AnimalDataManager.Instance.AnimalExists(girl.girlType, AnimalLifeTypes.Adult);

    private void ShowPicture(GirlData girl)
    {
        originalImagePos ??= picture.Rect.AnchoredPosition;
        picture.Sprite = PictureOf(girl);
        if (IsGrown(girl))
        {
            picture.Rect.AnchoredPosition = originalImagePos.Value + AdultOffset;
            picture.Rect.Size = AdultSize;
        }
    }

    private void ShowPrice(int price)
    {
        // Having exactly the price is enough: 50 coins buy a girl who costs 50.
        var affordable = PlayerDataManager.Instance.Coins >= price;
        var pulse = priceButton.Owner.Get<LerpScale>();
        priceButton.Image.Sprite = affordable ? activeButtonImg : inactiveButtonImg;
        priceLabel.Text = $"{price}";
        if (affordable)
        {
            pulse.StartCustomLerp(LerpState.Lerp, TagPulseSpeed, pulsateCount: 0, TagPulseSize, delay: 0);
        }
        else
        {
            pulse.EndLerp();
            // The pulse may end at any size, so the tag is put back to its resting scale by hand.
            pulse.Owner.LocalScale = pulse.startScale;
        }
    }

    private void CallHer()
    {
        var room = RoomBase.instance;
        // The popup stays open when she could not be moved. The girl is known here, since
        // SetAnimalData stores her before it subscribes this handler.
        if (room.GirlsManager.MoveAnimalOnscreen(animalData!.girlType, true))
        {
            room.PopupsManager.CloseActivePopup();
        }
    }
}
