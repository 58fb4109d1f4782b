/// <summary>A slot at which a new part begins. A position of zero leaves it just in front of the one before.</summary>
public readonly record struct SpineSlotToSeparate(
    string slotName, Vector3 localPosition = default, int orderInLayer = 0);
