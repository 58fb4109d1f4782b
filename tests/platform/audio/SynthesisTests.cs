/*
 * Follows music from written notes to rendered samples: reading the notation, fitting melody and
 * backing to chords, measuring finished loops and timing sung syllables. Scores and recipes are
 * built first and do their work in Render or Measure, so mistakes in a score surface there and not
 * while the piece is put together. The timing test renders into a looping wave and finds the
 * vowels with VowelStart, which reads the loop as a ring.
 */
namespace Moonvale.Tests;

public class SynthesisTests
{
    [Fact]
    public void Notation_holds_rests_splits_and_stacks_notes()
    {
        // A comma splits a tick and a plus stacks notes. G4 takes the second half of tick 3 and is
        // held through the first half of tick 4, across the bar line, so it starts at 3.5 and
        // lasts 1.
        var words = Notation.Read("C4 - . E4,G4 | -,. A4+C5 - .", ticksPerBar: 4, out var ticks);

        Assert.Equal(8, ticks);
        Assert.Equal(
            [new("C4", 0, 2), new("E4", 3, 0.5), new("G4", 3.5, 1), new("A4", 5, 2), new Notation.Word("C5", 5, 2)],
            words);
        Assert.Equal([60, 78, 58], new[] { "C4", "F#5", "Bb3" }.Select(Notation.Note));
    }

    /// <summary>
    /// In turn: a bar with three words for four ticks, a note name that does not exist, three
    /// chords for a piece of two bars, and a melody that runs on past its only chord.
    /// </summary>
    [Theory]
    [InlineData("C G", "C4 D4 E4 | C4 - - -", "C4 D4 E4")]
    [InlineData("C G", "H4 - - -", "H4")]
    [InlineData("C G F", "C4 - - -", "C G F")]
    [InlineData("C", "C4 - - - | D4 - - -", "D4")]
    public void A_slip_in_a_score_is_quoted(string chords, string melody, string quoted)
    {
        var piece = new Metre(0.05, TicksPerBar: 4).Piece("slip", 2, s => s.Section(chords).Melody(Band.Bell, melody));

        // Only Render stands inside the Throws, so building the faulty piece must succeed.
        Assert.Contains(quoted, Assert.Throws<FormatException>(() => piece.Render()).Message);
    }

    [Fact]
    public void Backing_follows_the_chords_within_its_octave()
    {
        List<float> heard = [];
        // Notes down each pitch asked for, in order, and still returns a real sound for the piece
        // to mix.
        Wave Note(float hertz, float seconds)
        {
            heard.Add(hertz);
            return Band.Marimba(hertz, seconds);
        }

        new Metre(0.05, TicksPerBar: 2).Piece("chords", 2, s => s.Section("Am F,G").Backing(Note, "1 3", "G2"))
            .Render();

        // G2 is the lowest note allowed. Am gives its root A2 and third C3. F and G share the
        // second bar, so tick one takes the root of F, lifted to F3 because F2 is too low, and
        // tick two takes the third of G, B2.
        Assert.Equal(new[] { "A2", "C3", "F3", "B2" }.Select(Notation.Hertz), heard);
    }

    [Fact]
    public void Measures_tell_a_seamless_loop_from_a_cut_one()
    {
        // The note starts at 0.9 in a loop of 1 s and lasts 0.4, so its end has to wrap round to
        // the beginning.
        var wrapped = Recipe.Loop("wrapped", 1, w => w.Add(0.9, Band.Pad(220, 0.4f)).LowPass(900).Reverb(0.4f))
            .Measure();
        // The extra quarter of a cycle makes the tone stop near its peak and jump at the seam. An
        // amplitude of 0.5 is -6 dB at the peak and -9 dB in a sine's mean level.
        var cut = new AudioClip("cut", Mixer.SampleRate, () => [.. Wave.Tone(1, 1000.25f, 0.5f).Samples]).Measure();
        var faded = Recipe.Loop("faded", 1, w => w.Add(0, Wave.Tone(1, 220, 0.5f).Fade(0.1f, 0.2f))).Measure();

        Assert.InRange(wrapped.Seam, 0, 1.1f);
        Assert.InRange(wrapped.Dip, 0, 3);
        Assert.InRange(faded.Seam, 0, 1.1f);
        // Fading both ends hides the seam but leaves a hole in the level, which Dip has to show.
        Assert.True(faded.Dip > 10, faded.ToString());
        Assert.Equal(Recipe.Loudness, wrapped.Loudness, 0.2f);
        Assert.True(cut.Seam > 3);
        Assert.Equal(-6, cut.Peak, 0.1f);
        Assert.Equal(-9, cut.Loudness, 0.4f);
    }

    [Theory]
    [InlineData("la")]
    [InlineData("pa")]
    [InlineData("su")]
    [InlineData("ba")]
    [InlineData("na")]
    [InlineData("mu")]
    public void A_sung_vowel_sounds_on_its_beat_and_its_consonant_leads_it(string syllable)
    {
        const double Tick = 0.3;
        var wave = new Wave(8 * Tick, isLoop: true);
        new Score(wave, new Metre(Tick)).Section("C").Melody(new Singer().Sings(syllable), "C5 - - . . C5 - .");

        // The first note's consonant comes round at the end of the loop; the second follows a rest.
        foreach (double beat in new[] { 0, 5 * Tick })
        {
            Assert.InRange(VowelStart(wave.Samples.ToArray(), beat) - beat, -0.01, 0.025);
        }
    }

    [Fact]
    public void A_silent_recipe_stays_silent()
    {
        var silent = Recipe.Effect("hush", 0.5, _ => { }).Render().ToArray();

        // With no level to scale up to a loudness, a division by it would give NaN, which fails
        // here too.
        Assert.All(silent, sample => Assert.Equal(0, sample));
    }

    // A vowel is the loudest stretch of its note: it starts where, from a little before the beat, the level over 5 ms
    // first comes within 3 dB of the loudest.
    private static double VowelStart(float[] samples, double beat)
    {
        const int Window = Mixer.SampleRate / 200;
        const double Before = 0.15;
        // Adding one whole length keeps the index positive when the search starts before beat 0;
        // Level then wraps it round the loop.
        int from = Wave.SamplesIn(beat - Before) + samples.Length;
        double Level(int step) => Math.Sqrt(Enumerable.Range(from + step * Window, Window)
            .Average(i => Math.Pow(samples[i % samples.Length], 2)));

        // Eighty windows of 5 ms, from 0.15 s before the beat to 0.25 s after it.
        var levels = Enumerable.Range(0, Wave.SamplesIn(0.4) / Window).Select(Level).ToList();
        int first = levels.FindIndex(level => level >= 0.7 * levels.Max());
        // Takes the middle of the window found: for a beat at 1.5, window 30 gives 1.35 + 30.5 ×
        // 0.005 = 1.5025.
        return beat - Before + (first + 0.5) * Window / (double)Mixer.SampleRate;
    }
}
