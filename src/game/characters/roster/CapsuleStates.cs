/// <summary>What a capsule is doing. The numbers are saved.</summary>
public enum CapsuleStates
{
    Timer = 0,
    Idle = 1,
    Hungry = 2,
    Eating = 3,
    Ready = 4,
    None = 5,
}
