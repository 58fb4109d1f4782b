/// <summary>Names one placeholder of a template skin.</summary>
public sealed class SpineAttachmentInfo
{
    public Rig? skeletonDataAsset;

    private string skinSlotName = "";

    /// <summary>Once it names a placeholder, further writes are ignored.</summary>
    public string SkinSlotName
    {
        get => skinSlotName;
        set => skinSlotName = skinSlotName is "" or "<None>" ? value : skinSlotName;
    }
}
