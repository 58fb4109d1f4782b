/*
 * Pairs each item's unlocking data with its spot from ToyPlaces and gives the lists to the room's
 * display. At copies the spot into each record, including the load path under which ToyTemplates
 * registers the item's template, so both must go by the same ToyPlace.
 */
namespace Moonvale.Content;

/// <summary>What unlocks each item, and the display that stands them in the room.</summary>
public static class ToyRecords
{
    private const float GiftInFrontOfStage = -3;

    /// <summary>
    /// One record for each enum value. A new value without a place makes ToyPlaces.Of throw, and
    /// this class then fails to initialize.
    /// </summary>
    public static readonly JumperUnlockableToyData[] Main =
    [
        .. Enum.GetValues<UnlockableItemType>().Select(type => new JumperUnlockableToyData
        {
            toyType = type,
            isFree = type is UnlockableItemType.Sofa or UnlockableItemType.CatHouse,
        }.At(ToyPlaces.Of(type))),
    ];

    public static readonly AnimalUnlockableToyData[] ByGirlCount =
    [
        new AnimalUnlockableToyData
        {
            numberOfAnimals = 2,
            type = ToyUnlockedByAnimalType.MatchingMachine,
            giftbox = GiftboxType.MatchingMachine,
        }.At(ToyPlaces.MergeMachine),
        new AnimalUnlockableToyData
        {
            numberOfAnimals = 3,
            type = ToyUnlockedByAnimalType.WardrobeUnlocked,
            giftbox = GiftboxType.Wardrobe,
        }.At(ToyPlaces.DressUpLift),
    ];

    public static readonly SpecialToyData[] Special =
        [new SpecialToyData { specialToyType = SpecialToyType.JumperPortal }.At(ToyPlaces.Portal)];

    public static ItemsDisplayMainRoom Display() =>
        new() { toyData = [.. Main], animalUnlockableToyData = ByGirlCount, specialToysData = Special };

    private static T At<T>(this T record, ToyPlace place)
        where T : ToyDataBase
    {
        record.toyPosition = place.Position;
        record.loadPath = place.LoadPath;
        record.giftExtendRoomOffset = place.Extend;
        record.giftXOffset = place.GiftShift;
        // The offset is relative to the item's own depth. The merge machine at 2.2 with its box at
        // -3.3 gets -5.5, and a place without GiftZ gets 0.
        record.giftZOffset = place.OnStage ? GiftInFrontOfStage : (place.GiftZ ?? place.Z) - place.Z;
        return record;
    }
}
