/// <summary>A girl for test scenes: she stands facing the other way from her side and only talks.</summary>
public sealed class TestGirlBehaviour : GirlBehaviourBase
{
    public required Puppet skeletonAnimation;
    public bool hasClothes;
    public Direction dir;

    public void Init()
    {
        if (data is null)
        {
            Log.Error($"{Owner.Name} has no girl's data to stand for");
            return;
        }

        State = CharacterState.Talking;
        AnimalSkinsManager.instance.SetCustomizationSkin(data.girlType, skeletonAnimation);
        Init(data, hasClothes);
        OnDialogEnd();
    }

    /// <summary>Back to standing: idle, facing the other girl, with a neutral face.</summary>
    public override void OnDialogEnd()
    {
        var facing = dir == Direction.Right ? Direction.Left : Direction.Right;
        PlayAnimation(Animations.IdleDirectional.GetDirectionAnimation(facing), loop: true);
        PlayAnimation(Animations.Neutral, loop: true);
    }

    public override void OnTouch(VexaTouch touch) { }
}
