namespace Moonvale.Platform;

/// <summary>A load or unload that is under way.</summary>
public sealed class SceneChange
{
    /// <summary>Where <see cref="Progress"/> rests while the scene is ready but held.</summary>
    public const float Ready = 0.9f;

    private const float ProgressPerFrame = 0.3f;
    private const float ProgressWhilePreparing = 0.6f;

    private readonly Action apply;
    private readonly Task preparation;

    internal SceneChange(Action apply, Task? preparation = null, float progress = 0) =>
        (this.apply, this.preparation, Progress) = (apply, preparation ?? Task.CompletedTask, progress);

    public event Action? Completed;

    /// <summary>Set it to false to hold the scene back once it is ready.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (Progress < Ready)
        {
            // Nothing is gained by making a scene that is ready wait for the bar.
            Progress = preparation.IsCompleted ? Ready : MathF.Min(Progress + ProgressPerFrame, ProgressWhilePreparing);
        }
        else if (AllowActivation)
        {
            if (preparation.Exception is { } fault)
            {
                Log.Exception(fault);
            }

            Log.Guard(apply);
            (Progress, IsDone) = (1, true);
            Log.Guard(Completed);
        }
    }
}
