/// <summary>The place of a toy of the second room.</summary>
public sealed class MatchingGameUnlockableToyData : ToyDataBase
{
    public SecondRoomUnlockableItemType toyType;

    public SecondRoomUnlockableItemType ToyType => toyType;

    public override int GiftIndex => (int)toyType;
}
