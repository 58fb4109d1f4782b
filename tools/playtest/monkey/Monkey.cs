/*
 * Turns one random source into touch gestures, played frame by frame on a running game. Each step
 * gives an idle first finger a new gesture, moves the fingers, plays the game on and then may
 * disturb it. A gesture is a sequence of optional positions that a finger works through. The
 * choices made here share one Random, so adding, dropping or reordering a draw changes all the
 * play that follows for a seed.
 */
namespace Moonvale.Playtest;

/// <summary>A small child at the screen, for one launch: it chooses gestures for up to three fingers.</summary>
internal sealed class Monkey
{
    private const int MostFingers = 3;
    private const int FramesPerExtraFinger = 200;
    private const int FramesPerFocusLoss = 2500;
    private const int FramesPerClockJump = 5000;
    private const int FramesPerPicture = 1800;
    private const int PictureHeight = 90;
    /// <summary>
    /// 400 days in seconds, raised to a random power from 0 up to 1: a draw of 0.5 gives about
    /// 5,879 seconds, or 98 minutes.
    /// </summary>
    private const int FarthestClockJump = 400 * 24 * 3600;

    private readonly GameDriver game;
    private readonly Random luck;
    private readonly Logbook logbook;
    private readonly Aims aims;
    /// <summary>
    /// Weights are relative and need not add up to 100. Habit relies on the tap being first and on
    /// the name "drag".
    /// </summary>
    private readonly (int Weight, string Name, Func<IEnumerable<Vector2?>> Make)[] habits;
    private readonly Func<IEnumerable<Vector2?>> ride;
    private readonly Finger[] fingers = [.. Enumerable.Range(0, MostFingers).Select(id => new Finger(id))];

    public Monkey(GameDriver game, Random luck, Logbook logbook, Watchdog watchdog)
    {
        (this.game, this.luck, this.logbook) = (game, luck, logbook);
        aims = new Aims(game, luck);
        var gestures = new Gestures(luck, aims);
        ride = gestures.Ride;
        habits =
        [
            (36, "tap", gestures.Tap),
            (12, "double tap", gestures.DoubleTap),
            (3, "hold", gestures.Hold),
            (24, "drag", gestures.Drag),
            (3, "carry away", gestures.CarryAway),
            (6, "throw", gestures.Throw),
            (8, "swipe", gestures.Swipe),
            (4, "roam", gestures.Roam),
            (1, "watch", () => gestures.Watch(watchdog)),
        ];
    }

    /// <summary>Seconds are as likely as days, and backwards as likely as forwards.</summary>
    public static TimeSpan ClockJump(Random luck) =>
        TimeSpan.FromSeconds(Math.Pow(FarthestClockJump, luck.NextDouble()) * (luck.Next(2) == 0 ? -1 : 1));

    /// <summary>Plays one frame, or the few that a lost focus takes.</summary>
    public void Step()
    {
        // The first finger leads: others join only while it is down, and at most one gesture
        // begins per step.
        if (fingers[0].IsFree)
        {
            Begin(fingers[0]);
        }
        else if (fingers[0].IsDown && OnceIn(FramesPerExtraFinger)
            && Array.Find(fingers, each => each.IsFree) is { } extra)
        {
            logbook.Note("hands", "second finger");
            Begin(extra);
        }

        Array.ForEach(fingers, finger => finger.Step());
        game.Step();
        Disturb();
    }

    private void Begin(Finger finger)
    {
        var (name, make) = aims.CaughtUp() ? ("ride", ride) : Habit();
        logbook.Note("hands", name);
        finger.Begin(make());
    }

    private (string Name, Func<IEnumerable<Vector2?>> Make) Habit()
    {
        // A weighted pick subtracts weights from a draw below their sum, 97, until it turns
        // negative: 40 passes tap (36) and lands on double tap.
        var (_, name, make) = aims.Riding() ? habits[0]
            : aims.Piecing() ? Array.Find(habits, habit => habit.Name == "drag")
            : luck.Pick(habits, habit => habit.Weight);
        return (name, make);
    }

    private void Disturb()
    {
        if (OnceIn(FramesPerFocusLoss))
        {
            logbook.Note("hands", "focus loss");
            // Gestures are dropped before the focus goes, so none carries on afterwards.
            Array.ForEach(fingers, finger => finger.Forget());
            Engine.SetPaused(OnceIn(2));
            game.LoseFocus(luck.Between(0, 1));
            // Unpaused whichever way the draw above fell, so play can resume.
            Engine.SetPaused(false);
        }

        if (OnceIn(FramesPerClockJump))
        {
            var jump = ClockJump(luck);
            logbook.Note("hands", jump < TimeSpan.Zero ? "clock back" : "clock forward");
            game.MoveClock(jump);
        }

        // Faults in drawing show only if somebody draws.
        if (OnceIn(FramesPerPicture))
        {
            Display.Capture(Maths.Round(PictureHeight * Screen.Aspect), PictureHeight).Dispose();
        }
    }

    /// <summary>
    /// A chance per call, not a fixed period: gaps only average this many calls.
    /// </summary>
    private bool OnceIn(int times) => luck.Next(times) == 0;
}
