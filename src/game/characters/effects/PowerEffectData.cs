/// <summary>Where an effect's template is, and how the effect is fixed to a girl.</summary>
public class PowerEffectData
{
    /// <summary>The name of a <see cref="PowerEffectType"/>.</summary>
    public required string effectTypeName;
    public required string pathToEffect;
    public bool destroyOnComplete;
    public bool useBonePosChangeFollower;
    public bool useBoneFollower;
    public string boneToFollow = "";
    public Rig? skeletonDataAsset;

    public virtual Rig? SkeletonDataAsset => skeletonDataAsset;

    public Template LoadPowerEffect() => Resources.Load<Template>(pathToEffect);

    public PowerEffectType GetEffectType() => Enum.Parse<PowerEffectType>(effectTypeName);
}
