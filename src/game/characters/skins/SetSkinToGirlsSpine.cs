/// <summary>Shows one particular girl on a skeleton, as the child has dressed her.</summary>
public sealed class SetSkinToGirlsSpine : Component
{
    public required GirlData data;
    public required Puppet skeletonAnimation;

    protected override void OnStart() =>
        AnimalSkinsManager.instance.SetCustomizationSkin(data.girlType, skeletonAnimation);
}
