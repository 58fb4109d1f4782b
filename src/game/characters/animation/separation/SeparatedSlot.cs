/// <summary>A slot at which a skeleton is split right now.</summary>
public readonly record struct SeparatedSlot(int slotIndex, string slotName, Vector3 localPosition, int orderInLayer);
