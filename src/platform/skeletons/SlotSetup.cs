namespace Moonvale.Platform;

/// <summary>A slot at rest: the bone it rides on, the name of what it shows, if anything, and its colour.</summary>
public sealed record SlotSetup(string Name, int Bone, string? Shows, Color Color, bool Glows)
{
    /// <summary>The slots that hide this one while any of them shows a picture.</summary>
    public int[] CoveredBy { get; init; } = [];
}
