/// <summary>How far a girl has come in a jump into or out of something.</summary>
public enum JumpState
{
    Start = 0,
    InAir = 1,
    End = 2,
    Neutral = 3,
}
