/// <summary>The stage's side panel: which tab is open, and which clothes and outfits it lists.</summary>
public sealed partial class ClothesPanelController : Component
{
    /// <summary>
    /// The place in the list from which buttons stop appearing one after another and share one
    /// delay.
    /// </summary>
    public const int SCALE_IN_ITEM_COUNT = 7;

    private const string BonusSetsPath = $"Clothes/{ClothSkinsCacheManager.SetsFolder}/Bonus1";
    private const float OpenTime = 0.25f;
    private const float ScaleInTime = 0.35f;
    private const float ScaleInStagger = 0.075f;

    public int maxClothingIconSize;
    public required ClothItemScroll clothesScroll;
    public required ClothTypeScroll clothTypesScroll;
    public required ClothSetScroll clothSetScroll;
    public required DressUpController dressUpController;
    public float remainingItemScaleInTime = 0.1f;

    /// <summary>
    /// Extra items by type, added to those of the open tab when it is listed. Empty until
    /// SetFoodClothesData is called, which does not refresh a list already shown.
    /// </summary>
    private IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> foodGameClothes =
        new Dictionary<ClothType, IReadOnlyList<ClothData>>();

    private List<ClothSetData> availableSets = [];
    /// <summary>
    /// What the last listing loaded and the next one may release; null once that is done.
    /// </summary>
    private List<ClothData>? selectedToUnload = [];
    /// <summary>
    /// False until a tab of clothes is first opened by a tap, which lets that tap through even on
    /// the tab the panel opened with.
    /// </summary>
    private bool isFirstTimeLoaded;

    /// <summary>Empty while the outfits are shown.</summary>
    public IReadOnlyList<ClothType> CurrentTypes { get; private set; } = [];

    public DressUpController DressUpController => dressUpController;

    public int MaxIconSize => maxClothingIconSize;

    public ClothItemScroll ClothesScroll => clothesScroll;

    /// <summary>Whether it may be listed: a special item stays a secret until it is owned.</summary>
    public bool IsClothUnlocked(ClothData data) => data.UnlockType != ClothUnlockType.Special || IsBought(data);

    public bool IsClothAdLockedAndNotOwned(ClothData data) => data.UnlockType == ClothUnlockType.Ad && !IsBought(data);

    /// <summary>
    /// The outfits tab has no types, and a search through none would always fail, so it matches
    /// only when the current list is empty too. For other tabs one shared type is enough.
    /// </summary>
    public bool IsCurrentTab(IReadOnlyList<ClothType> types) =>
        types.Count == 0 ? CurrentTypes.Count == 0 : types.Any(CurrentTypes.Contains);

    public void SetFoodClothesData(IReadOnlyDictionary<ClothType, IReadOnlyList<ClothData>> clothes) =>
        foodGameClothes = clothes;

    public void OnClothTypeClick(IReadOnlyList<ClothType> types)
    {
        if (types.Count == 0)
        {
            ShowClothSets();
            return;
        }

        UnloadCurrentDataCache();
        UnloadSets();
        clothSetScroll.Owner.SetActive(false);
        // Compares references, not contents. After the outfits CurrentTypes is another, empty
        // list, so going back to the same tab loads it again.
        if (types == CurrentTypes && isFirstTimeLoaded)
        {
            return;
        }

        // Comes before the stage is told, so that CurrentTypes already names the new tab if it
        // asks the panel to load.
        ChooseTab(types);
        dressUpController.ChangeClothType();
        isFirstTimeLoaded = true;
    }

    public void ShowClothSets()
    {
        // The whole list goes, not just its cells: one that is still gliding would bring them back.
        clothesScroll.Owner.SetActive(false);
        // Runs while CurrentTypes still holds the tab being left; the next line empties it.
        dressUpController.OnSetButtonClick();
        ChooseTab([]);
    }

    /// <summary>
    /// Looks for the first worn item whose type belongs to the open tab. If there is none, the
    /// default pair has a null value, and the list opens with no item marked as worn.
    /// </summary>
    public void ReloadCurrentTypes() => LoadClothType(dressUpController.AnimalClothesManager.CurrentItems
        .FirstOrDefault(worn => CurrentTypes.Contains(worn.Key)).Value);

    /// <summary>
    /// InitData copies the listing before the earlier load is released. The new one is stored last,
    /// because UnloadCurrentDataCache sets the field to null.
    /// </summary>
    public void LoadClothType(string? currentItemName)
    {
        var clothes = ClothSkinsCacheManager.instance.LoadClothesByTypes(CurrentTypes, withAdditionalClothes: false);
        var listed = clothes.AppendItemsFromDictionary(foodGameClothes, CurrentTypes).Where(IsClothUnlocked);
        clothesScroll.InitData(listed.OrderBy(item => item.Order), currentItemName);
        UnloadCurrentDataCache();
        selectedToUnload = clothes;
    }

