namespace Moonvale.Platform;

/// <summary>What a skin gives a slot that asks for a name. The attachment's own name may be another.</summary>
public readonly record struct SkinEntry(int Slot, string Name, Attachment Attachment);
