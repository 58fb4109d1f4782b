/*
 * Renders each of three voices as four clips, one per verse, half a song long. Voice pairs the
 * verses' words with its tunes, Sung turns each pair into timed notes, and Sing mixes those notes
 * into the clip. The clips are cut to follow one another in the order of Verses, the last leading
 * back to the first, so a change to that order changes the joins too.
 */
namespace Moonvale.Content;

/// <summary>Four verses for three voices in close harmony: a note for each word that the singers mouth.</summary>
public static class DiscoVocals
{
    // A breath between two words.
    private const float Legato = 0.96f;

    /// <summary>
    /// Must stay above the three voices: static fields are initialised in textual order, and Voice
    /// reads this array while they are being built.
    /// </summary>
    private static readonly (string Name, string Words)[] Verses =
    [
        ("Lala", GirlSingingClips.LalaWords), ("Papa", GirlSingingClips.PapaWords),
        ("Shooba", GirlSingingClips.ShoobaWords), ("Nana", GirlSingingClips.NanaWords),
    ];

    public static readonly AudioClip[] Lead = Voice(
        "Lead", Singers.Bright, louder: -2.5f,
        "C5 E5 E5 D5 C5    | C5 A4 C5 E5 | C5 F5 F5 E5 C5    | D5 C5 B4 D5",
        "E5 E5 C5 E5 G5    | E5 E5 C5 A4 | C5 C5 A4 C5 F5    | D5 B4 D5",
        "E5 C5 G4 C5 D5    | E5 D5 C5    | F5 C5 A4 C5 D5    | D5 B4 D5 E5 D5",
        "G4 C5 D5 E5 G5 E5 | E5 D5 C5    | A4 C5 D5 E5 F5 C5 | B4 D5 G5");

    public static readonly AudioClip[] Middle = Voice(
        "Middle", Singers.Tiny, louder: -5,
        "G4 C5 C5 B4 G4    | A4 E4 A4 C5 | A4 C5 C5 C5 A4    | B4 A4 G4 B4",
        "C5 C5 G4 C5 E5    | C5 C5 A4 E4 | A4 A4 F4 A4 C5    | B4 G4 B4",
        "C5 G4 E4 G4 B4    | C5 B4 A4    | C5 A4 F4 A4 A4    | B4 G4 B4 C5 B4",
        "E4 G4 B4 C5 E5 C5 | C5 B4 A4    | F4 A4 A4 C5 C5 A4 | G4 B4 D5");

    public static readonly AudioClip[] Low = Voice(
        "Low", Singers.Soft, louder: -5,
        "E4 G4 G4 G4 E4    | E4 C4 E4 A4 | F4 A4 A4 G4 F4    | G4 E4 D4 G4",
        "G4 G4 E4 G4 C5    | A4 A4 E4 C4 | F4 F4 C4 F4 A4    | G4 D4 G4",
        "G4 E4 C4 E4 G4    | A4 G4 E4    | A4 F4 C4 F4 F4    | G4 D4 G4 G4 G4",
        "C4 E4 G4 G4 C5 G4 | A4 G4 E4    | C4 F4 F4 G4 A4 F4 | D4 G4 B4");

    /// <summary>
    /// Tunes match verses by position, and Zip stops at the shorter list, so a missing tune would
    /// drop its verse without an error.
    /// </summary>
    private static AudioClip[] Voice(string name, Singer singer, float louder, params string[] tunes)
    {
        // All verses are worked out before any is rendered, since each clip also needs the notes
        // of the next; for the last, (3 + 1) % 4 gives verse 0.
        List<(string Name, List<Note> Notes)> verses =
            [.. Verses.Zip(tunes, (verse, tune) => (verse.Name, Sung(verse.Words, tune)))];
        return
        [
            .. verses.Select((verse, index) => HomeKey.Metre.Piece(
                $"Disco{name}{verse.Name}",
                HomeKey.SongBars / 2,
                score => Sing(score.Wave, singer, verse.Notes, verses[(index + 1) % verses.Count].Notes),
                DiscoSong.FullBand + louder)),
        ];
    }

    /// <summary>
    /// Words give the rhythm and the tune only pitches, one per sung word. Too few pitches make
    /// Dequeue throw; spare ones go unused. A word followed by two "-" cells lasts (0.96 + 2) *
    /// 0.3225, about 0.95 seconds.
    /// </summary>
    private static List<Note> Sung(string words, string tune)
    {
        var cells = Cells(words);
        var notes = new Queue<string>(Cells(tune));
        return
        [
            .. cells.Index().Where(cell => cell.Item is not ("-" or ".")).Select(cell => new Note(
                cell.Index,
                cell.Item == "shoo" ? "su" : cell.Item,
                Notation.Hertz(notes.Dequeue()),
                (float)((Legato + cells.Skip(cell.Index + 1).TakeWhile(next => next == "-").Count()) * HomeKey.Tick))),
        ];
    }

    // Each word's vowel falls on its tick, and the consonant before it leads. The verses follow one another, so the
    // consonant that leads a verse's first tick ends the verse before it.
    private static void Sing(Wave wave, Singer singer, List<Note> verse, List<Note> next)
    {
        Wave Voiced(Note note) => singer.Sings(note.Word)(note.Hertz, note.Seconds);

        foreach (var note in verse)
        {
            // On tick 0 there is no room ahead of the vowel, so the consonant is cut off here.
            // LetGo has to wait until the sound has been cut and added.
            var sound = Voiced(note);
            wave.Add(note.Tick * HomeKey.Tick, note.Tick == 0 ? sound.Cut(sound.Lead, sound.Seconds) : sound);
            sound.LetGo();
        }

        // A next verse that opens with a rest needs nothing here, as its first consonant fits
        // inside its own clip. A verse without any sung word would make next[0] throw.
        if (next[0] is { Tick: 0 } opening)
        {
            var sound = Voiced(opening);
            wave.Add(wave.Seconds - sound.Lead, sound.Cut(0, sound.Lead));
            sound.LetGo();
        }

        wave.Reverb(0.16f, 0.9f);
    }

    private static string[] Cells(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);

    private sealed record Note(int Tick, string Word, float Hertz, float Seconds);
}
