namespace Moonvale.Platform;

/// <summary>A clip ready to play: evenly spaced rows of the channels it keys, and its changes of attachment.</summary>
internal sealed class ClipFrames(float duration, int[] channels, bool[] spins, float[] rows, SlotSwitch[] switches)
{
    private readonly int lastRow = channels.Length == 0 ? 0 : rows.Length / channels.Length - 1;

    public IEnumerable<(int Slot, string Name)> Shown =>
        switches.Where(change => change.Attachment is not null).Select(change => (change.Slot, change.Attachment!));

    /// <summary>Adds its share of the difference between this clip and what lies under it.</summary>
    /// <param name="stoppedAt">Once replaced, whole turns are dropped here, or blending out would unwind them.</param>
    public void Blend(float time, float? stoppedAt, float weight, float[] under, float[] pose)
    {
        var (row, share) = Locate(time);
        for (var i = 0; i < channels.Length; i++)
        {
            var value = spins[i] && stoppedAt is { } stop
                ? Channels.Wrap(Read(i, Locate(stop)))
                : Read(i, (row, share));
            pose[channels[i]] += (value - under[channels[i]]) * weight;
        }
    }

    public void Show(float time, string?[] shown)
    {
        foreach (ref readonly var change in switches.AsSpan())
        {
            if (change.From <= time && time < change.Until)
            {
                shown[change.Slot] = change.Attachment;
            }
        }
    }

    private (int Row, float Share) Locate(float time)
    {
        var place = Math.Clamp(time / duration, 0, 1) * lastRow;
        var row = Math.Min((int)place, lastRow - 1);
        return (row, place - row);
    }

    private float Read(int column, (int Row, float Share) at)
    {
        var i = at.Row * channels.Length + column;
        return rows[i] + (rows[i + channels.Length] - rows[i]) * at.Share;
    }
}
