/// <summary>The treadmill's particles, which add up as the taps do.</summary>
public sealed class TreadmillEffects : Component
{
    public Effect[] effects = [];

    private readonly List<Effect> playingEffects = [];

    public void Play(int clicksCount)
    {
        foreach (var effect in effects.Where(effect => effect.clicksCount == clicksCount).Take(1))
        {
            Array.ForEach(effect.particles, particles => particles.Play());
            playingEffects.Add(effect);
        }
    }

    public void StopAll()
    {
        playingEffects.ForEach(effect => Array.ForEach(effect.particles, particles => particles.Stop()));
        playingEffects.Clear();
    }

    /// <summary>The emitters that join in at a count of taps.</summary>
    public readonly record struct Effect(int clicksCount, Particles[] particles);
}
