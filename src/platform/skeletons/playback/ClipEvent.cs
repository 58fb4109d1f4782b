namespace Moonvale.Platform;

/// <summary>A named moment of a clip, such as a footstep.</summary>
public readonly record struct ClipEvent(float Time, string Name);
