/// <summary>What a girl plays while she is in her capsule.</summary>
public sealed record GirlCapsuleAnimationsData(
    GirlAnimationBase sleep,
    GirlAnimationBase wakeUp,
    GirlAnimationBase sit,
    GirlAnimationBase eat,
    GirlAnimationBase ready,
    GirlAnimationBase jumpOut)
{
    public GirlAnimationBase Sleep => sleep;
    public GirlAnimationBase WakeUp => wakeUp;
    public GirlAnimationBase Sit => sit;
    /// <summary>
    /// Its clip's length also decides how long the Eating state lasts.
    /// </summary>
    public GirlAnimationBase Eat => eat;
    public GirlAnimationBase Ready => ready;
    /// <summary>
    /// Its clip's length also times her leap, her growth and the moment the adult replaces her.
    /// </summary>
    public GirlAnimationBase JumpOut => jumpOut;
}
