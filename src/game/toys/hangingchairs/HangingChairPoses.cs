/// <summary>A girl's animations for a hanging chair that faces one way.</summary>
public readonly struct HangingChairPoses(GirlAnimationsData all, Direction direction)
{
    public GirlAnimationBase SitIdle => Pick(all.HangingChairsSitIdleLeft, all.HangingChairsSitIdleRight);

    public GirlAnimationBase Swing => Pick(all.HangingChairsSwingLeft, all.HangingChairsSwingRight);

    /// <summary>
    /// Only the girl's clip depends on the tea; the chair swings by the same one either way.
    /// </summary>
    public GirlAnimationBase SwingWithTea =>
        Pick(all.HangingChairsSwingWithTeaLeft, all.HangingChairsSwingWithTeaRight);

    public GirlAnimationBase WaitForTea => Pick(all.HangingChairsWaitForTeaLeft, all.HangingChairsWaitForTeaRight);

    /// <summary>
    /// Follows WaitForTea in the sequence that brings the girl her cup.
    /// </summary>
    public GirlAnimationBase TeaTransition =>
        Pick(all.HangingChairsTeaTransitionLeft, all.HangingChairsTeaTransitionRight);

    public GirlAnimationBase TeaIdle => Pick(all.HangingChairsTeaIdleLeft, all.HangingChairsTeaIdleRight);

    public GirlAnimationBase TeaEmptyIdle =>
        Pick(all.HangingChairsTeaEmptyIdleLeft, all.HangingChairsTeaEmptyIdleRight);

    public GirlAnimationBase DrinkTea => Pick(all.HangingChairsDringTeaLeft, all.HangingChairsDringTeaRight);

    /// <summary>
    /// The last clip of a stay that ends by itself: the seat calls BeginRemove when it is over.
    /// </summary>
    public GirlAnimationBase TeaDispose => Pick(all.HangingChairsTeaDisposeLeft, all.HangingChairsTeaDisposeRight);

    /// <summary>
    /// Direction.Left takes the left clip and any other value takes the right one, so an unexpected
    /// direction raises no error.
    /// </summary>
    private GirlAnimationBase Pick(GirlAnimationBase left, GirlAnimationBase right) =>
        direction == Direction.Left ? left : right;
}
