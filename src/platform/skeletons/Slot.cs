namespace Moonvale.Platform;

/// <summary>A place on a bone that shows one attachment, found by name in the skin that is worn.</summary>
public sealed class Slot
{
    private readonly Skeleton skeleton;
    private readonly SlotSetup setup;
    private (string? Name, Skin? Skin, int Edits) lookedUp;
    private Attachment? found;

    internal Slot(Skeleton skeleton, int index)
    {
        this.skeleton = skeleton;
        setup = skeleton.Rig.Slots[index];
        Index = index;
    }

    public int Index { get; }

    public string Name => setup.Name;

    /// <summary>Multiplies whatever colour the clips give the slot.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color Color => skeleton.PosedColor(Index) * Tint;

    public string? AttachmentName => skeleton.Shown(Index);

    public Attachment? Attachment
    {
        get
        {
            var skin = skeleton.Skin;
            var wanted = (Name: AttachmentName, Skin: skin, Edits: (skin?.Edits ?? 0) + skeleton.Rig.DefaultSkin.Edits);
            if (wanted != lookedUp)
            {
                lookedUp = wanted;
                found = wanted.Name is null ? null : skeleton.FindAttachment(Index, wanted.Name);
            }

            return found;
        }
    }

    /// <summary>Whether it is left out of the drawing, because a slot that covers it shows a picture.</summary>
    public bool IsCovered
    {
        get
        {
            foreach (var cover in setup.CoveredBy)
            {
                if (skeleton.Slots[cover].Attachment?.Sprite is not null)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal Matrix3x2 ToSkeleton => skeleton.Placement(setup.Bone);
}
