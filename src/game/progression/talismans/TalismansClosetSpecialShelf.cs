/*
 * Keeps the places of the special girls and their layout, but leaves the filling to the closet
 * through two events. Init arranges the places, listens to them and asks for them to be filled;
 * OnNewGirlDetected later asks for a single place when a girl of the shelf is adult. When a place
 * reports the extra girl, OnTalismanInitialized moves the shelf to its other layout. The closet
 * has to subscribe to the events before it calls Init.
 */
namespace Moonvale.Talismans;

/// <summary>
/// The closet's top shelf, for the girls who are given at the start: three places in the middle, and four once the
/// extra girl has come.
/// </summary>
public sealed class TalismansClosetSpecialShelf : Component
{
    /// <summary>In the shelf's order: the first group, then the extra girl.</summary>
    public static readonly GirlTypes[] ShelfGirls =
        [.. TalismansDataHolder.SpecialGirls, TalismansDataHolder.ExtraGirl];

    /// <summary>
    /// Matched by index with ShelfGirls and with the list from GetSpecialTaslismansData, so its
    /// order must follow theirs.
    /// </summary>
    public SpecialTalismanPosition[] specialTalismanPositions = [];

    private TalismanPosition[] shelfTalismansPositions = [];
    private TalismansDataHolder? talismansDataHolder;
    private RoomBase? room;

    public event Action<List<TalismanData>, TalismanPosition[]>? OnInitTalismansPositionsRequired;

    public event Action<TalismanPosition, TalismanData?>? OnInitTalismanPositionRequired;

    public TalismanPosition[] ShelfTalismansPositions => shelfTalismansPositions;

    public void Init(TalismansDataHolder holder)
    {
        talismansDataHolder = holder;
        room = RoomBase.instance;
        room.OnGirlToggle += OnGirlToggle;
        var data = GetSpecialTaslismansData();
        // With no data shelfTalismansPositions stays empty and the places are not listened to,
        // though the room's toggle already is.
        if (data.Count == 0)
        {
            return;
        }

        // The default layout goes first: filling the extra girl's place below switches to the
        // other one, which a later default would undo.
        SetTalismansPositions(SpecialTalismansPositionsType.Default);
        // The listeners and shelfTalismansPositions must be set before the event is raised,
        // because the closet fills the places during that call.
        Array.ForEach(specialTalismanPositions, each => each.TalismanPosition.onInitialized.Add(OnTalismanInitialized));
        shelfTalismansPositions = Array.ConvertAll(specialTalismanPositions, each => each.TalismanPosition);
        OnInitTalismansPositionsRequired?.Invoke(data, shelfTalismansPositions);
    }

    public List<TalismanData> GetSpecialTaslismansData() => talismansDataHolder is { } holder
        ? [.. holder.GetSpecialGirlsTalismansData(), .. holder.GetExtraGirlTalismansData()]
        : [];

    public bool OnNewGirlDetected(GirlTypes girlType)
    {
        Log.Info($"OnNewGirlDetected {girlType}");
        // False hands the girl back to the closet, which then looks for her among the regular
        // places.
        if (!ShelfGirls.Contains(girlType)
            || AnimalDataManager.Instance.GetAnimalLifeType(girlType) != AnimalLifeTypes.Adult)
        {
            return false;
        }

        InitGirlTalismansPosition(girlType);
        return true;
    }

    public void SetPositionsClickDetectionState(bool allowed)
    {
        foreach (var place in shelfTalismansPositions.Where(place => place.ContainsTalismanData()))
        {
            place.SetClickDetectionState(allowed);
        }
    }

    public TalismanPosition? GetSpecialGirlTalismanPosition(GirlTypes girlType)
    {
        var index = Array.IndexOf(ShelfGirls, girlType);
        if (index < 0)
        {
            return null;
        }

        // Happens when fewer places are set up than there are shelf girls: index 3 needs a fourth
        // place. A girl who is not of the shelf gives null above without a log.
        if (index >= specialTalismanPositions.Length)
        {
            Log.Error($"Talisman position not found for special girl {girlType}, position index {index}");
            return null;
        }

        return specialTalismanPositions[index].TalismanPosition;
    }

    protected override void OnDestroy()
    {
        // The room is unset if Init never ran, and it may be destroyed before the shelf is.
        if (room.Exists())
        {
            room.OnGirlToggle -= OnGirlToggle;
        }
    }

    private void InitGirlTalismansPosition(GirlTypes girlType)
    {
        if (GetSpecialGirlTalismanPosition(girlType) is { } place)
        {
            OnInitTalismanPositionRequired?.Invoke(place, talismansDataHolder?.GetTalismanDataByGirlType(girlType));
        }
    }

    private void OnTalismanInitialized(TalismanPosition place)
    {
        if (place.TalismanData?.GirlType == TalismansDataHolder.ExtraGirl)
        {
            SetTalismansPositions(SpecialTalismansPositionsType.ExtraGirlUnlocked);
        }
    }

    private void OnGirlToggle(GirlTypes girlType, bool enabled)
    {
        // Only switching a girl on matters here; switching her off leaves her place as it is.
        if (enabled)
        {
            OnNewGirlDetected(girlType);
        }
    }

    private void SetTalismansPositions(SpecialTalismansPositionsType type)
    {
        foreach (var each in specialTalismanPositions)
        {
            each.TalismanPosition.Owner.LocalPosition = type == SpecialTalismansPositionsType.Default
                ? each.defaultLocalPosition
                : each.extraGirlUnlockedLocalPos;
        }
    }
}

/// <summary>A shelf place and where it stands in each of the shelf's two layouts.</summary>
public sealed class SpecialTalismanPosition
{
    public required TalismanPosition talismanPosition;
    /// <summary>
    /// Both layouts are relative to the place's parent, as SetTalismansPositions writes them to
    /// LocalPosition.
    /// </summary>
    public Vector3 defaultLocalPosition;
    public Vector3 extraGirlUnlockedLocalPos;

    public TalismanPosition TalismanPosition => talismanPosition;
}

public enum SpecialTalismansPositionsType
{
    Default = 0,
    ExtraGirlUnlocked = 1,
}
