namespace Moonvale.Platform;

/// <summary>One posed copy of a rig. The pose is worked out only when somebody looks at it.</summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;
    private readonly Slot[] slots;
    private readonly string?[] chosen;
    private readonly PoseMixer pose;
    private readonly Matrix3x2[] placed;
    private int posedAt;
    private bool stale = true;
    private static long posingTicks;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        Player = new ClipPlayer(rig);
        pose = new PoseMixer(rig);
        placed = new Matrix3x2[rig.Bones.Count];
        chosen = new string?[rig.Slots.Count];
        bones = [.. Enumerable.Range(0, placed.Length).Select(i => new Bone(this, i))];
        slots = [.. Enumerable.Range(0, chosen.Length).Select(i => new Slot(this, i))];
        ResetSlots();
        rig.Prepare();
    }

    /// <summary>
    /// The time spent mixing poses since launch, in <see cref="System.Diagnostics.Stopwatch"/> ticks: a frame's posing
    /// is done while it draws, so a profile that sets drawing apart from the rest reads it here.
    /// </summary>
    public static long PosingTicks => Interlocked.Read(ref posingTicks);

    public Rig Rig { get; }

    public ClipPlayer Player { get; }

    public IReadOnlyList<Bone> Bones => bones;

    public IReadOnlyList<Slot> Slots => slots;

    /// <summary>Shared by reference: an edit shows on everybody who wears it.</summary>
    public Skin? Skin { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>-1 mirrors the whole skeleton.</summary>
    public float ScaleX
    {
        get;
        set => (field, stale) = (value, true);
    } = 1;

    public Bone GetBone(string name) => bones[Rig.BoneIndex(name)];

    public Slot GetSlot(string name) => slots[Rig.SlotIndex(name)];

    public Bone? FindBone(string name) => Rig.HasBone(name) ? GetBone(name) : null;

    public Slot? FindSlot(string name) => Rig.HasSlot(name) ? GetSlot(name) : null;

    public void SetSkin(string name) => Skin = Rig.GetSkin(name);

    public Attachment? FindAttachment(int slot, string name) =>
        Skin?.Find(slot, name) ?? Rig.DefaultSkin.Find(slot, name);

    /// <summary>Shows an attachment, or nothing, whenever no clip says otherwise, until the slots are reset.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        chosen[Rig.SlotIndex(slot)] = attachment;
        stale = true;
    }

    /// <summary>Returns to the setup pose. Bones need no reset: one that no clip moves is at rest.</summary>
    public void ResetSlots()
    {
        for (var i = 0; i < slots.Length; i++)
        {
            chosen[i] = Rig.Slots[i].Shows;
            slots[i].Tint = Color.White;
        }

        stale = true;
    }

    /// <summary>Takes the pose from the tracks anew, without moving time on or raising events.</summary>
    public void Apply() => stale = true;

    /// <summary>Draws the slots from one up to, but without, another.</summary>
    internal void Draw(Painter painter, in Matrix3x2 matrix, Color tint, int from, int to)
    {
        var blend = painter.Blend;
        for (var i = from; i < to; i++)
        {
            if (slots[i] is { Attachment: { Sprite: { } sprite } attachment, IsCovered: false } &&
                slots[i].Color is { A: > 0 } color)
            {
                painter.Blend = Rig.Slots[i].Glows ? Blend.Add : blend;
                painter.Draw(sprite, attachment.Placement * slots[i].ToSkeleton * matrix, color * Tint * tint);
            }
        }

        painter.Blend = blend;
    }

    /// <summary>A rectangle around all that it shows in its present pose.</summary>
    internal Rect Measure()
    {
        Rect? all = null;
        foreach (var slot in slots)
        {
            if (slot.Attachment is { Sprite: { Bounds.Width: > 0 } sprite } attachment)
            {
                var area = sprite.Bounds.Transformed(attachment.Placement * slot.ToSkeleton);
                all = all?.Union(area) ?? area;
            }
        }

        return all ?? default;
    }

    internal Matrix3x2 Placement(int bone)
    {
        Refresh();
        return placed[bone];
    }

    internal string? Shown(int slot)
    {
        Refresh();
        return pose.Shown[slot];
    }

    internal Color PosedColor(int slot)
    {
        Refresh();
        var at = Rig.OfSlot(slot);
        return new Color(pose.Row[at], pose.Row[at + 1], pose.Row[at + 2], Math.Clamp(pose.Row[at + 3], 0, 1));
    }

    private void Refresh()
    {
        if (stale || posedAt != Player.Changes)
        {
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            (stale, posedAt) = (false, Player.Changes);
            pose.Mix(Player, chosen);
            Channels.Place(Rig, pose.Row, placed, ScaleX);
            Interlocked.Add(ref posingTicks, System.Diagnostics.Stopwatch.GetTimestamp() - start);
        }
    }
}
