/// <summary>Splits a character's drawing at chosen slots, so that a cat or a guitar fits between the parts.</summary>
public class SpineRuntimeSlotsSeparator : Component
{
    private const float PartDepth = 0.001f;

    public SpineSlotsSeparationData? slotsSeparationData;
    public required Puppet skeletonAnimation;
    public SortingGroup? sortingGroup;

    protected PuppetSeparator? separator;

    private readonly List<SeparatedSlot> separatedSlots = [];
    /// <summary>
    /// Taken from the data, used when the first part is made and then set back to zero.
    /// </summary>
    private Vector3 defaultRenderPartLocalPos;

    public void SeparateSlot() => SeparateSlots(slotsSeparationData!, true);

    public virtual void SeparateSlots(SpineSlotsSeparationData data, bool resetSeparator)
    {
        defaultRenderPartLocalPos = data.defaultRenderPartLocalPos;
        SeparateSlots(data.slotsToSeparate, resetSeparator);
    }

    public void SeparateSlots(SpineSlotToSeparate[] slotsToSeparate, bool resetSeparator)
    {
        if (resetSeparator)
        {
            // Must come before PrepareSeparator, because it destroys the parts and disables the
            // separator that the split is about to use.
            ResetSeparator();
        }

        // Stays off while the drawing is split and its parts carry their own sorting orders.
        // ResetSeparator turns it on again.
        sortingGroup?.Enabled = false;
        var prepared = PrepareSeparator();
        foreach (var (name, position, order) in slotsToSeparate)
        {
            if (skeletonAnimation.Skeleton.FindSlot(name) is not { } slot)
            {
                Log.Error("Slot not found: " + name);
                // An unknown slot gets neither a record nor a part, which keeps the two lists in
                // step for UpdatePartsRenderers.
                continue;
            }

            prepared.Slots.Add(slot);
            separatedSlots.Add(new SeparatedSlot(slot.Index, name, position, order));
            prepared.AddPart();
        }

        UpdatePartsRenderers();
    }

    public void UpdatePartsRenderers()
    {
        // Parts follow the order of the slots in the skeleton, not the order of the request. If
        // slots 12 and 5 are asked for in that order, slot 5 gets Parts[1] and slot 12 gets
        // Parts[2]. Parts[0] is the default part before the first split, hence the i + 1 below.
        separatedSlots.Sort((a, b) => a.slotIndex - b.slotIndex);
        for (var i = 0; i < separatedSlots.Count && i + 1 < separator?.Parts.Count; i++)
        {
            var (slot, part) = (separatedSlots[i], separator.Parts[i + 1]);
            part.Owner.Name = slot.slotName;
            // Zero means that no position was chosen. The part is then shifted in depth by its
            // place in the row: 0.001 for the first slot, 0.002 for the second, so that no two
            // shifts are equal.
            part.Owner.LocalPosition = slot.localPosition != Vector3.Zero
                ? slot.localPosition
                : part.Owner.LocalPosition - new Vector3(0, 0, PartDepth * (i + 1));
            part.sortingOrder = slot.orderInLayer;
        }
    }

    public virtual void ResetSeparator()
    {
        // Nothing has been split yet, so the sorting group was never turned off here.
        if (separator is null)
        {
            return;
        }

        sortingGroup?.Enabled = true;
        separator.Slots.Clear();
        separator.DestroyParts();
        separatedSlots.Clear();
        // Only disabled, not removed: PrepareSeparator enables the same one for the next split.
        separator.Enabled = false;
    }

    private PuppetSeparator PrepareSeparator()
    {
        separator ??= skeletonAnimation.Owner.Add(new PuppetSeparator());
        separator.Enabled = true;
        // True on first use and after a reset. A split that adds to an earlier one keeps the
        // default part it already has.
        if (separator.Parts.Count == 0)
        {
            separator.AddPart("default").Owner.LocalPosition = defaultRenderPartLocalPos;
            defaultRenderPartLocalPos = Vector3.Zero;
        }

        return separator;
    }
}
