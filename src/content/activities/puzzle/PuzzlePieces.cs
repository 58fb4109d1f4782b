using PuzzleMinigame;

namespace Moonvale.Content;

/// <summary>
/// A piece and a slot. A piece draws the whole picture through the masks of its cell: a body and four sides, each
/// flat, notched or tabbed, in a cell from (0, 0) to (2.5, 2.5) that the generator scales to the picture's grid.
/// </summary>
public static class PuzzlePieces
{
    public const string PieceName = "PuzzlePiece";

    /// <summary>Above the pieces, whose orders grow all through a run.</summary>
    public const int ParticlesLayer = 1;

    private const string ArtFile = PuzzleCatalogue.Folder + "/pieces";
    private const float Cell = 2.5f;
    private const float Middle = Cell / 2;

    public static SceneObject Piece()
    {
        var root = new SceneObject(PieceName);
        var image = root.Picture("image", null);
        image.masking = Masking.Inside;
        var otherStuff = root.Child("otherStuff");
        var parts = otherStuff.Child("pieceParts");
        parts.LocalScale = new Vector3(1, 1, 0);

        var drop = parts.Picture("shadow", PieceArt("drop"), Middle, Middle);
        var body = parts.Child("body", Middle, Middle).Add(new SpriteMask { sprite = PieceArt("body") });

        // The sides are drawn for the top and turned for the others.
        var right = Side(parts, "right", -90, hasCorner: false);
        var up = Side(parts, "up", 0, hasCorner: false);
        var left = Side(parts, "left", 90, hasCorner: false);
        var down = Side(parts, "down", 180, hasCorner: true);
        var collider = parts.Child("collider").Add(new BoxCollider2D
        {
            Offset = new Vector2(Middle, Middle),
            Size = new Vector2(Cell, Cell),
        });
        var pivot = parts.Child("pivotPoint", Middle, Middle);
        pivot.LocalScale = Vector3.Zero;

        var placed = root.Emitter(
            "Placed", ParticlePresets.Burst(Art.Sprite("effects/sparkle")).Colored(Palette.Party).Waiting());
        placed.sortingLayer = ParticlesLayer;
        placed.Owner.LocalScale = new Vector3(0.45f);

        var mover = root.Add(new GoToTarget { smoothTime = 0.08f, snapToPosOnComplete = true });
        var sides = new[] { right, up, left, down };
        var piece = root.Add(new PuzzlePiece
        {
            rightSide = right,
            upSide = up,
            leftSide = left,
            downSide = down,
            shadowCubes = [drop],
            centerPiece = body,
            image = image,
            pieceParts = parts,
            pivotPoint = pivot,
            imageTransform = image.Owner,
            otherStuff = otherStuff,
            goToTargetAnim = mover,
            col = collider,
            allRenderers =
            [
                image, body, drop,
                .. sides.SelectMany(side => side.Masks), .. sides.SelectMany(side => side.Shadows),
            ],
            wrongAnimation = root.Add(new PuzzlePieceWrongAnim
            {
                wrongColor = new Color(1, 0.9f, 0.92f),
                outlineColor = Color.Rgb(0xFF5E7E),
            }),
            piecePlacedParticles = [placed],
            appearSoundEffect = PuzzleSounds.PieceAppears[Rng.Range(0, PuzzleSounds.PieceAppears.Length)],
        });
        collider.Owner.Add(new PuzzlePieceID { parent = piece });
        mover.action.Add(piece.UpdateScore);
        return root;
    }

    /// <summary>No collider: only the frontmost collider under a finger is looked at: a piece's.</summary>
    public static SceneObject Slot() =>
        new SceneObject("GridSlot").Tagged(PuzzleGridSlot.TAG).With(new PuzzleGridSlot());

    public static PuzzlePieceCorner Corner() => new()
    {
        roundedEdgeMask = PieceArt("rounded"),
        roundedEdgeShadow = PieceArt("rounded-shadow"),
    };

    private static PuzzlePieceSide Side(SceneObject parts, string name, float degrees, bool hasCorner)
    {
        var side = parts.Child(name, Middle, Middle).Turned(degrees);
        var (edge, edgeMask, edgeShadow) = Shape(side, "edge", hasCorner);
        var (inverted, invertedMask, invertedShadow) = Shape(side, "inverted", hasCorner);
        var (normal, normalMask, normalShadow) = Shape(side, "normal", hasCorner);
        return new PuzzlePieceSide(
            edge, edgeMask, edgeShadow, inverted, invertedMask, invertedShadow, normal, normalMask, normalShadow);
    }

    private static (SceneObject, SpriteMask, SpriteRenderer) Shape(SceneObject side, string shape, bool hasCorner)
    {
        var holder = side.Child(shape).Inactive();
        var mask = holder.Child("mask").Add(new SpriteMask { sprite = PieceArt(shape) });
        // The outline is drawn white and inked here, so that a piece in the wrong slot can glow in another colour.
        var shadow = holder.Picture("shadow", PieceArt($"{shape}-shadow")).Tinted(Palette.Ink);

        // Where a flat bottom meets a side that is not, the shadow's corner is filled in.
        if (hasCorner)
        {
            shadow.Owner.Picture("corner", PieceArt("corner")).Tinted(Palette.Ink).Enabled = false;
        }

        return (holder, mask, shadow);
    }

    private static Sprite PieceArt(string group) => Art.Sprite(ArtFile, group);
}
