namespace Moonvale.Content;

/// <summary>Where each item stands. The gaps are kept for the portal, the billboard and the talismans closet.</summary>
public static class ToyPlaces
{
    /// <summary>Before the row where capsules arrive (`GirlRoster.CapsulePlaces`): none hides a box there.</summary>
    public const float BeforeCapsules = -3.3f;

    // The machine, the sofa and the cat house's box are all seen whole from where a 4:3 screen starts, beside the
    // first capsules, and a girl has room to stand between the sofa and the cat house. Their boxes stand in front of
    // the capsules' row, between two of its places, so that a box and the middle of every capsule are both in view.
    // The machine's stands at its left pod, clear of the games button's notice on a wide screen as on a 4:3 one.
    public static readonly ToyPlace MergeMachine = new(
        ObjectNames.MatchingMachine,
        X: -2.9f,
        Z: 2.2f,
        Width: 6.4f,
        Extend: 3,
        GiftShift: -2.5f,
        GiftZ: BeforeCapsules);
    public static readonly ToyPlace DressUpLift = new(ObjectNames.Wardrobe, X: -19, Z: 2.5f, Width: 3.5f, Extend: -2);
    public static readonly ToyPlace Portal = new(ObjectNames.Portal, X: 4.5f, Z: 2.5f, Width: 4, Extend: 2);

    public static ToyPlace Of(UnlockableItemType type)
    {
        return type switch
        {
            UnlockableItemType.Sofa =>
                Floor(x: -8.4f, z: 2.2f, width: 4.5f, extend: 0) with { GiftShift = 1.2f, GiftZ = BeforeCapsules },
            UnlockableItemType.CatHouse =>
                Floor(x: -14.3f, z: 2.2f, width: 5, extend: -2.5f) with { GiftShift = 3.5f, GiftZ = BeforeCapsules },
            UnlockableItemType.Bed => Floor(x: 8.9f, z: 2.2f, width: 3.6f, extend: 2.6f),
            UnlockableItemType.VendingMachine => Floor(x: 19.5f, z: 2.5f, width: 2.5f, extend: 1),
            UnlockableItemType.CoffeeTable => Floor(x: 25, z: 2, width: 4.5f, extend: 2),
            UnlockableItemType.Jacuzzi => Floor(x: 33, z: 2.2f, width: 9, extend: 4.5f),
            UnlockableItemType.Ventilator => Floor(x: 42, z: 2, width: 6, extend: 3),
            UnlockableItemType.InvisibilityShower => Floor(x: 48, z: 2.2f, width: 3, extend: 1.5f),
            UnlockableItemType.Trampoline => Floor(x: 53.5f, z: 2, width: 5, extend: 2.5f),
            UnlockableItemType.DanceFloor1 => Floor(x: -42, z: 0.5f, width: 8, extend: -4),
            UnlockableItemType.DanceStage => Floor(x: -56, z: 3.5f, width: 15, extend: -7.5f),

            // The band stands close about the drums, so that a 4:3 screen shows it whole.
            UnlockableItemType.Keyboard => Deck(x: -61.4f, z: 2.5f),
            UnlockableItemType.Microphone => Deck(x: -54.1f, z: 2.2f),
            UnlockableItemType.Microphone2 => Deck(x: -57.9f, z: 2.8f),
            UnlockableItemType.Microphone3 => Deck(x: -52.4f, z: 2.8f),
            UnlockableItemType.Guitar => Deck(x: -59.6f, z: 2.5f),
            UnlockableItemType.Bass => Deck(x: -50.6f, z: 2.5f),
            UnlockableItemType.DanceFloor2 => Floor(x: -70, z: 0.5f, width: 8, extend: -4),
            UnlockableItemType.Treadmill => Floor(x: 60, z: 2.2f, width: 4.5f, extend: 2),
            UnlockableItemType.PingPong => Floor(x: 68, z: 2, width: 8, extend: 4),
            UnlockableItemType.HangingChairs => Floor(x: -88, z: 2.2f, width: 6, extend: -3),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "It has no place in the home."),
        };

        ToyPlace Floor(float x, float z, float width, float extend) => new(ObjectNames.Toy(type), x, z, width, extend);

        ToyPlace Deck(float x, float z) => new(ObjectNames.Toy(type), x, z, Width: 1.9f, Extend: -1, OnStage: true);
    }
}
