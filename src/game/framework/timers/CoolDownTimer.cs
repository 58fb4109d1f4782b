/// <summary>Spaces out reactions: after any start everything waits, and the object concerned may wait longer.</summary>
public sealed class CoolDownTimer : Component
{
    public float time = 2.5f;
    public TimerState state;

    /// <summary>
    /// Keys are compared by reference, so two objects that are equal by value still wait
    /// separately.
    /// </summary>
    private readonly Dictionary<object, float> timerObjects = new(ReferenceEqualityComparer.Instance);
    private float globalCooldown;

    public void StartTimer(object obj, float customTimeValue = float.NaN)
    {
        // Everything waits the default time, whatever custom time is given. With time 2.5 and a
        // custom 4, others are free after 2.5 seconds and this object after 4; a custom 1 still
        // leaves it waiting 2.5.
        globalCooldown = time;
        timerObjects[obj] = float.IsNaN(customTimeValue) ? time : customTimeValue;
        state = TimerState.Counting;
    }

    /// <summary>
    /// An object with no entry reads as 0, so only the shared wait can hold it back.
    /// </summary>
    public bool IsCoolDownCompleteForObject(object obj) =>
        globalCooldown <= 0 && timerObjects.GetValueOrDefault(obj) <= 0;

    public void Complete()
    {
        state = TimerState.Completed;
        Reset();
    }

    public void Reset()
    {
        timerObjects.Clear();
        globalCooldown = 0;
        state = TimerState.None;
    }

    protected override void OnCreate() => state = TimerState.None;

    protected override void OnUpdate()
    {
        if (state != TimerState.Counting)
        {
            return;
        }

        // Overwriting an existing key or removing one leaves the enumerator valid in current .NET;
        // adding a key inside this loop would make it throw.
        foreach (var (obj, left) in timerObjects)
        {
            if (left > Time.Delta)
            {
                timerObjects[obj] = left - Time.Delta;
            }
            else
            {
                timerObjects.Remove(obj);
            }
        }

        globalCooldown = Math.Max(0, globalCooldown - Time.Delta);
        if (timerObjects.Count == 0 && globalCooldown <= 0)
        {
            Complete();
        }
    }
}
