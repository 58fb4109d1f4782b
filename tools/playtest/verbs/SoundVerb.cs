using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>The "sound" verb.</summary>
public static class SoundVerb
{
    public static void Run(string name, string wav, TextWriter output)
    {
        var clip = SoundCatalogue.All.FirstOrDefault(clip => clip.Name == name || clip.Name == name + "1")
            ?? throw new PlayException($"There is no sound \"{name}\". \"sound --list\" names them all.");
        clip.WriteWav(OutputFile.Checked(wav));
        output.WriteLine($"{clip.Name}: {clip.Measure()}");
    }

    /// <summary>Prints every sound's name and length, a line each, in the catalogue's order.</summary>
    public static void List(TextWriter output)
    {
        foreach (var clip in SoundCatalogue.All)
        {
            output.WriteLine($"{clip.Name} {clip.Length:0.00} s");
        }
    }

    /// <summary>
    /// Renders every sound and prints the room each takes as it is kept, and the total: those that are held from
    /// launch, and the minigames' tunes, which are rendered as their scenes load.
    /// </summary>
    public static void Sizes(TextWriter output)
    {
        var clips = SoundCatalogue.All;
        var sizes = new long[clips.Count];
        Parallel.For(0, clips.Count, i => sizes[i] = clips[i].PackedSize);
        var (held, tunes) = (0L, 0L);
        for (var i = 0; i < clips.Count; i++)
        {
            output.WriteLine($"{clips[i].Name} {clips[i].Length:0.00} s {sizes[i] / 1024.0:0.0} KB");
            if (Array.IndexOf(SoundCatalogue.MinigameTunes, clips[i]) < 0)
            {
                held += sizes[i];
            }
            else
            {
                tunes += sizes[i];
            }
        }

        output.WriteLine(
            $"total {(held + tunes) / 1e6:0.00} MB: {held / 1e6:0.00} held from launch, {tunes / 1e6:0.00} in tunes");
    }

    /// <summary>
    /// Renders every sound and prints each effect's loudness against the effects' median, and the music's as it is
    /// heard against the level it should sit at, that far under the median.
    /// </summary>
    public static void Levels(TextWriter output)
    {
        var effects = SoundLevels.MeasureEffects();
        var levels = effects.Select(effect => effect.Measures.Loudness).ToList();
        float median = SoundLevels.Median(levels);
        foreach (var (clip, measures) in effects)
        {
            float off = measures.Loudness - median;
            output.WriteLine(
                $"{clip.Name} {measures.Loudness:0.0} dB {off:+0.0;-0.0;0.0}, peak {measures.Peak:0.0} dB" +
                (Math.Abs(off) > SoundLevels.EffectsWithin ? ", outlier" : ""));
        }

        float music = median - SoundLevels.MusicUnder;
        var heard = SoundLevels.Music.AsParallel().AsOrdered().Select(mix => (mix, Loudness: mix.Loudness())).ToList();
        foreach (var (mix, loudness) in heard)
        {
            output.WriteLine($"music: {mix.Name} {loudness:0.0} dB as heard {loudness - music:+0.0;-0.0;0.0}");
        }

        output.WriteLine(
            $"effects: median {median:0.0} dB, from {levels.Min():0.0} to {levels.Max():0.0}, " +
            $"{levels.Count(level => Math.Abs(level - median) > SoundLevels.EffectsWithin)} of {levels.Count} " +
            $"more than {SoundLevels.EffectsWithin} dB from it; " +
            $"music should sit at {music:0.0} dB");
    }
}
