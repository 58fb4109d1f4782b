/*
 * Gives a piece rounded mask and shadow sprites at each corner where two neighbouring sides are
 * both of the edge shape. PuzzlePiece calls CheckCornerVisual from its OnStart through the shared
 * Instance, after switching on the objects of its shapes. Each corner is tested by itself, so a
 * piece with several outer corners passes through several branches. Round handles the masks and
 * RoundShadow the shadows, both on the side's edge parts.
 */
namespace PuzzleMinigame;

/// <summary>Rounds the outer corners of the board's pieces, where two flat sides meet.</summary>
public sealed class PuzzlePieceCorner : Component
{
    public required Sprite roundedEdgeMask;
    public required Sprite roundedEdgeShadow;

    public static PuzzlePieceCorner? Instance { get; private set; }

    // The strips are drawn for the up side, rounded at their left end, and turned for the others: mirrored, that
    // end comes to the other corner of the side.
    public void CheckCornerVisual(PuzzlePiece piece)
    {
        var (up, right, left, down) = (piece.upSide, piece.rightSide, piece.leftSide, piece.downSide);
        var isEdge = (PuzzlePieceShape shape) => shape == PuzzlePieceShape.edge;
        if (isEdge(piece.upShape) && isEdge(piece.leftShape))
        {
            // At each corner one side keeps the strip as drawn and its neighbour mirrors it, so
            // that the two rounded ends meet.
            Round(up, mirrored: false);
            Round(left, mirrored: true);
            RoundShadow(up, flipped: false);
            RoundShadow(left, flipped: true);
        }

        if (isEdge(piece.upShape) && isEdge(piece.rightShape))
        {
            Round(right, mirrored: false);
            Round(up, mirrored: true);
            RoundShadow(right, flipped: false);
            RoundShadow(up, flipped: false);
        }

        if (isEdge(piece.leftShape) && isEdge(piece.downShape))
        {
            Round(left, mirrored: false);
            Round(down, mirrored: true);
            RoundShadow(left, flipped: true);
            RoundShadow(down, flipped: false);
        }
        else
        {
            // Without a lower left corner, the second renderer under the down side's current
            // shadow is switched on; the count check passes over a shadow that has only one.
            var shadow = down.ShadowOf(piece.downShape);
            var renderers = shadow.Owner.AllInChildren<SpriteRenderer>(includeInactive: true);
            if (renderers.Count > 1)
            {
                renderers[1].Enabled = true;
            }
        }

        if (isEdge(piece.rightShape) && isEdge(piece.downShape))
        {
            Round(down, mirrored: false);
            Round(right, mirrored: true);
            RoundShadow(down, flipped: false);
            RoundShadow(right, flipped: false);
        }
    }

    protected override void OnCreate()
    {
        // The first instance stays in charge, and a later one destroys its own object.
        if (Instance.Exists() && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate being destroyed must not clear the reference to the instance in charge.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Round(PuzzlePieceSide side, bool mirrored)
    {
        side.edgeMask.sprite = roundedEdgeMask;
        var scale = side.edgeMask.Owner.LocalScale;
        // The sign is set from the absolute value, so repeating the call changes nothing: 2 or -2
        // becomes -2 when mirrored and 2 when not.
        side.edgeMask.Owner.LocalScale = scale with { X = mirrored ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
    }

    private void RoundShadow(PuzzlePieceSide side, bool flipped)
    {
        var shadow = side.edgeShadowRenderer;
        shadow.sprite = roundedEdgeShadow;
        if (flipped)
        {
            // Unlike the mask's scale, the flip and the offset are reversed from their present
            // state, so a second flipped call on the same side undoes the first.
            shadow.flipX = !shadow.flipX;
            shadow.Owner.LocalPosition = shadow.Owner.LocalPosition with { X = -shadow.Owner.LocalPosition.X };
        }
    }
}
