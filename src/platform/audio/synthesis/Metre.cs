namespace Moonvale.Platform;

/// <summary>The grid of a piece of music.</summary>
/// <param name="Tick">The length of an eighth note, in seconds.</param>
/// <param name="Swing">How late every second tick comes, as a share of a tick.</param>
public readonly record struct Metre(double Tick, int TicksPerBar = 8, double Swing = 0)
{
    /// <summary>A looping piece of so many bars, written by <paramref name="write"/> when it is rendered.</summary>
    public AudioClip Piece(string name, int bars, Action<Score> write, float louder = 0)
    {
        var metre = this;
        return Recipe.Loop(name, bars * TicksPerBar * Tick, Write, louder);

        void Write(Wave wave)
        {
            var score = new Score(wave, metre);
            write(score);
            score.LetGo();
        }
    }

    internal double SecondsAt(double tick) => Tick * (tick + Swing * (1 - Math.Abs(tick % 2 - 1)));
}
