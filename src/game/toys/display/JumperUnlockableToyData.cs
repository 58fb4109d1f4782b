/// <summary>A main toy: free at the start, or won in the tower.</summary>
public sealed class JumperUnlockableToyData : ToyDataBase
{
    public UnlockableItemType toyType;

    public UnlockableItemType ToyType => toyType;

    public override int GiftIndex => (int)toyType;
}
