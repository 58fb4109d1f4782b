/*
 * Bundles the parts of one side so that a piece can treat its four sides alike: it switches on the
 * object of the side's shape, but sets layers on the masks and shadows of all three.
 */
namespace PuzzleMinigame;

/// <summary>One side of a piece: for each of its three shapes, an object, its mask and its shadow.</summary>
public sealed record PuzzlePieceSide(
    SceneObject edge,
    SpriteMask edgeMask,
    SpriteRenderer edgeShadowRenderer,
    SceneObject inverted,
    SpriteMask invertedMask,
    SpriteRenderer invertedShadowRenderer,
    SceneObject normal,
    SpriteMask normalMask,
    SpriteRenderer normalShadowRenderer)
{
    public SpriteMask[] Masks => [edgeMask, invertedMask, normalMask];

    public SpriteRenderer[] Shadows => [edgeShadowRenderer, invertedShadowRenderer, normalShadowRenderer];

    /// <summary>
    /// Any shape other than normal and inverted counts as an edge, here and in ShadowOf.
    /// </summary>
    public SceneObject ObjectOf(PuzzlePieceShape shape) => shape switch
    {
        PuzzlePieceShape.normal => normal,
        PuzzlePieceShape.inverted => inverted,
        _ => edge,
    };

    public SpriteRenderer ShadowOf(PuzzlePieceShape shape) => shape switch
    {
        PuzzlePieceShape.normal => normalShadowRenderer,
        PuzzlePieceShape.inverted => invertedShadowRenderer,
        _ => edgeShadowRenderer,
    };
}
