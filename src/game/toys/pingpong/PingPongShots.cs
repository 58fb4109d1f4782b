/// <summary>Picks a shot from the four lists that the girl, the robot and the table each have.</summary>
public readonly record struct PingPongShots(
    SpineAniMultiple Lower, SpineAniMultiple LowerIntense, SpineAniMultiple Upper, SpineAniMultiple UpperIntense)
{
    public SpineAni Pick(bool lower, bool intense, int index)
    {
        var list = lower ? (intense ? LowerIntense : Lower) : (intense ? UpperIntense : Upper);
        return new SpineAni(list.Animations[index], list.Track);
    }
}
