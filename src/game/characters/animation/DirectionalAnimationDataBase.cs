/// <summary>An animation with a form for each facing.</summary>
public abstract class DirectionalAnimationDataBase
{
    public abstract GirlAnimationBase Left { get; }

    public abstract GirlAnimationBase Right { get; }

    public GirlAnimationBase GetDirectionAnimation(Direction direction) => direction == Direction.Left ? Left : Right;
}
