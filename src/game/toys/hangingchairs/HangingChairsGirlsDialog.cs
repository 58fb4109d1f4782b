/// <summary>A talk in the hanging chairs, through which a girl who has a cup keeps hold of it.</summary>
public sealed class HangingChairsGirlsDialog : InToyGirlsDialog
{
    protected override GirlAnimationBase GetIdleDirectionalAnim(GirlBehaviourBase girl, Direction direction)
    {
        if (girl is GirlBehaviour { toy: HangingChairSeat seat })
        {
            return GetDialogIdleAnimation(seat, girl, direction);
        }

        Log.Error("Hanging chairs dialog: hanging chairs seat not found");
        return base.GetIdleDirectionalAnim(girl, direction);
    }

    private static GirlAnimationBase GetDialogIdleAnimation(
        HangingChairSeat seat, GirlBehaviourBase girl, Direction direction)
    {
        var poses = new HangingChairPoses(girl.Animations, direction);
        return seat.ContainsTea ? poses.TeaIdle : poses.SitIdle;
    }
}
