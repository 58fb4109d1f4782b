/// <summary>Lists the animations of one kind of character and builds the player for them.</summary>
public class AnimationListBase : Component
{
    public SpineAnimationsController animationsController = null!;

    public virtual SpineAnimationsController? Init() => null;

    public virtual SpineAnimationsController? Init(Puppet skeletonAnimation) => null;
}
