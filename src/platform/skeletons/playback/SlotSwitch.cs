namespace Moonvale.Platform;

/// <summary>A stretch of a clip during which a slot shows an attachment, or nothing.</summary>
internal readonly record struct SlotSwitch(int Slot, string? Attachment, float From, float Until);
