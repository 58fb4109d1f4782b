using System.Runtime.CompilerServices;

namespace Moonvale.Playtest;

/// <summary>A child's machine: its folders, its calendar and its luck, which last from launch to launch.</summary>
public sealed class Device : IDisposable
{
    private readonly ScratchFolder? scratch;
    private readonly string root;
    private readonly StrongBox<DateTimeOffset> now = new(new SteppedClock().GetUtcNow());
    private int launches;

    /// <summary>Without a folder it gets an empty one that is deleted afterwards.</summary>
    public Device(string? folder = null) => root = folder ?? (scratch = new ScratchFolder()).Path;

    public int Seed { get; init; } = 1;

    public int ScreenWidth { get; init; } = Screen.UsualWidth;

    /// <summary>Each launch plays on the real calendar, with frames as long as they really take.</summary>
    public bool InRealTime { get; init; }

    /// <summary>Gets each line of the game's log.</summary>
    public Action<string>? Echo { get; init; }

    public Folders Folders => Folders.Under(root);

    /// <summary>The save as it lies on the disk, to read or to seed between launches.</summary>
    public SaveFile Saved => new(Folders);

    /// <summary>Launches the game with fresh statics, lets <paramref name="visit"/> play, and quits.</summary>
    /// <remarks>The visit sees copies of what it captured: see <see cref="FreshStatics.Run"/>.</remarks>
    /// <exception cref="PlayException">The game logged an exception.</exception>
    public Device Play(Action<GameDriver> visit)
    {
        var (folder, calendar, seed, width, echo) = (root, now, Seed + launches++ * 7919, ScreenWidth, Echo);
        var inRealTime = InRealTime;
        var faults = new List<string>();
        new FreshStatics().Run(() =>
        {
            var clock = new SteppedClock(inRealTime ? DateTimeOffset.UtcNow : calendar.Value);
            var game = new GameDriver(Folders.Under(folder), clock, seed, width, echo) { InRealTime = inRealTime };
            try
            {
                visit(game);
            }
            finally
            {
                faults.AddRange(game.Quit());
                calendar.Value = clock.GetUtcNow();
            }
        });
        return faults.Count == 0 ? this : throw new PlayException(string.Join('\n', faults.Take(3)));
    }

    /// <summary>Lets time pass, or puts the calendar back, while the game is closed.</summary>
    public Device MoveClock(TimeSpan by)
    {
        now.Value += by;
        return this;
    }

    public void Dispose() => scratch?.Dispose();
}
