/// <summary>The cat's activities in her house.</summary>
public enum CatHouseStateName
{
    None,
    Idle,
    Walking,
    Sleep,
    Play,
}
