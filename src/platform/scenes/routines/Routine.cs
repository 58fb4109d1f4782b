/*
 * Advances a stack of step iterators, of which only the top one runs. `Resume` checks the wait
 * last yielded and, once it is over, runs steps until one yields a wait that does not hold
 * already. An exception from a step or a condition ends the whole routine and is logged.
 */
namespace Moonvale.Platform;

/// <summary>A run of steps that spans frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nested = new();
    private Wait wait;
    private int waitFrame;
    private double due;

    internal Routine(IEnumerator<Wait> steps) => nested.Push(steps);

    /// <summary>It has run out, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => IsDone = true;

    /// <summary>Runs it up to its next wait, if the present one is over.</summary>
    internal void Resume(bool first = false)
    {
        try
        {
            if (!IsDone && (first || WaitIsOver()))
            {
                RunToNextWait();
            }
        }
        catch (Exception fault)
        {
            IsDone = true;
            Log.Exception(fault);
        }
    }

    /// <summary>
    /// The frame check makes even a zero-second wait last into a later frame; an end-of-frame wait
    /// skips it and may end in the frame it began.
    /// </summary>
    private bool WaitIsOver() => WaitsForEndOfFrame || (Time.Frame > waitFrame && wait.Kind switch
    {
        WaitKind.Seconds => Time.Precise >= due,
        WaitKind.RealSeconds => Time.PreciseUnscaled >= due,
        WaitKind.Until => wait.Condition!(),
        _ => true,
    });

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!nested.Peek().MoveNext())
            {
                nested.Pop();
                // `|=` keeps a `Stop` that the steps called on their own routine.
                IsDone |= nested.Count == 0;
                continue;
            }

            wait = nested.Peek().Current;
            if (wait.Steps is { } inner)
            {
                // Inner steps start in this same call, without losing a frame.
                nested.Push(inner);
            }
            else if (wait.Condition?.Invoke() != true)
            {
                // `Seconds(2)` yielded at 10 falls due just under 12, so a frame landing a hair
                // short still counts.
                var now = wait.Kind == WaitKind.RealSeconds ? Time.PreciseUnscaled : Time.Precise;
                (waitFrame, due) = (Time.Frame, now + wait.Length - Maths.Tolerance);
                return;
            }
        }
    }
}
