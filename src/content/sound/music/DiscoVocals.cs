namespace Moonvale.Content;

/// <summary>Four verses for three voices in close harmony: a note for each word that the singers mouth.</summary>
public static class DiscoVocals
{
    // A breath between two words.
    private const float Legato = 0.96f;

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

    private static AudioClip[] Voice(string name, Singer singer, float louder, params string[] tunes) =>
    [
        .. Verses.Zip(tunes, (verse, tune) => HomeKey.Metre.Piece(
            $"Disco{name}{verse.Name}",
            HomeKey.SongBars / 2,
            score => Sing(score.Wave, singer, Cells(verse.Words), new Queue<string>(Cells(tune))),
            louder)),
    ];

    private static void Sing(Wave wave, Singer singer, string[] words, Queue<string> notes)
    {
        foreach (var (tick, word) in words.Index().Where(cell => cell.Item is not ("-" or ".")))
        {
            var ticks = Legato + words.Skip(tick + 1).TakeWhile(next => next == "-").Count();
            var sings = singer.Sings(word == "shoo" ? "su" : word);
            wave.Add(tick * HomeKey.Tick, sings(Notation.Hertz(notes.Dequeue()), (float)(ticks * HomeKey.Tick)));
        }

        wave.Reverb(0.16f, 0.9f);
    }

    private static string[] Cells(string line) => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
}
