/// <summary>The food bar: shows what the room's characters can be fed, packed into the first slots.</summary>
public sealed class FoodItemsManager : Component
{
    public required ItemBehaviour[] itemBehaviours;
    public required UiRect[] uiSlots;

    /// <summary>
    /// Filled once in OnCreate. Add throws on a repeated key, so no two items in itemBehaviours may
    /// share an ItemType.
    /// </summary>
    private readonly Dictionary<ItemType, ItemBehaviour> items = [];
    // Set as it is created.
    private ItemMilkBottle milkBottle = null!;
    /// <summary>
    /// Remembers the answer of the last ActivateFoodBoxUI call, so the box is touched only when
    /// that answer changes.
    /// </summary>
    private bool foodBowIsShown;

    public void ShowItem(ItemType type)
    {
        if (items.TryGetValue(type, out var item))
        {
            Show(item);
        }
    }

    public void HideItem(ItemType type)
    {
        if (items.TryGetValue(type, out var item))
        {
            Hide(item);
        }
    }

    public void Show(ItemBehaviour item)
    {
        // The slots are dealt out again only when an item really changes from hidden to shown.
        if (!item.Owner.ActiveSelf)
        {
            item.Show();
            UpdateItemInitialPos();
        }
    }

    public void Hide(ItemBehaviour item)
    {
        if (item.Owner.ActiveSelf)
        {
            item.Hide();
            UpdateItemInitialPos();
        }
    }

    public void UpdateItemInitialPos()
    {
        // Zip pairs the visible items, in array order, with the slots from the first on. With the
        // array ordered bottle, box, cake and the bottle hidden, the box takes slot 0 and the cake
        // slot 1. Visible items beyond the last slot keep their old place.
        foreach (var (item, slot) in itemBehaviours.Where(item => item.Owner.ActiveSelf).Zip(uiSlots))
        {
            item.SetSlot(slot);
        }
    }

    public void ShowMilkBottleWithDelay()
    {
        // This goes round Show, so the repacking has to be asked for here. The bottle is active as
        // soon as the call returns, and so gets a slot while its delay still runs.
        milkBottle.ShowWithDelay();
        UpdateItemInitialPos();
    }

    public void ActivateMilkBottleUI()
    {
        if (RoomBase.instance.GirlsManager.HasHungryGirls())
        {
            ShowMilkBottleWithDelay();
        }
        else
        {
            HideItem(ItemType.MilkBottle);
        }
    }

    public void ActivateFoodBoxUI()
    {
        var anyAdult = RoomBase.instance.GirlsManager.SpawnedAnimalCount > 0;
        if (anyAdult && !foodBowIsShown)
        {
            ShowItem(ItemType.FoodBox);
        }
        else if (!anyAdult && foodBowIsShown)
        {
            HideItem(ItemType.FoodBox);
        }

        foodBowIsShown = anyAdult;
    }

    public void TryUnlockCake()
    {
        if (PlayerDataManager.Instance.IsBirthdayCakeUnlocked)
        {
            ShowItem(ItemType.BirthdayCake);
        }
    }

    public void CancelInteraction() => Array.ForEach(itemBehaviours, item => item.CancelInteraction());

    /// <summary>A popup has closed.</summary>
    public void ActivateNoDecorateGroup()
    {
        RoomBase.instance.ShopController.TryNotifyIfCanBuyNewEgg();
        RoomBase.instance.GamesManager.TryShowNotification();
    }

    /// <summary>A popup has opened.</summary>
    public void DeactivateNoDecorateGroup() => CancelInteraction();

    protected override void OnCreate()
    {
        foreach (var item in itemBehaviours)
        {
            item.Init();
            items.Add(item.GetItemType(), item);
        }

        // Needs the dictionary filled by the loop above, and throws if no milk bottle is among the
        // items.
        milkBottle = (ItemMilkBottle)items[ItemType.MilkBottle];
    }
}
