/*
 * Shows one item of the clothes list and turns a tap on it, or on its price, into a single
 * callback. ClothItemScroll fills it through SetData, and until then, or after ClearData, taps are
 * ignored. The lock state given there, or lifted later by Unlock, decides whether a price shows
 * and goes out with each tap, so that the panel can choose between wearing and buying.
 */
using System.Globalization;

/// <summary>One piece of clothing in the panel, with its price until it is bought.</summary>
public sealed class ClothButton : ClothPanelCell
{
    public required SceneObject contentParentTransform;
    public required UiImage image;
    public required UiImage shadow;
    public required UiButton btnBuy;

    /// <summary>Other ways to unlock an item, which this game never offers.</summary>
    public UiButton? btnAd, btnBonus;
    public required UiText txtBuyPrice;
    public Action<ClothData, bool>? OnClick;

    private bool isUnlocked;

    public ClothData? Data { get; private set; }

    /// <summary>
    /// Leaves out the optional buttons that are null, so the loops over it need no checks.
    /// </summary>
    private IEnumerable<UiButton> LockButtons => new[] { btnBuy, btnAd, btnBonus }.OfType<UiButton>();

    public void SetData(ClothData data, int iconMaxSize, bool isUnlocked)
    {
        (Data, this.isUnlocked) = (data, isUnlocked);
        button.Owner.Name = data.Name;
        var shape = data.GetIconSize();
        image.Sprite = data.Icon;
        // Fits the longer side to the limit and keeps the proportions: 200 by 100 with a limit of
        // 150 becomes 150 by 75.
        image.At(0, data.IconYOffset).Rect.Size = shape * iconMaxSize / Math.Max(shape.X, shape.Y);

        shadow.Owner.SetActive(data.UseIconShadow);
        shadow.At(data.ShadowOffset.X, data.ShadowOffset.Y).Turned(data.ShadowRotation)
            .Owner.Scaled(data.ShadowScale.X, data.ShadowScale.Y);
        SetUnlockButtons();
    }

    /// <summary>
    /// Changes only what this button shows and reports; it stores no purchase.
    /// </summary>
    public void Unlock()
    {
        isUnlocked = true;
        SetUnlockButtons();
    }

    public void ClearData() => Data = null;

    /// <summary>
    /// Without data the types already differ, so the name is not read and the answer is false.
    /// </summary>
    public bool IsThisClothButton(ClothData data) => Data?.Type == data.Type && Data.Name == data.Name;

    public void SetLockButtonVisibility(bool visible)
    {
        foreach (var graphic in LockButtons.SelectMany(each => each.Owner.AllInChildren<UiGraphic>()))
        {
            // Uses transparency, so that which buttons are active stays up to SetUnlockButtons.
            graphic.Alpha = visible ? 1 : 0;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var each in LockButtons)
        {
            each.Clicked.Add(Click);
        }
    }

    protected override void Click()
    {
        if (Data is not null)
        {
            SoundController.instance.PlaySound(Sounds.DressUpClick);
            OnClick?.Invoke(Data, isUnlocked);
        }
    }

    private void SetUnlockButtons()
    {
        foreach (var each in LockButtons)
        {
            each.Owner.SetActive(false);
        }

        // Items of the ad type are sold for coins too, through the same button. A locked item of
        // another type shows no price.
        if (!isUnlocked && Data is { UnlockType: ClothUnlockType.Coins or ClothUnlockType.Ad })
        {
            btnBuy.At(btnBuy.Rect.AnchoredPosition.X, Data.ButtonOffsetY).Owner.SetActive(true);
            txtBuyPrice.Text = Data.Price.ToString(CultureInfo.InvariantCulture);
        }
    }
}
