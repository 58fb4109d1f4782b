/// <summary>Where the items of one cloth type go on a girl.</summary>
public sealed class SlotAttachment
{
    public string name = "";
    public string spineSkinTemplateName = "";
    public ClothType type;
    public List<ClothingSlot> slots = [];
    public List<SpineAttachmentInfo> attachments = [];
    public bool removesMask;
    public Rig? skeletonDataAsset;

    public string SpineSkinTemplateName => spineSkinTemplateName;

    public ClothType Type => type;

    public IReadOnlyList<ClothingSlot> Slots => slots;

    /// <summary>The placeholders that an item's parts fill, in the order of those parts.</summary>
    public IReadOnlyList<SpineAttachmentInfo> Attachments => attachments;

    public bool RemovesMask => removesMask;
}
