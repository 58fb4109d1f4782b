namespace Moonvale.Platform;

/// <summary>Writes music onto a wave, section after section, in the words of <see cref="Notation"/>.</summary>
/// <remarks>A line shorter than its section repeats until the section is full.</remarks>
public sealed class Score(Wave wave, Metre metre)
{
    private const double StrumSeconds = 0.009;

    // A tune has hundreds of notes but only dozens of different ones.
    private readonly Dictionary<(NotePlayer, int Note, int Samples), Wave> played = [];
    private readonly Dictionary<string, Wave> drums = [];
    private readonly Random touch = new(1);
    private string[] chords = [];
    private int firstTick;

    public Wave Wave => wave;

    private int SectionTicks => chords.Length * metre.TicksPerBar;

    /// <summary>Begins the next section, with a chord for each of its bars ("F,G" changes halfway).</summary>
    public Score Section(string barChords)
    {
        firstTick += SectionTicks;
        chords = Notation.Words(barChords);
        if (Wave.SamplesIn((firstTick + SectionTicks) * metre.Tick) > wave.Samples.Length)
        {
            throw new FormatException($"The section \"{barChords}\" runs past the end of its piece.");
        }

        return this;
    }

    public Score Melody(NotePlayer instrument, string notes, float level = 1, int octaves = 0)
    {
        foreach (var word in Fill(notes))
        {
            Sound(instrument, Notation.Note(word.Text) + 12 * octaves, word, level);
        }

        return this;
    }

    /// <summary>Follows the chords: 1, 3, 5, 8, 10 and 12 are steps above the root, and "x" strums them all.</summary>
    /// <param name="lowest">The roots, and the notes of a strum, lie in the octave from this note up.</param>
    public Score Backing(NotePlayer instrument, string pattern, string lowest, float level = 1)
    {
        int floor = Notation.Note(lowest);
        int Lift(int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

        foreach (var word in Fill(pattern))
        {
            var (root, steps) = ChordAt(word.Start);
            int[] notes = word.Text == "x"
                ? [.. steps.Select(step => Lift(root + step)).Order()]
                : [Lift(root) + Semitones(word.Text, steps)];
            for (int i = 0; i < notes.Length; i++)
            {
                Sound(instrument, notes[i], word, level / MathF.Sqrt(notes.Length), i * StrumSeconds);
            }
        }

        return this;
    }

    /// <summary>Plays the letters of <see cref="DrumKit"/>.</summary>
    public Score Drums(string pattern, float level = 1)
    {
        foreach (var word in Fill(pattern))
        {
            if (!drums.TryGetValue(word.Text, out var drum))
            {
                drums[word.Text] = drum = DrumKit.ByLetter(word.Text);
            }

            wave.Mix(metre.SecondsAt(firstTick + word.Start), drum, level * Stress(word));
        }

        return this;
    }

    private static int Semitones(string degree, int[] steps) => degree switch
    {
        "1" => 0,
        "3" => steps[1],
        "5" => steps[2],
        "8" => 12,
        "10" => 12 + steps[1],
        "12" => 12 + steps[2],
        _ => throw new FormatException($"\"{degree}\" is not a step of a chord."),
    };

    /// <summary>Gives back the room of the notes and drums kept to play again, once the piece is written.</summary>
    public void LetGo()
    {
        foreach (var sound in played.Values)
        {
            sound.LetGo();
        }

        foreach (var sound in drums.Values)
        {
            sound.LetGo();
        }

        played.Clear();
        drums.Clear();
    }

    private IEnumerable<Notation.Word> Fill(string line)
    {
        var words = Notation.Read(line, metre.TicksPerBar, out int ticks);
        if (ticks == 0 || ticks > SectionTicks || SectionTicks % ticks != 0)
        {
            throw new FormatException($"The line \"{line}\" does not fit a section of {chords.Length} bars.");
        }

        return Enumerable.Range(0, SectionTicks / ticks)
            .SelectMany(pass => words.Select(word => word with { Start = word.Start + pass * ticks }));
    }

    private (int Root, int[] Steps) ChordAt(double tick)
    {
        double bar = tick / metre.TicksPerBar;
        string[] shares = chords[(int)bar].Split(',');
        return Notation.Chord(shares[(int)(bar % 1 * shares.Length)]);
    }

    private void Sound(NotePlayer instrument, int note, Notation.Word word, float level, double late = 0)
    {
        double start = metre.SecondsAt(firstTick + word.Start);
        double seconds = metre.SecondsAt(firstTick + word.Start + word.Ticks) - start;
        var key = (instrument, note, Wave.SamplesIn(Math.Round(seconds, 3)));
        if (!played.TryGetValue(key, out var sound))
        {
            played[key] = sound = instrument(Notation.Hertz(note), (float)seconds);
        }

        wave.Mix(start + late, sound, level * Stress(word));
    }

    // A player leans on the beat and never strikes twice alike.
    private float Stress(Notation.Word word)
    {
        float weight = word.Start % metre.TicksPerBar == 0 ? 1 : word.Start % 2 == 0 ? 0.92f : 0.82f;
        return weight * (0.92f + 0.16f * touch.NextSingle());
    }
}
