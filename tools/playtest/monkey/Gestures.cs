namespace Moonvale.Playtest;

/// <summary>What one finger can do. A gesture gives its place in each frame, or null while it is lifted.</summary>
internal sealed class Gestures(Random luck, Aims aims)
{
    private const float HomingChance = 0.7f;
    private const int MostStrokesHome = 8;
    private const float LongestCarry = 8;

    private const float LongestLookOut = 1;

    public IEnumerable<Vector2?> Tap() => Taps(1);

    /// <summary>Caught up in the ride: hands off while she rides on, and a short press as a hazard nears.</summary>
    public IEnumerable<Vector2?> Ride()
    {
        var early = aims.OffBeat();
        for (var waited = 0; waited < Frames(LongestLookOut, LongestLookOut); waited++)
        {
            if (aims.RideButton(early) is { } button)
            {
                foreach (var point in Stay(button, 0.03f, 0.1f))
                {
                    yield return point;
                }

                yield break;
            }

            yield return null;
        }
    }

    /// <summary>Two taps, and at times a whole drum roll.</summary>
    public IEnumerable<Vector2?> DoubleTap() => Taps(luck.Next(4) == 0 ? luck.Next(3, 12) : 2);

    public IEnumerable<Vector2?> Hold() => [.. Stay(aims.ToTouch(), 0.3f, 2), .. Pause()];

    public IEnumerable<Vector2?> Drag()
    {
        if (aims.Fetch() is { } fetch)
        {
            return Carry(fetch.From, fetch.Edge, Matchmaking.FreePod);
        }

        var (from, to) = aims.Errand();
        return [.. Grip(from), .. Slide(from, to, 0.1f, 0.6f), .. Stay(to, 0, 0.4f), .. Pause()];
    }

    /// <summary>To an edge of the screen, where the room scrolls, and then onto something there.</summary>
    public IEnumerable<Vector2?> CarryAway() =>
        aims.Fetch() is { } fetch
            ? Carry(fetch.From, fetch.Edge, Matchmaking.FreePod)
            : Carry(aims.Portable(), luck.Next(2), null);

    /// <summary>
    /// Holds on at the edge for a while, or until there is a place to drop what it carries, for as long as an arm
    /// lasts.
    /// </summary>
    private IEnumerable<Vector2?> Carry(Vector2 from, int edge, Func<Vector2?>? place)
    {
        var side = aims.Anywhere().WithX(edge * Screen.Width);
        foreach (var point in Grip(from).Concat(Slide(from, side, 0.1f, 0.4f)))
        {
            yield return point;
        }

        var (waited, longest) = (0, Frames(place is null ? 0.2f : LongestCarry, place is null ? 2.5f : LongestCarry));
        while (waited++ < longest && (place is null || place() is null))
        {
            yield return side;
        }

        var to = place?.Invoke() ?? aims.DropPlace();
        foreach (var point in Slide(side, to, 0.1f, 0.3f).Concat(Stay(to, 0.1f, 0.4f)))
        {
            yield return point;
        }
    }

    public IEnumerable<Vector2?> Throw()
    {
        var from = aims.Portable();
        return [.. Grip(from), .. Slide(from, aims.Anywhere(), 0.03f, 0.2f), .. Pause()];
    }

    public IEnumerable<Vector2?> Swipe()
    {
        var from = aims.ToTouch();
        return [from, .. Slide(from, aims.Anywhere(), 0.07f, 0.25f), .. Pause()];
    }

    /// <summary>
    /// Long strokes along the floor, all one way: often back to the merge machine, if it calls, or to something that
    /// glows for her.
    /// </summary>
    public IEnumerable<Vector2?> Roam()
    {
        var towards = luck.NextSingle() < HomingChance ? Calling() : 0;
        var side = towards == 0 ? luck.Next(2) : (towards + 1) / 2;
        var from = new Vector2(Screen.Width * (0.8f - 0.6f * side), Screen.Height * luck.Between(0.02f, 0.1f));
        var strokes = towards == 0 ? luck.Next(1, 5) : MostStrokesHome;
        for (var stroke = 0; stroke < strokes && (towards == 0 || Calling() == towards); stroke++)
        {
            foreach (var point in Slide(from, from.WithX(Screen.Width - from.X), 0.15f, 0.3f).Append(null))
            {
                yield return point;
            }
        }
    }

    /// <summary>Hands off until all that was going on has ended, so that no touch frees what was stuck.</summary>
    public IEnumerable<Vector2?> Watch(Watchdog watchdog)
    {
        var (start, end) = (Time.Unscaled, Time.Unscaled + luck.Between(1, 10));
        while (Time.Unscaled < end || watchdog.IsWaitingSince(start))
        {
            yield return null;
        }
    }

    private static int Calling() => Matchmaking.Towards() is var machine and not 0 ? machine : Aims.TowardsSights();

    private IEnumerable<Vector2?> Taps(int count)
    {
        var at = aims.ToTouch();
        return Enumerable.Range(0, count)
            .SelectMany(_ => Stay(at, 0, 0.1f).Concat(Stay(null, 0, 0.15f))).Concat(Pause());
    }

    private IEnumerable<Vector2?> Grip(Vector2 at) => Stay(at, 0.08f, 0.2f);

    private IEnumerable<Vector2?> Pause() => Stay(null, 0, 0.5f);

    private IEnumerable<Vector2?> Stay(Vector2? at, float shortest, float longest) =>
        Enumerable.Repeat(at, Frames(shortest, longest));

    private IEnumerable<Vector2?> Slide(Vector2 from, Vector2 to, float shortest, float longest)
    {
        var frames = Frames(shortest, longest);
        return Enumerable.Range(1, frames).Select(i => (Vector2?)Vector2.Lerp(from, to, i / (float)frames));
    }

    private int Frames(float shortest, float longest) =>
        1 + (int)(luck.Between(shortest, longest) / GameDriver.FrameTime);
}
