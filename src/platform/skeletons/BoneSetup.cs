namespace Moonvale.Platform;

/// <summary>A bone at rest: its joint in its parent's space and its angle in degrees, counter-clockwise.</summary>
public sealed record BoneSetup(string Name, int Parent, Vector2 Joint, float Angle);
