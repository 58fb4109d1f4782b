/// <summary>What a girl plays while she is in her capsule.</summary>
public sealed record GirlCapsuleAnimationsData(
    GirlAnimationBase Sleep,
    GirlAnimationBase WakeUp,
    GirlAnimationBase Sit,
    GirlAnimationBase Eat,
    GirlAnimationBase Ready,
    GirlAnimationBase JumpOut);
