/// <summary>The table of cloth types: the template skin of each, and the regions it covers.</summary>
public sealed class SlotAttachmentsData : SlotAttachmentsDataBase<ClothType>
{
    public Rig? skeletonDataAsset;
    public required List<SlotAttachment> clothAttachments;

    private Dictionary<ClothType, SlotAttachment>? clothAttachmentsDictionary;
    private Dictionary<ClothType, IReadOnlyList<ClothingSlot>>? slotsInfo;

    /// <summary>
    /// Built at the first read and then kept, so entries added to the list later are not seen. Two
    /// entries of one type make ToDictionary throw.
    /// </summary>
    public IReadOnlyDictionary<ClothType, SlotAttachment> ClothAttachments =>
        clothAttachmentsDictionary ??= clothAttachments.ToDictionary(entry => entry.Type);

    public IReadOnlyDictionary<ClothType, IReadOnlyList<ClothingSlot>> SlotsInfo =>
        slotsInfo ??= clothAttachments.ToDictionary(entry => entry.Type, entry => entry.Slots);

    /// <summary>
    /// Throws for a type that has no entry in the table, so each type in use needs one.
    /// </summary>
    public override string GetSpineSkinTemplateName(ClothType type) => ClothAttachments[type].SpineSkinTemplateName;
}
