namespace Moonvale.Toys.DanceStage;

/// <summary>Something that the wall of lamps can show.</summary>
public abstract class LightsAnimation : Component
{
    public float animationTime;
    public bool endless;

    /// <summary>By row from the bottom, then by column from the left.</summary>
    protected Light[][] lights = [];

    protected float timer;

    private Action? onComplete;

    public bool AnimationWorking { get; set; }

    public virtual void SetSettings(float animationTime, bool endlessAnimation) =>
        (this.animationTime, endless) = (animationTime, endlessAnimation);

    public virtual void PlayAnimation(Light[][] lights, Action? onComplete) =>
        (timer, this.onComplete, this.lights, AnimationWorking) = (0, onComplete, lights, true);

    public virtual void StopAnimation() => AnimationEnded(completed: false);

    protected virtual void AnimationEnded(bool completed)
    {
        AnimationWorking = false;
        if (completed)
        {
            onComplete?.Invoke();
        }
    }
}
