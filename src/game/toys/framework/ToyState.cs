/// <summary>How far a toy has come with its visitor.</summary>
public enum ToyState
{
    Empty = 0,
    Equipping = 1,
    Equipped = 2,
    Removing = 3,
    Removed = 4,
}
