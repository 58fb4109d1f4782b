/// <summary>Lists the animations of one kind of character and builds the player for them.</summary>
public class AnimationListBase : Component
{
    // Made by each list's Init, which its character calls as it is created, before any clip is played.
    public SpineAnimationsController animationsController { get; protected set; } = null!;

    public virtual SpineAnimationsController? Init() => null;

    public virtual SpineAnimationsController? Init(Puppet skeletonAnimation) => null;
}
