/// <summary>A girl's own glitter, from two of her bones.</summary>
public sealed class SparkleGirlPowerEffect : PowerEffectBase
{
    public required SceneObject particlesParent;
    public required Particles particle;

    public SceneObject ParticlesParent => particlesParent;

    public override void StartEffect(
        IGirlPowerEffectsHelper host, PowerEffectData effectData, Action<PowerEffectBase>? completed)
    {
        // Runs before the settings check, so even a girl without settings gets a running effect
        // that completes in its time.
        base.StartEffect(host, effectData, completed);
        var sparkle = (SparkleGirlEffectData)effectData;
        if (sparkle.TryGetEffectSettingsByGirlType(host.GirlType) is not { } settings)
        {
            return;
        }

        // The copy is made before the followers below are added, so it does not take over the
        // first bone's follower. It hangs under this effect's owner and goes when that is
        // destroyed.
        var copy = World.Copy(Owner, Owner).Get<SparkleGirlPowerEffect>();
        copy.Owner.Name = $"{Owner.Name}_copy";
        particle.sprites = [.. sparkle.GetTextureSheetAnimImages(host.GirlType)];
        // Each emitter gets an array of its own, so changing one leaves the other as it is.
        copy.particle.sprites = [.. particle.sprites];
        host.SetBoneFollower(particlesParent, settings.EffectBoneToFollow);
        host.SetBoneFollower(copy.ParticlesParent, settings.EffectCopyBoneToFollow);
    }
}
