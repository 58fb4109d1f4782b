namespace Moonvale.Content;

/// <summary>The key, grid and chords of everything that plays in the home, where all music sounds at once.</summary>
/// <remarks>
/// C major. A song that repeats <see cref="Round"/> fits every bar of the stems, because each chord of
/// <see cref="Middle"/> contains the chord that it stands in for.
/// </remarks>
public static class HomeKey
{
    /// <summary>An eighth note, in seconds.</summary>
    public const double Tick = 0.3225;

    public const int SongBars = 8;
    public const int StemBars = 16;

    /// <summary>Four bars: half a song.</summary>
    public const string Round = "C Am F G";

    /// <summary>A stem is a verse, a middle and one more round.</summary>
    public const string Verse = Round + " " + Round;

    public const string Middle = "Am7 Fmaj7 Dm7 G";

    public static readonly Metre Metre = new(Tick);

    public static AudioClip Stem(string name, float louder, Action<Score> write) =>
        Metre.Piece(name, StemBars, write, louder);
}
