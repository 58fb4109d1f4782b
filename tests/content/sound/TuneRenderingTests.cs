using Moonvale.Content;

namespace Moonvale.Tests;

public class TuneRenderingTests
{
    // The packed samples of tunes as they were rendered when every note had an array of its own: a climb with drums,
    // the band's lead with its own synthesizer, chords and a voice, and sung words cut at a verse's seam.
    public static TheoryData<string[]> Tunes => new()
    {
        {
            [
                "TowerTune 098aa0264600527e", "DiscoMain 285bfd7edc0a76bb", "RoomChords 610158563570d710",
                "DiscoMiddleNana f4230d465c8422f4",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Tunes_rendered_in_lent_room_one_after_another_sound_as_before(string[] tunes)
    {
        // Within one keeping, each tune plays in the room that the one before gave back: a buffer lent unclean shows.
        using var kept = WaveBuffers.Keep();
        foreach (string tune in tunes)
        {
            string[] parts = tune.Split(' ');
            var clip = SoundCatalogue.Find(parts[0]);
            clip.LetGo();

            Assert.Equal(tune, $"{clip.Name} {Checksum(clip.Render()):x16}");
        }
    }

    [Fact]
    public void A_tune_played_again_makes_no_new_room_and_asks_the_collector_for_next_to_nothing_a_note()
    {
        var metre = new Metre(0.2);
        const int Bars = 8;
        const int Notes = 64 + 64 + 96 + 32 + 16;
        var voice = new Singer().Sings("la");

        long Play()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            var wave = Wave.Silence(Bars * 8 * metre.Tick, isLoop: true);
            var score = new Score(wave, metre);
            score.Section("C Am F G C Am F G")
                .Melody(Band.Flute, "C5 D5 E5 G5 A5 G5 E5 D5")
                .Drums("k h s h k h s h")
                .Backing(Band.Guitar, ". x . x . x . x", "E3")
                .Backing(Band.Bass, "1 . 5 . 1 . 5 .", "E2")
                .Melody(voice, "C5 - - - E5 - - -");
            score.Wave.Reverb(0.2f);
            score.LetGo();
            wave.LetGo();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        using var kept = WaveBuffers.Keep();
        long first = Play();
        long made = kept.RoomBytes;
        long again = Play();

        // Its different notes and drums take room of 20 to 200 KB the first time, and the tune its own of 1.1 MB, all
        // outside the collector's heap. Played again, each note finds room given back. What the collector is asked
        // for is the reading of the score: some 350 bytes a note, where notes that each asked for their own array
        // made 5,000 a note even with the score's room given back.
        Assert.True(made > 2_000_000, $"{made} bytes of room the first time");
        Assert.Equal(made, kept.RoomBytes);
        Assert.InRange(first / Notes, 0, 1_000);
        Assert.InRange(again / Notes, 0, 1_000);
    }

    [Fact]
    public void Room_lent_while_a_clip_renders_goes_as_the_outermost_keeping_ends()
    {
        Wave note;
        using (var outer = WaveBuffers.Keep())
        {
            using (WaveBuffers.Keep())
            {
                note = Band.Marimba(440, 0.2f);
            }

            Assert.True(outer.RoomBytes > 0);
            Assert.NotEqual(0, note.Samples[100]);
        }

        // What still holds the room fails as it is used, rather than read what is no longer its own.
        Assert.Throws<ObjectDisposedException>(() => note.Samples.Length);
    }

    [Fact]
    public void A_sound_is_mixed_in_once()
    {
        using var kept = WaveBuffers.Keep();
        var wave = Wave.Silence(0.5);
        var note = Band.Marimba(440, 0.2f);
        wave.Add(0, note);

        Assert.Equal(0, note.Length);
        Assert.Throws<InvalidOperationException>(() => wave.Add(0.2, note));
        Assert.All(Band.Marimba(660, 0.1f).Samples.ToArray()[^100..], sample => Assert.True(MathF.Abs(sample) < 0.01f));
    }

    private static ulong Checksum(ReadOnlySpan<short> samples)
    {
        ulong hash = 14695981039346656037;
        foreach (short sample in samples)
        {
            hash = (hash ^ (ushort)sample) * 1099511628211;
        }

        return hash;
    }
}
