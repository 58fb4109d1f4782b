/// <summary>What a <see cref="LerpScale"/> or a <see cref="LerpColor"/> is doing.</summary>
public enum LerpState
{
    Neutral,
    Lerp,
    Delay,
    RandomScale,
    CustomScale,
    ScaleToCurve,
    LoopToCurve,
}
