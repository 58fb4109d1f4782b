namespace PuzzleMinigame;

/// <summary>Holds two scale effects for a piece; nothing drives them.</summary>
public sealed class PuzzleScaleObj : Component
{
    public LerpScale? scaleOnStart;
    public LerpScale? scaleOnClick;
}
