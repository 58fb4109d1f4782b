namespace Moonvale.Content;

/// <summary>
/// How loud the game's sounds are as the player hears them: the effects and voices one by one, and the music as it
/// sounds together, through its faders.
/// </summary>
public static class SoundLevels
{
    /// <summary>How many decibels the music sits under the effects.</summary>
    public const float MusicUnder = 6;

    /// <summary>How many decibels an effect may lie from the effects' median.</summary>
    public const float EffectsWithin = 3;

    private static readonly float Layer = Decibel.FromGain(SoundTemplates.LayerVolume);

    /// <summary>
    /// Every tune, the home's layers in their zones, the stage's song, the radio and the ride's landscapes: all that
    /// plays under the effects.
    /// </summary>
    public static IReadOnlyList<Mix> Music => field ??=
    [
        .. SoundCatalogue.MinigameTunes.Prepend(TitleTune.Clip)
            .Select(tune => new Mix(tune.Name, SoundMix.Music.Decibels, [[tune]])),
        new("Room layer", SoundMix.Music.Decibels + Layer, [.. RoomLayer.Stems.Select(stem => new[] { stem })]),
        new("Beach layer", SoundMix.Music.Decibels + Layer, [.. BeachLayer.Stems.Select(stem => new[] { stem })]),
        new("Garden layer", SoundMix.Music.Decibels + Layer, [.. GardenLayer.Stems.Select(stem => new[] { stem })]),
        new("Stage, full band", SoundMix.Music.Decibels,
        [
            [DiscoSong.Main], [DiscoSong.Drums], [DiscoSong.Keyboard], [DiscoSong.Strum], [DiscoSong.BassLine],
            DiscoVocals.Lead, DiscoVocals.Middle, DiscoVocals.Low,
        ]),
        new("Stage, nobody on it", SoundMix.Music.Decibels, [[DiscoSong.Main], [DiscoSong.Fill]], Judged: false),

        // The chair plays it more softly still, at a volume of its own.
        new("Radio", SoundMix.Effects.Decibels, [[RadioTune.Clip]]),

        // The ride's ambiences, each alone in its landscape, at the volume that they rise to there.
        .. RunnerSounds.Ambiences.Select(ambience => new Mix(ambience.Name, SoundMix.Effects.Decibels, [[ambience]])),
    ];

    /// <summary>Every clip that is neither music nor ambience: what the game plays as effects and voices.</summary>
    public static IReadOnlyList<AudioClip> Effects => field ??=
        [.. SoundCatalogue.All.Except(Music.SelectMany(mix => mix.Tracks).SelectMany(track => track))];

    /// <summary>Each effect with its measures, rendered on several threads.</summary>
    public static IReadOnlyList<(AudioClip Clip, ClipMeasures Measures)> MeasureEffects() =>
        [.. Effects.AsParallel().AsOrdered().Select(clip => (clip, clip.Measure()))];

    /// <summary>The level that as many effects lie over as under.</summary>
    public static float Median(IEnumerable<float> levels)
    {
        float[] sorted = [.. levels.Order()];
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>Clips that sound together, each track a run of clips played one after another.</summary>
    /// <param name="Decibels">What the faders and volumes on the way add.</param>
    /// <param name="Judged">Whether it is held to the level of the music; a stage that waits for a band is not.</param>
    public sealed record Mix(string Name, float Decibels, AudioClip[][] Tracks, bool Judged = true)
    {
        /// <summary>The loudness as heard, over one round of its longest track.</summary>
        public float Loudness()
        {
            var sum = new float[Tracks.Max(track => track.Sum(clip => clip.SampleCount))];
            float gain = Decibel.ToGain(Decibels) / short.MaxValue;
            foreach (var track in Tracks)
            {
                for (int at = 0; at < sum.Length;)
                {
                    foreach (var clip in track)
                    {
                        var samples = clip.Render();
                        for (int i = 0; i < samples.Length && at < sum.Length; i++, at++)
                        {
                            sum[at] += gain * samples[i];
                        }
                    }
                }
            }

            return ClipMeasures.LoudnessOf(sum, isLoop: true);
        }
    }
}
