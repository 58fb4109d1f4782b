/// <summary>An effect on a girl that runs for a time and then tells whoever asked.</summary>
public class PowerEffectBase : Component
{
    public float effectTime;

    // Both set by StartEffect, which begins each use of it.
    protected IGirlPowerEffectsHelper powerEffectHelper = null!;
    protected PowerEffectData data = null!;
    protected bool working;
    protected bool paused;

    private Action<PowerEffectBase>? onComplete;
    private float endTime;

    public PowerEffectData Data => data;

    public virtual void StartEffect(
        IGirlPowerEffectsHelper host, PowerEffectData effectData, Action<PowerEffectBase>? completed)
    {
        (powerEffectHelper, data, onComplete) = (host, effectData, completed);
        working = true;
        endTime = Time.Now + effectTime;
    }

    public virtual void SetEffectPause(bool pause) => paused = pause;

    /// <summary>Adds to those who hear of the next completion.</summary>
    public virtual void SetOnCompleteCallback(Action<PowerEffectBase> callback) => onComplete += callback;

    public virtual void SetTimer(float seconds)
    {
        effectTime = seconds;
        endTime = Time.Now + seconds;
    }

    public virtual void RestartTimer() => endTime = Time.Now + effectTime;

    public virtual void EffectOver()
    {
        working = false;
        onComplete?.Invoke(this);
        onComplete = null;
    }

    protected override void OnUpdate()
    {
        if (!working)
        {
            return;
        }

        if (paused)
        {
            endTime += Time.Delta;
        }
        else if (Time.Now >= endTime)
        {
            EffectOver();
        }
    }
}
