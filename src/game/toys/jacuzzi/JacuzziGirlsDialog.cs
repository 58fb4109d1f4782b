/// <summary>A talk between two girls who are up to their chests in water.</summary>
public sealed class JacuzziGirlsDialog : InToyGirlsDialog
{
    protected override GirlAnimationBase GetIdleDirectionalAnim(GirlBehaviourBase girl, Direction direction) =>
        girl.Animations.JaccuziIdleDirectional.GetDirectionAnimation(direction);
}
