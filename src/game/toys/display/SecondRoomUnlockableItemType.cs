/// <summary>The toys of the second room.</summary>
public enum SecondRoomUnlockableItemType
{
    VacuumCleaner,
    Octopus,
    TeaTable,
    SmoothieMaker,
    WashingMachine,
    Toilet,
    Bath,
}
