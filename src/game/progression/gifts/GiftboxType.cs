/// <summary>What a gift holds. The numbers are saved.</summary>
public enum GiftboxType
{
    Coins,
    ItemLevel,
    MatchingMachine,
    Wardrobe,
    MakeUpMirror,
}
