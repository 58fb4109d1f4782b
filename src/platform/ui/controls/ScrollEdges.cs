namespace Moonvale.Platform;

/// <summary>What scrolled content does at its ends.</summary>
public enum ScrollEdges
{
    /// <summary>It can be pulled a little further, and springs back.</summary>
    Elastic,
    Clamped,

    /// <summary>It has no ends.</summary>
    Free,
}
