namespace Moonvale.Platform;

/// <summary>One action, facing either way.</summary>
public readonly record struct ClipPair(Clip Left, Clip Right);
