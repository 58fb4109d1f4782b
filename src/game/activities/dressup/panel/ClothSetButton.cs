/*
 * Shows one outfit and reports a tap together with what its missing parts cost. ClothSetScroll
 * fills it through SetData, and UpdateLockStatus works the price out again after a purchase. Taps
 * are ignored while it has no data.
 */
using System.Globalization;

/// <summary>An outfit in the panel, priced at those of its parts that are not owned yet.</summary>
public sealed class ClothSetButton : ClothPanelCell
{
    public required UiImage image;
    public required SceneObject border;
    public required UiButton coinsButton;
    public required UiText priceText;
    public required SceneObject contentParentTransform;
    public Action<ClothSetData, int>? OnClick;

    public ClothSetData? Data { get; private set; }

    public int PartPrice { get; private set; }

    public void SetData(ClothSetData data)
    {
        Data = data;
        button.Owner.Name = data.ItemName;
        image.Sprite = data.Sprite;
        image.SetNativeSize();
        if (data.SetParts is not null)
        {
            // Relies on the native size set just before: 400 by 800 with a limit of 200 becomes
            // 100 by 200.
            image.Rect.Size *= data.MaxIconSize / image.Rect.Height;
        }

        border.SetActive(data.SetParts is not null);
        UpdateLockStatus();
    }

    public void UpdateLockStatus()
    {
        // Adds up only the parts not yet owned: with parts at 100, 150 and 50 and the first owned,
        // the price is 200. Without parts it is 0, which hides the coins button.
        PartPrice = (Data?.SetParts ?? [])
            .Where(part => !PlayerDataManager.Instance.IsClothUnlocked(part.Type, part.Name))
            .Sum(part => part.Price);
        coinsButton.Owner.SetActive(PartPrice > 0);
        priceText.Text = PartPrice.ToString(CultureInfo.InvariantCulture);
    }

    public void UnloadData() => Data = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        coinsButton.Clicked.Add(Click);
    }

    protected override void Click()
    {
        if (Data is not null)
        {
            SoundController.instance.PlaySound(Sounds.Pop);
            OnClick?.Invoke(Data, PartPrice);
        }
    }
}
