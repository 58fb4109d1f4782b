namespace Moonvale.Platform;

/// <summary>Reads written music: one word to a tick, with bar lines that are checked.</summary>
/// <remarks>
/// "-" holds the note before and "." rests. "C5,D5" shares a tick and "C5+E5" sounds together. Notes are numbered in
/// semitones, with middle C ("C4") at 60.
/// </remarks>
public static class Notation
{
    private const StringSplitOptions Tidily = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private static readonly Dictionary<string, int[]> ChordKinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static float Hertz(string note) => Hertz(Note(note));

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>The number of a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Note(string name)
    {
        int pitchClass = PitchClass(name, out string rest);
        return int.TryParse(rest, out int octave)
            ? 12 * (octave + 1) + pitchClass
            : throw new FormatException($"The note \"{name}\" has no octave.");
    }

    /// <summary>Lays a line of notes onto a wave: the quick way to a jingle.</summary>
    public static Wave Play(this Wave wave, double at, NotePlayer instrument, string notes, float tick, float level = 1)
    {
        foreach (var word in Read(notes, ticksPerBar: null, out _))
        {
            wave.Add(at + word.Start * tick, instrument(Hertz(word.Text), (float)word.Ticks * tick), level);
        }

        return wave;
    }

    /// <summary>
    /// The root of a chord such as "Am7", as semitones above C, and its notes as semitones above that.
    /// </summary>
    internal static (int Root, int[] Steps) Chord(string name) =>
        (PitchClass(name, out string kind),
            ChordKinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{name}\" is not a chord."));

    internal static string[] Words(string text) => text.Split([' ', '\n'], Tidily);

    internal static List<Word> Read(string line, int? ticksPerBar, out int ticks)
    {
        List<Word> words = [];
        int sounding = 0;
        ticks = 0;
        foreach (string bar in line.Split(['|', '\n'], Tidily))
        {
            string[] cells = Words(bar);
            if (ticksPerBar is { } expected && cells.Length != expected)
            {
                throw new FormatException($"The bar \"{bar}\" has {cells.Length} ticks, not {expected}.");
            }

            foreach (string cell in cells)
            {
                ReadTick(cell, ticks++, words, ref sounding);
            }
        }

        return words;
    }

    // The words from `sounding` on are those that a "-" would hold.
    private static void ReadTick(string cell, int tick, List<Word> words, ref int sounding)
    {
        string[] shares = cell.Split(',');
        double length = 1.0 / shares.Length;
        for (int share = 0; share < shares.Length; share++)
        {
            if (shares[share] == "-")
            {
                for (int i = sounding; i < words.Count; i++)
                {
                    words[i] = words[i] with { Ticks = words[i].Ticks + length };
                }

                continue;
            }

            sounding = words.Count;
            foreach (string text in shares[share].Split('+').Where(text => text != "."))
            {
                words.Add(new Word(text, tick + share * length, length));
            }
        }
    }

    private static int PitchClass(string name, out string rest)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        int shift = name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(shift == 0 ? 1 : 2)..];
        return natural + shift;
    }

    /// <summary>One thing to be played, with its start and length in ticks.</summary>
    internal readonly record struct Word(string Text, double Start, double Ticks);
}
