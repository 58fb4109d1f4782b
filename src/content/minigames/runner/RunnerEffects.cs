namespace Moonvale.Content;

/// <summary>The glow a won ride leaves on a girl, in her own colour and pictures, and its template.</summary>
public static class RunnerEffects
{
    public const string Path = "PowerEffects/PostRunner";

    /// <summary>Every girl has hers: a girl without one could not be given her win.</summary>
    public static RunnerEffectData Data => field ??= new RunnerEffectData
    {
        effectTypeName = nameof(PowerEffectType.PostRunner),
        pathToEffect = Path,
        boneToFollow = GirlBone.Body,
        useBonePosChangeFollower = true,
        effectColors = [.. RunnerTalismans.Girls.Select(girl => new RunnerEffectSettings(
            girl, RunnerArt.SparksOf(girl), RunnerArt.ColorOf(girl)))],
    };

    public static SceneObject Glow()
    {
        var effect = new SceneObject("PostRunner");
        var particles = ParticlePresets.Sparkle(
            2.2f, 3, Art.Sprites(RunnerArt.ParticlesFile, RunnerArt.RoomGlowParticles));
        (particles.perSecond, particles.size) = (9, (0.18f, 0.34f));
        var glow = effect.Emitter("Glow", particles, y: 1.6f, order: 20);
        return effect.With(new RunnerPowerEffect { effectTime = 5, particle = glow });
    }
}
