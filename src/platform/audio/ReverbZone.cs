namespace Moonvale.Platform;

/// <summary>
/// While switched on, everything heard rings as in a hall or a cave. Switching it on or off fades the ringing in or
/// lets it die away, so neither clicks.
/// </summary>
public sealed class ReverbZone : Component
{
    // A switch glides the send over a quarter of a second.
    private const float SendGlide = 4f / Mixer.SampleRate;

    private static readonly List<ReverbZone> Running = [];
    private static Reverberator? left;
    private static Reverberator? right;
    private static float send;
    private static float ringingSeconds;
    private static float builtFor;

    /// <summary>The time in which the ringing falls by 60 decibels.</summary>
    public float decayTime = 2.2f;

    /// <summary>How loud the ringing is beside what rings.</summary>
    public float wet = 0.35f;

    /// <summary>Whether any zone rings now.</summary>
    public static bool IsRinging => Running.Count > 0;

    internal static void Apply(Span<float> stereo)
    {
        var zone = Running.Count > 0 ? Running[^1] : null;
        if (zone is null && send == 0 && ringingSeconds <= 0)
        {
            return;
        }

        if (left is null || (zone is not null && zone.decayTime != builtFor))
        {
            builtFor = zone?.decayTime ?? builtFor;
            (left, right) = (new Reverberator(builtFor), new Reverberator(builtFor * 1.07f));
        }

        var target = zone?.wet ?? 0;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            send += Math.Clamp(target - send, -SendGlide, SendGlide);
            var (l, r) = (stereo[i], stereo[i + 1]);
            stereo[i] += left.Next(l * send);
            stereo[i + 1] += right!.Next(r * send);
        }

        // Once the send is closed the tail still rings out for as long as it was made to.
        var seconds = stereo.Length / 2f / Mixer.SampleRate;
        ringingSeconds = zone is not null || send > 0 ? builtFor : ringingSeconds - seconds;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
