/*
 * Samples a clip's keys, drivers, layers and lags into the columns of one shared ClipSheet, then
 * copies them into a ClipFrames. Bake runs the steps in a fixed order, and each works on what the
 * steps before it left in the sheet. Attachments go another way: they have no channel, so Switches
 * turns them into spans of time straight from the keys.
 */
namespace Moonvale.Platform;

/// <summary>Turns a clip's script into frames, so that no easing, wave or spring costs anything in play.</summary>
internal sealed class ClipBaker(Rig rig, ClipScript script)
{
    private const float SpinDegrees = 270;

    private readonly ClipSheet sheet = new(rig, script.Seconds, script.IsCycle);
    /// <summary>
    /// The sort is stable, so of two keys at the same time the one written later comes later and
    /// wins.
    /// </summary>
    private readonly ClipScript.Key[] keys = [.. script.Keys.OrderBy(key => key.Time)];

    /// <summary>
    /// Runs once per baker: a second run would add the layers again to channels that no key
    /// redraws.
    /// </summary>
    public ClipFrames Bake()
    {
        try
        {
            DrawKeys();
            script.Drivers.ForEach(Drive);
            script.Layers.ForEach(AddLayer);
            script.Lags.ForEach(lag => Delay(rig.BoneIndex(lag.Bone), lag.Seconds));
            // Limbs wait for the lags, because they solve from where the upper bone's parent lies
            // in each frame.
            for (var limb = 0; limb < rig.Limbs.Count; limb++)
            {
                rig.Limbs[limb].Bend(sheet, sheet.OfLimb(limb));
            }

            foreach (var bone in rig.Trailing)
            {
                bone.Follow(sheet);
            }

            return Pack();
        }
        catch (KeyNotFoundException missing)
        {
            throw new KeyNotFoundException($"In the clip \"{script.Name}\": {missing.Message}", missing);
        }
    }

    private void DrawKeys()
    {
        var said = keys.Select(key => Values(key.Pose)).ToArray();
        var whole = said.Where((_, i) => keys[i].IsWhole).SelectMany(values => values.Keys).ToHashSet();
        foreach (var channel in said.SelectMany(values => values.Keys).Distinct())
        {
            // A point to reach for has no rest: a limb that lets go blends away from the last one.
            var hasRest = !sheet.IsReachPoint(channel);
            var line = new KeyedLine();
            if (hasRest)
            {
                // A key at 0 replaces this one; without such a key the channel sets out from rest.
                line.Add(0, sheet.Rest(channel), null);
            }

            for (var i = 0; i < keys.Length; i++)
            {
                if (said[i].TryGetValue(channel, out var value))
                {
                    line.Add(keys[i].Time, value, keys[i].Easing);
                }
                else if (hasRest && keys[i].IsWhole && whole.Contains(channel))
                {
                    // If one whole pose turns an arm and the next does not mention it, the arm is
                    // back at rest by the next. A partial key adds nothing here, so the curve runs
                    // on past it.
                    line.Add(keys[i].Time, sheet.Rest(channel), keys[i].Easing);
                }
            }

            Draw(line, sheet.Column(channel));
        }
    }

    private void Draw(KeyedLine line, float[] column)
    {
        if (script.ReturnsToStart)
        {
            line.CloseCycle(script.Seconds);
        }

        for (var frame = 0; frame < column.Length; frame++)
        {
            column[frame] = line.At(sheet.TimeOf(frame));
        }
    }

    private void Drive(Func<float, Pose> poseAt)
    {
        for (var frame = 0; frame < sheet.Frames; frame++)
        {
            foreach (var (channel, value) in Values(poseAt(sheet.TimeOf(frame) / script.Seconds)))
            {
                // Channels that the pose leaves out keep their keyed value in this frame.
                sheet.Column(channel)[frame] = value;
            }
        }
    }

