/*
 * Runs the fireworks at the end of a concert. PlayConcertEndEffects sets the end time and starts a
 * routine that fires the loop fireworks in turn. OnUpdate watches the clock, stops that routine
 * when the time is up and fires all the fast ones together.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>The fireworks that close a concert: one after another, and then a last volley.</summary>
public sealed class ConcertEndEffects : Component
{
    private const float TIME_BEFORE_FIREWORKS_RESTART = 0.1f;
    private const float Volume = 0.5f;
    private const float SoundY = 2.2f;
    private const float SoundZ = -6;

    public ConcertEndEffect[] fastFireworks = [];
    public ConcertEndEffect[] loopFireworks = [];
    public float duration;

    private readonly Wait waitBeforeFireworksRestart = Wait.Seconds(TIME_BEFORE_FIREWORKS_RESTART);
    private Routine? playingCoroutine;
    private float endTime;
    private bool working;

    public void PlayConcertEndEffects()
    {
        if (playingCoroutine is not null)
        {
            Log.Error("Dance stage: concert end effects already playing");
            // Only one routine is kept in the field, so the old one must stop before it is
            // overwritten.
            StopShow();
        }

        endTime = Time.Now + duration;
        playingCoroutine = StartRoutine(Show());
        working = true;
    }

    protected override void OnUpdate()
    {
        if (working && Time.Now > endTime)
        {
            // Cleared so that the volley is fired once and not on every later update.
            working = false;
            StopShow();
            Array.ForEach(fastFireworks, Fire);
        }
    }

    protected override void OnDisable() => StopShow();

    private IEnumerator<Wait> Show()
    {
        // The index wraps, so three fireworks go 0, 1, 2, 0 until StopShow ends the routine. An
        // empty array fails the first test and ends it at once, before the remainder could divide
        // by zero.
        for (var i = 0; i < loopFireworks.Length; i = (i + 1) % loopFireworks.Length)
        {
            Fire(loopFireworks[i]);
            yield return waitBeforeFireworksRestart;
        }
    }

    private void StopShow()
    {
        playingCoroutine?.Stop();
        playingCoroutine = null;
    }

    private void Fire(ConcertEndEffect firework)
    {
        // Particles and sound are each optional.
        firework.particles?.Play();
        if (firework.sound is { } sound)
        {
            var bang = SoundController.instance.PlaySound(sound, Volume, delay: 0, isSpatial: true);
            bang.Owner.Position = new Vector3(Owner.Position.X, SoundY, SoundZ);
        }
    }

    /// <summary>One firework.</summary>
    public readonly record struct ConcertEndEffect(Particles? particles, AudioClip? sound);
}
