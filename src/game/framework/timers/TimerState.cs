/// <summary>Whether a <see cref="CoolDownTimer"/> has anything to count.</summary>
public enum TimerState
{
    None,
    Counting,
    Completed,
}
