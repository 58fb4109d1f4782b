/// <summary>What a girl's animation takes for itself, so that no second one that needs it is played with it.</summary>
public enum GirlAnimationRestrictions
{
    None = 0,
    Mouth = 1,
}
