/// <summary>One clip for each facing.</summary>
public sealed class AnimalDirectionalAnimationData(SpineAni left, SpineAni right) : DirectionalAnimationDataBase
{
    public override SpineAni Left => left;

    public override SpineAni Right => right;
}
