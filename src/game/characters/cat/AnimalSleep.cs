/// <summary>A pet's nap on a seat or a bed, under a countdown.</summary>
public sealed class AnimalSleep : Component
{
    public required Timer timer;

    private Action? onComplete;
    private bool timerWorking;

    public void StartSleep(IAnimal animal, float seconds, Action? onComplete)
    {
        // A second start is refused whole, so the nap under way keeps its countdown and its
        // callback.
        if (timerWorking)
        {
            Log.Error("Animal sleep already working");
            return;
        }

        this.onComplete = onComplete;
        animal.AnimationsController.PlayAnimation(animal.AnimList.AnimationsData.Sleep, loop: false);
        // Read once, so that the start and the end given to the timer are exactly the asked
        // seconds apart.
        var now = Clock.Now;
        timer.Show();
        timer.SetTime(now.AddSeconds(seconds), now);
        timerWorking = true;
    }

    /// <summary>Wakes her without the completion.</summary>
    public void StopSleep()
    {
        if (!timerWorking)
        {
            Log.Error("Animal sleep not working to stop it");
            return;
        }

        timer.Hide();
        timerWorking = false;
    }

    protected override void OnCreate() => timer.Hide();

    protected override void OnUpdate()
    {
        if (timerWorking && timer.IsDone())
        {
            // Comes before the callback, so that the callback may start another nap. With
            // timerWorking still true, StartSleep would refuse it.
            StopSleep();
            onComplete?.Invoke();
        }
    }
}
