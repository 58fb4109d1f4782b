/// <summary>Fills a bar to its value, and tells one frame after it has been seen full.</summary>
public sealed class ProgressBar : Component
{
    public required UiProgressBar bar;

    private bool isDone;

    public event Action<float>? ValueChanged;

    /// <summary>Raised once; both events then lose their listeners.</summary>
    public event Action? Done;

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    public void Refresh()
    {
        if (isDone)
        {
            var done = Done;
            (Done, ValueChanged) = (null, null);
            done?.Invoke();
        }

        if (bar.Value != Value)
        {
            bar.Value = Value;
            ValueChanged?.Invoke(Value);
        }

        isDone = Value >= 1;
    }

    protected override void OnUpdate() => Refresh();
}
