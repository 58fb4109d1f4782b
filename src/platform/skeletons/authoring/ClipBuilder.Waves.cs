namespace Moonvale.Platform;

// Motion that is added on top of the keys. Each lasts the whole clip unless it is given a start or an end.
public sealed partial class ClipBuilder
{
    private const float WaveFadeSeconds = 0.12f;

    /// <summary>Swings to a pose and to its opposite. The phase, in swings, starts it that far along.</summary>
    public ClipBuilder Wave(Pose peak, float times = 1, float from = 0, float? to = null, float phase = 0)
    {
        var (length, isPartial) = ((to ?? Seconds) - from, from > 0 || to < Seconds);
        return Layer(peak, from, to, progress =>
        {
            // A wave that starts or stops inside the clip must not do so with a jerk.
            var edge = isPartial ? Math.Min(1, Math.Min(progress, 1 - progress) * length / WaveFadeSeconds) : 1;
            return MathF.Sin((progress * times + phase) * MathF.Tau) * edge;
        });
    }

    public ClipBuilder Swing(
        string bone, float degrees, float times = 1, float from = 0, float? to = null, float phase = 0) =>
        Wave(Poses.Turn(bone, degrees), times, from, to, phase);

    public ClipBuilder Bob(
        string bone, float height, float times = 1, float from = 0, float? to = null, float phase = 0) =>
        Wave(Poses.Move(bone, y: height), times, from, to, phase);

    /// <summary>Swells to a pose and sinks back: breathing, throbbing, glowing.</summary>
    public ClipBuilder Pulse(Pose peak, float times = 1, float from = 0, float? to = null, float phase = 0) =>
        Layer(peak, from, to, progress => 0.5f - 0.5f * MathF.Cos((progress * times + phase) * MathF.Tau));

    /// <summary>A wave that dies away, as after a bump.</summary>
    public ClipBuilder Wobble(Pose peak, float times = 3, float from = 0, float? to = null) =>
        Layer(peak, from, to, progress => MathF.Sin(progress * times * MathF.Tau) * (1 - progress) * (1 - progress));

    /// <summary>Throws a bone up and lets it fall.</summary>
    public ClipBuilder Hop(string bone, float height, int times = 1, float from = 0, float? to = null) =>
        Layer(Poses.Move(bone, y: height), from, to, progress =>
        {
            var flight = progress * times % 1;
            return 4 * flight * (1 - flight);
        });

    /// <summary>Turns a bone round and round, counter-clockwise.</summary>
    public ClipBuilder Spin(string bone, float turns = 1, float from = 0, float? to = null, Easing? easing = null) =>
        Layer(Poses.Turn(bone, 360 * turns), from, to, progress => easing?.At(progress) ?? progress);

    /// <summary>Adds a pose with a strength that is any formula of the progress from start to end, 0 to 1.</summary>
    public ClipBuilder Layer(Pose pose, float from, float? to, Func<float, float> strength)
    {
        var length = Checked(to ?? Seconds) - Checked(from);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length, script.Name);
        script.Layers.Add(new ClipScript.Layer(pose, time => strength(Math.Clamp((time - from) / length, 0, 1))));
        return this;
    }
}