    public void LoadClothSets()
    {
        UnloadCurrentDataCache();
        // Splits the outfits in two: those with an ad part not owned yet are held back under true,
        // the rest are listed. Each loaded outfit must have parts. A side with no outfits reads as
        // an empty sequence.
        var byHidden = ClothSkinsCacheManager.instance.LoadClothSets()
            .ToLookup(set => set.SetParts!.Any(IsClothAdLockedAndNotOwned));
        // The bonus outfits skip that test and are sorted in with the rest.
        availableSets =
            [.. byHidden[false].Concat(Resources.LoadAll<ClothSetData>(BonusSetsPath)).OrderBy(set => set.Order)];
        // Only the parts of the outfits held back are noted for release, as the listed ones are
        // still in use.
        selectedToUnload = [.. byHidden[true].SelectMany(set => set.SetParts!)];
        clothSetScroll.InitData(availableSets);
    }

    public void UnloadCurrentDataCache()
    {
        // Asks for a release only if the last listing loaded something. A second call in a row
        // finds null and does nothing.
        if (selectedToUnload is { Count: > 0 })
        {
            Resources.ReleaseUnused();
        }

        selectedToUnload = null;
    }

    public void UnloadSets()
    {
        availableSets.Clear();
        // The scroll keeps its own copy of the list, so clearing ours does not empty its cells.
        // Taking their data makes them ignore taps.
        clothSetScroll.ClothButtons.ForEach(button => button.UnloadData());
    }

    public void ClearButtonData() => clothesScroll.ClothButtons.ForEach(button => button.ClearData());

    // No tab of this game carries a "new" badge.
    public void RefreshTypeButtonNotifications() { }

    public void CheckForCategoryNotificationRemove() { }

    public void CheckForSetCategoryNotificationRemove() { }

    /// <summary>
    /// Listens first, then grows the panel from nothing, and loads the lists only once it is at
    /// full size. Scrolling stays off until a list's Load turns it on.
    /// </summary>
    protected override void OnEnable()
    {
        clothesScroll.OnDataReload += ScaleClothButtonsIn;
        clothSetScroll.OnDataReload += ScaleSetButtonsIn;
        clothTypesScroll.OnInitComplete += OnTypeButtonInit;
        clothesScroll.ToggleScroll(false);
        clothTypesScroll.ToggleScroll(false);
        clothSetScroll.ToggleScroll(false);
        clothSetScroll.Owner.SetActive(false);
        Tween.Scale(Owner.Scaled(0), 1, OpenTime).OnComplete(OnPanelAppear);
    }

    protected override void OnDisable()
    {
        clothesScroll.OnDataReload -= ScaleClothButtonsIn;
        clothSetScroll.OnDataReload -= ScaleSetButtonsIn;
        clothTypesScroll.OnInitComplete -= OnTypeButtonInit;
        // The cells hold handlers of their own, added as they were filled, so these are taken off
        // as well.
        clothesScroll.ClothButtons.ForEach(button => button.OnClick -= OnClothClick);
        clothTypesScroll.ClothTypeButtons.ForEach(tab => tab.OnButtonClick -= OnClothTypeClick);
    }

    private static bool IsBought(ClothData data) => PlayerDataManager.Instance.IsClothUnlocked(data.Type, data.Name);

    private void OnPanelAppear()
    {
        // Set before either list is loaded, because the clothes are chosen by it and the tabs mark
        // themselves by it as they are filled.
        CurrentTypes = clothTypesScroll.buttonDataHolder.buttonData[0].types;
        isFirstTimeLoaded = false;
        ReloadCurrentTypes();
        clothTypesScroll.Initialize();
    }

    private void ChooseTab(IReadOnlyList<ClothType> types)
    {
        CurrentTypes = types;
        // Updates the tabs already on show; one that is filled later checks for itself.
        clothTypesScroll.ClothTypeButtons.ForEach(tab => tab.Interactable = !IsCurrentTab(tab.Types));
    }

    private void OnTypeButtonInit() => ShowButton(clothTypesScroll.ClothTypeButtons.Select(tab => tab.Owner));

    private void ScaleClothButtonsIn() =>
        ShowButton(clothesScroll.ClothButtons.Select(button => button.contentParentTransform));

    private void ScaleSetButtonsIn() =>
        ShowButton(clothSetScroll.ClothButtons.Select(button => button.contentParentTransform));

    private void ShowButton(IEnumerable<SceneObject> buttons)
    {
        foreach (var (i, button) in buttons.Index())
        {
            // Ends any growth still running from an earlier load, so that two do not drive the
            // same scale.
            Tween.Cancel(button);
            // The first six start 0.075 seconds apart, at 0, 0.075 and so on up to 0.375. From the
            // seventh on, all share the remaining delay, 0.1 unless it is changed.
            Tween.Scale(button.Scaled(0), 1, ScaleInTime).Ease(Easing.BounceOut)
                .Delay(i + 1 < SCALE_IN_ITEM_COUNT ? i * ScaleInStagger : remainingItemScaleInTime);
        }
    }
}
