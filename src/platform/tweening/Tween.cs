namespace Moonvale.Platform;

/// <summary>A change spread over time. It runs from the moment it is made; chain its options onto it.</summary>
/// <remarks>It goes on while its object is inactive, and ends quietly when that is destroyed.</remarks>
public sealed partial class Tween
{
    /// <summary>The count of loops that never ends.</summary>
    public const int Forever = -1;

    private readonly SceneObject? owner;
    private readonly Component? target;
    private readonly Func<Action<float>> begin;

    private Action<float>? apply;
    private Easing easing;
    private Curve? curve;
    private float delay;
    private int passes = 1;
    private bool pingPong;
    private bool unscaled;
    private Action? onRepeat;
    private Action? onComplete;

    private Phase phase;
    private bool paused;
    private double elapsed;
    private int passesDone;

    // For control.
    private static readonly List<Tween> Live = [];
    private static int lastId;

    // "begin" runs when the delay is over: it reads where things stand, and answers what applies the eased progress.
    private Tween(SceneObject? owner, Component? target, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.target, this.begin) = (owner, target, begin);
        Seconds = MathF.Max(seconds, 0);
        Id = new TweenId(++lastId);
        Live.Add(this);
    }

    private enum Phase
    {
        Playing,
        Arrived,
        Over,
    }

    public TweenId Id { get; }

    /// <summary>The length of one pass, without the delay.</summary>
    public float Seconds { get; }

    private bool IsOrphaned => owner is { IsDestroyed: true } || target is { IsDestroyed: true };

    public Tween Ease(Easing shape)
    {
        (easing, curve) = (shape, null);
        return this;
    }

    /// <summary>The curve maps time to progress, both from 0 to 1.</summary>
    public Tween Ease(Curve shape)
    {
        curve = shape;
        return this;
    }

    /// <summary>Waits once, before the first pass. The start value is read after the wait.</summary>
    public Tween Delay(float seconds)
    {
        delay = MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Plays that many times in all, jumping back to the start in between.</summary>
    public Tween Loop(int times = Forever)
    {
        (pingPong, passes) = (false, times < 0 ? int.MaxValue : Math.Max(times, 1));
        return this;
    }

    /// <summary>Plays there and back that many times, and so ends on its start value.</summary>
    public Tween PingPong(int roundTrips = Forever)
    {
        (pingPong, passes) = (true, roundTrips < 0 ? int.MaxValue : 2 * Math.Max(roundTrips, 1));
        return this;
    }

    /// <summary>Called between passes, also at each turn of a ping-pong, with the value exactly at that end.</summary>
    public Tween OnRepeat(Action? callback)
    {
        onRepeat = callback;
        return this;
    }

    /// <summary>Called once after the last pass, unless it is cancelled. It replaces an earlier callback.</summary>
    public Tween OnComplete(Action? callback)
    {
        onComplete = callback;
        return this;
    }

    private void Advance(double seconds)
    {
        elapsed += seconds;
        var time = elapsed - delay;
        if (time < 0)
        {
            return;
        }

        apply ??= begin();

        // A tween of no length gets one pass a frame, or an endless one would never let go.
        var reached = Seconds > 0 ? (time + Maths.Tolerance) / Seconds : passesDone + 1;
        while (phase == Phase.Playing && passesDone + 1 <= reached)
        {
            EndPass();
        }

        if (phase == Phase.Playing && Seconds > 0 && !IsOrphaned)
        {
            Show((float)(time / Seconds - passesDone));
        }
    }

    private void EndPass()
    {
        Show(1);
        if (phase != Phase.Playing)
        {
            return;
        }

        if (++passesDone >= passes)
        {
            phase = Phase.Arrived;
        }
        else
        {
            Log.Guard(onRepeat);
        }
    }

    private void Show(float share)
    {
        var time = Maths.Clamp01(pingPong && passesDone % 2 == 1 ? 1 - share : share);
        apply!(curve?.At(time) ?? easing.At(time));
    }

    private void CompleteIfArrived()
    {
        if (phase == Phase.Arrived)
        {
            phase = Phase.Over;
            Log.Guard(IsOrphaned ? null : onComplete);
        }
    }
}
