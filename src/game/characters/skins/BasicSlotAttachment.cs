/// <summary>Names one attachment of a skeleton.</summary>
public sealed class BasicSlotAttachment
{
    public Rig? skeletonDataAsset;
    public required string attachment;
    public required string slot;

    public string AttachmentName => attachment;

    public string SlotName => slot;
}
