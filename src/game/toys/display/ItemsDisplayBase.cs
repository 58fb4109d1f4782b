/// <summary>Knows which items stand in the room, and creates each of them once.</summary>
public abstract partial class ItemsDisplayBase : Component
{
    /// <summary>The main toys. Gifts address them by index, so the record at index i has type i.</summary>
    public ToyDataBase[] toyData = [];

    public AnimalUnlockableToyData[] animalUnlockableToyData = [];
    public SpecialToyData[] specialToysData = [];

    protected readonly OrderedDictionary<UnlockableItemType, UnlockableItem> itemsMap = [];
    protected readonly OrderedDictionary<ToyUnlockedByAnimalType, UnlockableItem> animalItemsMap = [];
    protected readonly OrderedDictionary<SpecialToyType, UnlockableItem> specialItemsMap = [];

    public event Action<UnlockableItem>? OnItemSpawned;

    public ToyDataBase[] ToyData { get => toyData; set => toyData = value; }

    public Machine? MatchingMachine { get; set; }

    private IEnumerable<UnlockableItem> AllItems =>
        specialItemsMap.Values.Concat(animalItemsMap.Values).Concat(itemsMap.Values);

    public abstract void Init();

    public List<ToyDataBase> GetFreeItems() => [.. toyData.Where(record => record.IsFree)];

    public UnlockableItem? TryGetSpawnedToy(UnlockableItemType type) => itemsMap.GetValueOrDefault(type);

    public UnlockableItem? TryGetSpawnedToy(ToyUnlockedByAnimalType type) => animalItemsMap.GetValueOrDefault(type);

    public UnlockableItem? TryGetSpecialToy(SpecialToyType type) => specialItemsMap.GetValueOrDefault(type);

    public T? GetUnlockedItemByType<T>()
        where T : UnlockableItem => itemsMap.Values.OfType<T>().FirstOrDefault();

    /// <summary>The least and the greatest x of all main toys, unlocked or not.</summary>
    public virtual Vector2 GetExtremaX() => SpanWithZero(toyData.Select(record => record.ToyPosition.X));

    /// <summary>How far to either side the room must reach for the items that stand in it.</summary>
    public virtual Vector2 GetMinMax() => SpanWithZero(AllItems.Select(item => item.GetRoomExtendValueX()));

    /// <summary>Has each bed take back its sleepers, once the girls are in the room.</summary>
    public void TryInitBeds()
    {
        foreach (var bed in itemsMap.Values.OfType<BedBehaviour>())
        {
            bed.TryInitBedWithAnimal();
        }
    }

    /// <summary>Freezes every item for a cut-scene.</summary>
    public void DeactivateAllToys()
    {
        foreach (var item in AllItems)
        {
            item.Hover?.Enabled = false;
            Array.ForEach(item.MultipleHovers, hover => hover.Enabled = false);
            item.Enabled = false;
        }
    }

    public void ToggleAllToys(bool active)
    {
        foreach (var item in itemsMap.Values)
        {
            item.Owner.SetActive(active);
        }
    }

    /// <summary>Creates an item and files it under its key, unless one is there already.</summary>
    protected UnlockableItem LoadItem<TKey>(
        ToyDataBase record, IDictionary<TKey, UnlockableItem> map, TKey key, SceneObject? at = null)
    {
        if (map.TryGetValue(key, out var item))
        {
            return item;
        }

        var template = Resources.Load<Template>(record.LoadPath);
        item = World.Spawn(template, at?.Position ?? record.ToyPosition, Owner).Get<UnlockableItem>();

        // Filed before the room hears of it: an instrument's Init opens the stage's gift, which displays all again.
        map[key] = item;
        foreach (var hover in item.Hover is { } single ? [single] : item.MultipleHovers)
        {
            RoomBase.instance.HoverFeedbackController.AddNewHoverFeedback(hover);
        }

        RoomBase.instance.OnItemLoaded(item);
        OnItemSpawned?.Invoke(item);
        return item;
    }

    private static Vector2 SpanWithZero(IEnumerable<float> places) =>
        places.Aggregate(Vector2.Zero, (span, x) => new Vector2(MathF.Min(span.X, x), MathF.Max(span.Y, x)));
}