    private void AddLayer(ClipScript.Layer layer)
    {
        foreach (var (channel, value) in Values(layer.Pose).Where(said => said.Value != sheet.Rest(said.Key)))
        {
            var column = sheet.Column(channel);
            for (var frame = 0; frame < column.Length; frame++)
            {
                // Adds the distance from rest, not the value itself: with rest 10, pose 30 and
                // strength 0.5, the frame gains 10.
                column[frame] += (value - sheet.Rest(channel)) * layer.Strength(sheet.TimeOf(frame));
            }
        }
    }

    private void Delay(int bone, float seconds)
    {
        foreach (var channel in Enumerable.Range(Channels.OfBone(bone), Channels.PerBone).Where(sheet.Has))
        {
            var column = sheet.Column(channel);
            float[] prompt = [.. column];
            var (last, lag) = (column.Length - 1, (int)MathF.Round(seconds / sheet.TimeOf(1)));
            // A cycle's first and last frames are one moment, so it wraps by last: with last 60
            // and lag 6, frames 0 and 60 both read 54. In a clip with an end, frame 30 reads 24,
            // frame 54 reads 51 and frame 60 reads itself.
            for (var frame = 0; frame <= last; frame++)
            {
                // A clip with an end catches up before it, so that it still arrives in its last pose.
                column[frame] = prompt[sheet.IsCycle
                    ? ((frame - lag) % last + last) % last
                    : Math.Clamp(frame - Math.Min(lag, (last - frame) / 2), 0, last)];
            }
        }
    }

    private Dictionary<int, float> Values(Pose pose)
    {
        Dictionary<int, float> values = [];
        // ChannelOf would take an attachment for a limb, so those are left out. The last setting
        // of a channel wins.
        foreach (var setting in pose.Settings.Where(setting => setting.Aspect != Aspect.Attachment))
        {
            values[sheet.ChannelOf(setting)] = setting.Value;
        }

        return values;
    }

    private ClipFrames Pack()
    {
        // Stops short of the limbs' reach channels, whose effect is already in the bones' angles.
        int[] channels = [.. Enumerable.Range(0, rig.Rest.Length).Where(sheet.Has)];
        var rows = new float[channels.Length * sheet.Frames];
        var spins = new bool[channels.Length];
        for (var i = 0; i < channels.Length; i++)
        {
            var column = sheet.Column(channels[i]);
            for (var frame = 0; frame < column.Length; frame++)
            {
                rows[frame * channels.Length + i] = column[frame];

                // Nothing but an angle ever gets this large.
                spins[i] |= Math.Abs(column[frame]) > SpinDegrees;
            }
        }

        return new ClipFrames(script.Seconds, channels, spins, rows, Switches());
    }

    private SlotSwitch[] Switches()
    {
        List<SlotSwitch> switches = [];
        Dictionary<int, int> open = [];
        var whole = keys.Where(key => key.IsWhole).SelectMany(Shown).Select(shown => shown.Slot).ToHashSet();
        foreach (var key in keys)
        {
            var shown = Shown(key).ToArray();
            foreach (var slot in shown.Select(change => change.Slot).Concat(key.IsWhole ? whole : []))
            {
                // The open entry is the index of the slot's latest switch, which has no end until
                // a later key gives it one. A whole key also ends slots that only other whole keys
                // show.
                if (open.Remove(slot, out var ended))
                {
                    switches[ended] = switches[ended] with { Until = key.Time };
                }
            }

            foreach (var change in shown)
            {
                open[change.Slot] = switches.Count;
                switches.Add(change);
            }
        }

        return [.. switches];
    }

    /// <summary>
    /// Reversed before DistinctBy, so that a slot set twice in one pose keeps its last setting.
    /// </summary>
    private IEnumerable<SlotSwitch> Shown(ClipScript.Key key) => key.Pose.Settings
        .Where(setting => setting.Aspect == Aspect.Attachment)
        .Reverse()
        .DistinctBy(setting => setting.Name)
        .Select(setting => new SlotSwitch(rig.SlotIndex(setting.Name), setting.Attachment, key.Time, float.MaxValue));
}
