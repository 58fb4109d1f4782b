/*
 * Checks the game's sound as rendered samples: clean ends and loops, even loudness, and players
 * filled with the right clips. FaultsOf and Fingerprint look at one clip at a time, while the
 * loudness test compares effects and music mixes with a common median. MusicPlayed collects what a
 * spawned music player can play, to show that the measured mixes leave none of it out.
 */
using Moonvale.Content;

namespace Moonvale.Tests;

public class SoundCatalogueTests : EngineTest
{
    [GameFact]
    public void Every_clip_renders_unclipped_and_every_loop_is_seamless()
    {
        // Rendering is spread over four workers. Faults are gathered as text before the assert, so
        // one run reports every bad clip.
        var faults = SoundCatalogue.All.AsParallel().WithDegreeOfParallelism(4).SelectMany(FaultsOf).ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Distinct(SoundCatalogue.All.Select(clip => clip.Name));
        // Catches two clips that have different names but the same samples.
        Assert.Distinct(SoundCatalogue.All.Select(Fingerprint));
    }

    [GameFact]
    public void Effects_are_equally_loud_and_the_music_as_heard_sits_under_them()
    {
        var effects = SoundLevels.MeasureEffects();
        float median = SoundLevels.Median(effects.Select(effect => effect.Measures.Loudness));
        // The target for music is set from the effects' measured median, so it moves with them.
        // With a median of -20 and a MusicUnder of 6, music should lie at -26, within 1.5.
        float music = median - SoundLevels.MusicUnder;
        var heard = SoundLevels.Music.Where(mix => mix.Judged).AsParallel()
            .Select(mix => (mix.Name, Loudness: mix.Loudness())).ToList();

        Assert.InRange(median, Recipe.Loudness - 1, Recipe.Loudness + 1);
        Assert.DoesNotContain(
            effects, effect => Math.Abs(effect.Measures.Loudness - median) > SoundLevels.EffectsWithin);
        Assert.DoesNotContain(heard, mix => Math.Abs(mix.Loudness - music) > 1.5f);
        // Any clip that the music player can play must be in some mix, or its loudness would go
        // unmeasured.
        Assert.Empty(MusicPlayed().Except(SoundLevels.Music.SelectMany(mix => mix.Tracks).SelectMany(track => track)));
    }

    [GameFact]
    public void The_players_hold_every_sound_voice_tune_and_stem_at_the_lengths_that_the_game_relies_on()
    {
        var sounds = World.Spawn(SoundTemplates.SoundPlayer).Get<SoundController>();
        var music = World.Spawn(SoundTemplates.MusicPlayer).Get<MusicController>();
        // The enum value is the index into the bank array, so the array must keep the order of
        // Sounds.
        AudioClip Effect(Sounds kind) => sounds.sounds[(int)kind].clips[0];
        AudioClip[] tunes =
            [music.introMusic, music.jumper, music.portalJumperMusic, music.puzzleMusic, music.coloringMusic];
        var stems = music.MainMusic.AllSources.SelectMany(each => each.Layer.Sources)
            .Select(stem => stem.Clip!).ToList();
        Sounds[] loops =
        [
            Sounds.GirlSleeping, Sounds.TalismansGlow, Sounds.MachineWaitingLoop, Sounds.MachineReadyLoop,
            Sounds.ColoringBrushUse, Sounds.ColoringPencilUse,
        ];

        Assert.Equal(74, sounds.sounds.Length);
        Assert.Equal([8, 8, 8], sounds.voices.Select(voice => voice.clips.Length));
        Assert.Equal(14, tunes.Concat(stems).Distinct().Count());
        Assert.All(tunes, tune => Assert.InRange(tune.Length, 40, 60));
        // The stems and the radio tune must have the same number of samples, 1,820,448, so that
        // they stay in step when looped.
        Assert.All(stems.Append(Effect(Sounds.Radio)), stem => Assert.Equal(2 * 910_224, stem.SampleCount));
        Assert.All(loops.Select(Effect).Concat(tunes).Concat(stems), clip => Assert.True(clip.IsLoop, clip.Name));
        Assert.Equal(16, Effect(Sounds.FanWorking).Length);
        // Except leaves the clips that the catalogue does not hold, and there must be none.
        Assert.Empty(sounds.sounds.Concat(sounds.voices).SelectMany(bank => bank.clips).Concat(tunes).Concat(stems)
            .Except(SoundCatalogue.All));
    }

    /// <summary>
    /// Gathers the tunes, the layers' stems, the disco stage's tracks and sequences, and the radio,
    /// which is an effect but plays music. A clip may turn up more than once.
    /// </summary>
    private IEnumerable<AudioClip> MusicPlayed()
    {
        var music = World.Spawn(SoundTemplates.MusicPlayer).Get<MusicController>();
        var stage = music.MainMusic.DiscoMusicController;
        return new[] { music.introMusic, music.jumper, music.portalJumperMusic, music.puzzleMusic, music.coloringMusic }
            .Concat(music.MainMusic.AllSources.SelectMany(each => each.Layer.Sources).Select(source => source.Clip!))
            .Concat(stage.InstrumentsTracks.Append(stage.MainTrack).Append(stage.additionalMusic)
                .Select(track => track.trackAudioSource.Clip!))
            .Concat(stage.TracksWithAudioSequence.SelectMany(track => track.sequence.audioClips))
            .Append(SoundCatalogue.Find(nameof(Sounds.Radio)));
    }

    private static IEnumerable<string> FaultsOf(AudioClip clip)
    {
        var measures = clip.Measure();
        // The louder of the first and last samples. The cast comes before Math.Abs because that
        // throws on the smallest short, -32768.
        var ends = Math.Max(Math.Abs((int)clip.Render()[0]), Math.Abs((int)clip.Render()[^1]));
        (bool Found, string What)[] faults =
        [
            (measures.Peak > -0.5f, "clips"),
            (clip.IsLoop && measures.Seam > 1.2f, "has a seam"),
            (measures.Dip > 3, "fades where it joins"),
            (!clip.IsLoop && ends > 30, "clicks at an end"),
        ];
        // Loops are judged by their seam and other clips by their ends: a loop may start at 500 if
        // it joins smoothly, but a single sound fails from 31.
        return faults.Where(fault => fault.Found).Select(fault => $"{clip} {fault.What}: {measures}");
    }

    /// <summary>
    /// HashCode is seeded anew in each process, so these values can be compared within one run but
    /// not stored as expected results.
    /// </summary>
    private static int Fingerprint(AudioClip clip)
    {
        var hash = new HashCode();
        hash.AddBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(clip.Render()));
        return hash.ToHashCode();
    }
}
