namespace Vexaloom;

/// <summary>Runs background tasks one at a time, in the order in which they were added.</summary>
internal sealed class SerialQueue
{
    private readonly Queue<Task> tasks = new();

    /// <summary>
    /// Takes an unstarted task. <paramref name="ended"/> must call <see cref="Advance"/>. A task's fault is logged,
    /// since nobody waits for the task to see it.
    /// </summary>
    public void Add(Task task, Action ended)
    {
        task.ContinueWith(
            done =>
            {
                if (done.Exception is { } fault)
                {
                    Log.Exception(fault.GetBaseException());
                }

                ended();
            },
            TaskScheduler.Default);
        lock (tasks)
        {
            tasks.Enqueue(task);
            if (tasks.Count == 1)
            {
                task.Start(TaskScheduler.Default);
            }
        }
    }

    /// <summary>Moves on from the task that has just ended, and tells whether another was waiting.</summary>
    public bool Advance()
    {
        lock (tasks)
        {
            tasks.Dequeue();
            if (tasks.TryPeek(out var next))
            {
                next.Start(TaskScheduler.Default);
            }

            Monitor.PulseAll(tasks);
            return next != null;
        }
    }

    public void WaitUntilEmpty()
    {
        lock (tasks)
        {
            while (tasks.Count > 0)
            {
                Monitor.Wait(tasks);
            }
        }
    }

    /// <summary>Forgets the tasks that have not started, and waits for the one that has.</summary>
    public void DropWaiting()
    {
        lock (tasks)
        {
            if (!tasks.TryPeek(out var running))
            {
                return;
            }

            tasks.Clear();
            tasks.Enqueue(running);
        }

        WaitUntilEmpty();
    }
}
