/// <summary>The sparkles around a girl who has run her fastest.</summary>
public sealed class TreadmillPowerEffect : PowerEffectBase
{
    public Particles[] particles = [];

    public override void StartEffect(
        IGirlPowerEffectsHelper host, PowerEffectData effectData, Action<PowerEffectBase>? completed)
    {
        base.StartEffect(host, effectData, completed);
        Emit(true);
    }

    /// <summary>
    /// Pausing stops the emitters and resuming plays them again, so a call with false starts them
    /// even when no pause came before it.
    /// </summary>
    public override void SetEffectPause(bool pause)
    {
        base.SetEffectPause(pause);
        Emit(!pause);
    }

    /// <summary>
    /// The emitters are told to stop before the base ends the effect.
    /// </summary>
    public override void EffectOver()
    {
        Emit(false);
        base.EffectOver();
    }

    private void Emit(bool on) => Array.ForEach(particles, on ? each => each.Play() : each => each.Stop());
}
