namespace Moonvale.Platform;

/// <summary>Resumes every routine, in the order in which they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Waiting = [];

    /// <summary>Starts a routine that has no owner, and so outlives scenes.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        Run(routine);
        return routine;
    }

    /// <summary>Awaits real seconds, without an owner.</summary>
    public static Pause Delay(float seconds) => new(Wait.RealSeconds(seconds), null);

    internal static void Run(Routine routine)
    {
        Waiting.Add(routine);
        routine.Resume(first: true);
    }

    internal static void Resume() => Resume(atEndOfFrame: false);

    internal static void ResumeAtEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        Waiting.RemoveAll(static routine => routine.IsDone);
    }

    private static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            if (Waiting[i].WaitsForEndOfFrame == atEndOfFrame)
            {
                Waiting[i].Resume();
            }
        }
    }
}
