/// <summary>What the pet is doing on a seat.</summary>
public enum SitOrSleepToyState
{
    Idle,
    Sit,
    Sleep,
}
