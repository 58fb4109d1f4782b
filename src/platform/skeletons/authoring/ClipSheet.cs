/*
 * Holds the working frames that the baking steps share, numbered like the rig's rest pose with the
 * limbs' reach channels after it. A column exists only once a step has asked for it through
 * Column; until then Read answers with the rest value and Has is false, which keeps the channel
 * out of the baked clip.
 */
namespace Moonvale.Platform;

/// <summary>A clip while it is baked: a column of frames for each channel it keys, with three more to a limb.</summary>
internal sealed class ClipSheet(Rig rig, float seconds, bool isCycle)
{
    private const int FramesPerSecond = 60;
    private const int PerLimb = 3;

    private readonly float[]?[] columns = new float[rig.Rest.Length + rig.Limbs.Count * PerLimb][];
    private readonly float[] row = [.. rig.Rest];

    public Rig Rig => rig;

    public bool IsCycle => isCycle;

    /// <summary>
    /// One frame more than there are steps, so both ends are sampled: 0.5 s gives 31. Even the
    /// shortest clip has 2, which keeps TimeOf from dividing by zero.
    /// </summary>
    public int Frames { get; } = Math.Max(1, (int)MathF.Round(seconds * FramesPerSecond)) + 1;

    public float TimeOf(int frame) => seconds * ((float)frame / (Frames - 1));

    public int OfLimb(int limb) => rig.Rest.Length + limb * PerLimb;

    /// <summary>
    /// A limb's channels are x, y and weight, so remainders 0 and 1 are the point.
    /// </summary>
    public bool IsReachPoint(int channel) => channel >= OfLimb(0) && (channel - OfLimb(0)) % PerLimb < 2;

    public float Rest(int channel) => channel < rig.Rest.Length ? rig.Rest[channel] : 0;

    public bool Has(int channel) => columns[channel] is not null;

    public float Read(int channel, int frame) => columns[channel]?[frame] ?? Rest(channel);

    public float[] Column(int channel) => columns[channel] ??= [.. Enumerable.Repeat(Rest(channel), Frames)];

    /// <summary>
    /// Leans on the order of Aspect: Alpha minus Red is 3, the slot's fourth channel.
    /// </summary>
    public int ChannelOf(PoseSetting setting) => setting.Aspect switch
    {
        < Aspect.Red => Channels.OfBone(rig.BoneIndex(setting.Name)) + (setting.Aspect - Aspect.Turn),
        < Aspect.ReachX => rig.OfSlot(rig.SlotIndex(setting.Name)) + (setting.Aspect - Aspect.Red),
        _ => OfLimb(LimbEndingIn(setting.Name)) + (setting.Aspect - Aspect.ReachX),
    };

    /// <summary>Where a bone lies in a frame, as far as the clip has been worked out.</summary>
    public Matrix3x2 Placement(int bone, int frame)
    {
        if (bone < 0)
        {
            return Matrix3x2.Identity;
        }

        for (var channel = Channels.OfBone(bone); channel < Channels.OfBone(bone + 1); channel++)
        {
            // Only this bone's part of the shared row is refreshed, as Local is asked about no
            // other bone.
            row[channel] = Read(channel, frame);
        }

        return Channels.Local(rig, row, bone) * Placement(rig.Bones[bone].Parent, frame);
    }

    private int LimbEndingIn(string name)
    {
        var end = rig.BoneIndex(name);
        for (var limb = 0; limb < rig.Limbs.Count; limb++)
        {
            if (rig.Limbs[limb].End == end)
            {
                return limb;
            }
        }

        throw rig.Missing("limb that ends in", name);
    }
}
