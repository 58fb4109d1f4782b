/*
 * Lays the pose out afresh on each Mix: rest values and chosen attachments first, then each
 * track's playback on top, which recurses into the playbacks it is still blending from.
 */
namespace Moonvale.Platform;

/// <summary>Lays a player's tracks over the rest pose, lowest first.</summary>
internal sealed class PoseMixer(Rig rig)
{
    private readonly float[] under = new float[rig.Rest.Length];

    public float[] Row { get; } = new float[rig.Rest.Length];

    public string?[] Shown { get; } = new string?[rig.Slots.Count];

    public void Mix(ClipPlayer player, string?[] chosen)
    {
        rig.Rest.CopyTo(Row, 0);
        chosen.CopyTo(Shown, 0);
        for (var track = 0; track < ClipPlayer.TrackCount; track++)
        {
            if (player.Current(track) is { } playback)
            {
                Row.CopyTo(under, 0);
                Add(playback, 1);
            }
        }

        // Facing is switched, never blended, so nobody passes through zero width.
        if (player.IsMirrored)
        {
            Row[Channels.OfBone(rig.FacingBone) + Channels.ScaleX] *= -1;
        }
    }

    private void Add(ClipPlayback playback, float share)
    {
        var mixed = playback.Mixed;
        if (playback.Outgoing is { } outgoing && mixed < 1)
        {
            // The older playback goes first, so the newer one has the last word on attachments.
            // With share 1 and mixed 0.25, it gets 0.75 and the newer one 0.25 times its alpha.
            Add(outgoing, share * (1 - mixed));
        }

        if (playback.Clip.IsEmpty || playback.Alpha <= 0)
        {
            return;
        }

        var frames = playback.Clip.Frames;
        frames.Blend(playback.ClipTime, playback.ReplacedAt, share * mixed * playback.Alpha, under, Row);
        // The share leaves out this playback's own mixed, so a track's current clip shows its
        // attachments from the first moment of a blend.
        if (share > 0.5f)
        {
            frames.Show(playback.ClipTime, Shown);
        }
    }
}
