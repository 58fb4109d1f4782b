/// <summary>One dancer's spot on a floor.</summary>
public sealed class DancePlace : ToyBase
{
    public required DanceFloor danceFloor;

    /// <summary>Always the dancer's: writing it does nothing.</summary>
    public Puppet? GirlSkeleton { get => Girl?.skeletonAnimation; set { } }

    public override void EndEquip()
    {
        base.EndEquip();
        danceFloor.GirlEquipped();
        if (Girl?.animList.AnimationsData.DanceFloorDance is { } dance)
        {
            GirlSkeleton?.Player.Play(dance.Ind, dance.RefAni, loop: true);
        }
    }

    public override void EndRemove()
    {
        base.EndRemove();
        danceFloor.GirlRemoved();
    }
}
