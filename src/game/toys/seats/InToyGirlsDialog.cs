/// <summary>A talk between two girls who stay in their seats during it and after it.</summary>
public class InToyGirlsDialog : GirlsDialog
{
    /// <summary>Without it this is an ordinary talk on foot.</summary>
    public bool sitDialog;

    public override void Init(GirlBehaviourBase girl1, GirlBehaviourBase girl2, float angle)
    {
        if (sitDialog)
        {
            (sittingDialog, animalInDialogState) = (true, CharacterState.InToy);
        }

        base.Init(girl1, girl2, angle);
    }

    public override void EndDialog()
    {
        sittingDialog = false;
        base.EndDialog();
    }

    protected override DialogType GetDialogType() => sitDialog ? DialogType.Long : base.GetDialogType();

    protected override GirlAnimationBase GetRandomResponseAnim(
        GirlBehaviourBase girl, Direction direction, GirlAnimationRestrictions restriction) => sitDialog
        ? GetIdleDirectionalAnim(girl, direction)
        : base.GetRandomResponseAnim(girl, direction, GirlAnimationRestrictions.None);

    protected override void SetEndStateToGirl(GirlBehaviourBase girl)
    {
        if (!sitDialog)
        {
            base.SetEndStateToGirl(girl);
        }
    }

    /// <summary>Seated, the listener holds this pose too.</summary>
    protected override GirlAnimationBase GetIdleDirectionalAnim(GirlBehaviourBase girl, Direction direction) =>
        sitDialog
            ? girl.Animations.SitDirectional.GetDirectionAnimation(direction)
            : base.GetIdleDirectionalAnim(girl, direction);
}
