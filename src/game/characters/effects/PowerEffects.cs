/// <summary>Makes a girl's effects, at most one of each kind, and fixes them to her skeleton.</summary>
public sealed class PowerEffects : Component, IGirlPowerEffectsHelper
{
    /// <summary>
    /// Must be right before the sparkle starts, since that effect reads it once in StartEffect to
    /// choose its sprites and bones.
    /// </summary>
    public GirlTypes girlType;
    public required Puppet skeletonAnimation;
    public required PowerEffectData[] powerEffectsData;

    /// <summary>
    /// Effects whose data has destroyOnComplete unset stay here after they complete, and lookups go
    /// on finding them.
    /// </summary>
    private readonly List<PowerEffectBase> powerEffects = [];

    public GirlTypes GirlType => girlType;

    public Puppet SkeletonAnimation => skeletonAnimation;

    public void SetGirlType(GirlTypes type) => girlType = type;

    /// <summary>Starts an effect, or gives the one that she has its full time again.</summary>
    public PowerEffectBase StartPowerEffect(PowerEffectType type)
    {
        if (TryGetWorkingEffect(type) is { } running)
        {
            running.RestartTimer();
            return running;
        }

        // A missing entry is logged by FindData and then throws, so no half-made effect gets into
        // the list.
        var data = GetEffectDataByType(type) ?? throw new ArgumentException($"She has no {type} effect.", nameof(type));
        var effect = World.Spawn(data.LoadPowerEffect(), Owner).Get<PowerEffectBase>();
        powerEffects.Add(effect);
        // With both flags set, following the bone's change of position wins and no BoneFollower is
        // added.
        if (data.useBonePosChangeFollower)
        {
            SetBonePositionChangeFollower(effect.Owner, data.boneToFollow);
        }
        else if (data.useBoneFollower)
        {
            SetBoneFollower(effect.Owner, data.boneToFollow);
        }

        // StartEffect gives the effect its Data, which every lookup in the list reads, so it has
        // to follow the Add without a lookup between. PowerEffectOver is handed over to be called
        // on completion.
        effect.StartEffect(this, data, PowerEffectOver);
        return effect;
    }

    /// <summary>
    /// Null has two causes: no sparkle data, which is logged, or a girl without settings in it,
    /// which is not.
    /// </summary>
    public PowerEffectBase? TryStartSparkleGirlPowerEffect() =>
        GetPowerEffectData(PowerEffectType.SparkleGirl) is SparkleGirlEffectData sparkle
        && sparkle.EffectAllowedForGirlCheck(girlType)
            ? StartPowerEffect(PowerEffectType.SparkleGirl)
            : null;

    /// <summary>Also finds one that has completed and was kept.</summary>
    public PowerEffectBase? TryGetWorkingEffect(PowerEffectType type) =>
        powerEffects.Find(effect => effect.Data.GetEffectType() == type);

    public PowerEffectBase? TryGetEffectByType(PowerEffectType type) => TryGetWorkingEffect(type);

    /// <summary>Starts the effect if she has none of that kind.</summary>
    public PowerEffectBase GetEffectByType(PowerEffectType type) => TryGetWorkingEffect(type) ?? StartPowerEffect(type);

    /// <summary>
    /// Returns null after logging when there is no entry; callers must check.
    /// </summary>
    public PowerEffectData? GetEffectDataByType(PowerEffectType type) => FindData(type, "Power effect data not found");

    public PowerEffectData? GetPowerEffectData(PowerEffectType type) =>
        FindData(type, $"Power effect {type} not found");

    public void SetBonePositionChangeFollower(SceneObject effect, string boneName) =>
        effect.Add(new BonePositionChangeFollower()).StartBoneFollowing(effect, skeletonAnimation, boneName);

    public void SetBoneFollower(SceneObject effect, string boneName) =>
        effect.Add(new BoneFollower { puppet = skeletonAnimation, boneName = boneName });

    /// <summary>
    /// Called by the effect itself from EffectOver. An effect that is not in the list is logged and
    /// left alone.
    /// </summary>
    public void PowerEffectOver(PowerEffectBase effect)
    {
        if (!powerEffects.Contains(effect))
        {
            Log.Error("Completed power effect not found");
        }
        else if (effect.Data.destroyOnComplete)
        {
            // Taken off the list as well as destroyed, so that the next start spawns a new one
            // instead of finding the dead one.
            powerEffects.Remove(effect);
            effect.Owner.Destroy();
        }
    }

    private PowerEffectData? FindData(PowerEffectType type, string errorIfMissing)
    {
        // The first entry of the kind wins. Each entry tested has its type name parsed, so an
        // unknown name ahead of the match throws here.
        var data = Array.Find(powerEffectsData, each => each.GetEffectType() == type);
        if (data is null)
        {
            Log.Error(errorIfMissing);
        }

        return data;
    }
}
