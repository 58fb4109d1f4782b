/// <summary>The pool's light shows on track 0 and its water on track 1.</summary>
public sealed class JacuzziPoolAnimList : AnimationListBase
{
    public required Puppet skeleton;
    public required SpineAniMultiple lights;
    public required SpineAniMultiple water;

    public SpineAniMultiple Lights => lights;

    public SpineAniMultiple Water => water;

    public override SpineAnimationsController Init() => animationsController = new SpineAnimationsController(skeleton);
}
