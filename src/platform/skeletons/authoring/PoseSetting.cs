namespace Moonvale.Platform;

/// <summary>One thing that a pose says, linked to what it said before.</summary>
internal sealed record PoseSetting(string Name, Aspect Aspect, float Value, string? Attachment, PoseSetting? Earlier);
