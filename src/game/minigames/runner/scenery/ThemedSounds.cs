/*
 * Each frame the distance she has ridden picks a stretch; its sources become the current ones, and
 * the former current ones become the previous. Then previous sources that the new stretch lacks
 * start fading to silence, and current ones to full volume. The choice must come first, since both
 * fades work from the lists it sets.
 */
namespace MiniGames.Runner;

/// <summary>The ambience of one stretch of the ride, from a distance on.</summary>
public sealed class ThemedSound
{
    public List<AudioSource> sources = [];
    public float distance;
    public bool enableReverb;

    public List<AudioSource> GetAudioSources() => sources;

    public float GetDistance() => distance;

    public bool GetEnableReverb() => enableReverb;
}

/// <summary>Cross-fades the landscapes' ambiences as she rides on, and rings the cave.</summary>
public sealed class ThemedSoundsController : Component
{
    /// <summary>From the greatest distance down.</summary>
    public List<ThemedSound> sounds = [];
    public ReverbZone? reverbZone;
    public float transitionDuration = 2;

    private List<AudioSource>? currentSources;
    private List<AudioSource>? prevSources;

    protected override void OnUpdate()
    {
        SetAudioSource();
        DisableSources();
        EnableSources();
    }

    private void SetAudioSource()
    {
        // The same offset that the road's pieces add when they choose their look.
        var reached = LevelGenerator.groundOffset + (MovementController.instance?.DistanceTravelled ?? 0);
        if (Reached(reached) is not { } stretch)
        {
            // Short of every distance, the sources and the reverb stay as they were.
            return;
        }

        (prevSources, currentSources) = (currentSources, stretch.sources);
        reverbZone?.Enabled = stretch.enableReverb;
    }

    // Asked every frame: a loop, where a query would make garbage.
    private ThemedSound? Reached(float distance)
    {
        foreach (var entry in sounds)
        {
            // With distances 300, 100 and 0, a reach of 150 gives the entry at 100.
            if (entry.distance <= distance)
            {
                return entry;
            }
        }

        return null;
    }

    private void DisableSources()
    {
        foreach (var source in prevSources ?? [])
        {
            // A running tween is left alone; otherwise a new one would start on every frame of the
            // fade.
            if (source.Volume > 0 && currentSources?.Contains(source) != true && !Tween.IsRunning(source.Owner))
            {
                Tween.Value(source.Owner, source.Volume, 0, transitionDuration, volume => source.Volume = volume);
            }
        }
    }

    private void EnableSources()
    {
        foreach (var source in currentSources ?? [])
        {
            if (source.Volume < 1 && !Tween.IsRunning(source.Owner))
            {
                Tween.Value(source.Owner, source.Volume, 1, transitionDuration, volume => source.Volume = volume);
            }
        }
    }
}
