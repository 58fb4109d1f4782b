namespace PuzzleMinigame;

/// <summary>
/// One piece: the whole picture seen through the masks of its own cell. It is lifted by a finger, dragged, and
/// dropped into a slot or left where it lies; in its own slot it is fixed for good.
/// </summary>
public sealed class PuzzlePiece : Component
{
    /// <summary>How far above the finger a dragged piece rides, so that the finger does not hide it.</summary>
    public const float LIFT_OVER_FINGER = 0.6f;

    public const int FIXED_LEVEL = 2;

    public PuzzlePieceShape rightShape;
    public PuzzlePieceShape upShape;
    public PuzzlePieceShape leftShape;
    public PuzzlePieceShape downShape;
    public required PuzzlePieceSide rightSide;
    public required PuzzlePieceSide upSide;
    public required PuzzlePieceSide leftSide;
    public required PuzzlePieceSide downSide;
    public required SpriteRenderer[] shadowCubes;
    public required SpriteMask centerPiece;
    public required SpriteRenderer image;
    public required SceneObject pieceParts;
    public required SceneObject pivotPoint;
    public required SceneObject imageTransform;
    public required SceneObject otherStuff;
    public PuzzleScaleObj? scaleObj;
    public LerpScale? pickUpScaler;
    public Vector3 snapPos;
    public PuzzleGridSlot? activePuzzleSlot;
    public bool hasTouch;
    public VexaTouch? touch;
    public required GoToTarget goToTargetAnim;
    public required BoxCollider2D col;
    public required Renderer[] allRenderers;
    public required PuzzlePieceWrongAnim wrongAnimation;
    public float defaultSize = 1;
    public required Particles[] piecePlacedParticles;
    public AudioClip? appearSoundEffect;
    public Vector3 touchDiff;
    public int id;

    private static PuzzleController Controller => PuzzleController.Instance!;

    private IEnumerable<PuzzlePieceSide> Sides => [rightSide, upSide, leftSide, downSide];

    public void SetID(int newId) => id = newId;

    public int GetID() => id;

    public void SetTouch(VexaTouch newTouch)
    {
        if (!Enabled)
        {
            return;
        }

        touch = newTouch;
        var at = Owner.Position;
        touchDiff = new Vector3(at.X - touch.pos.X, at.Y - touch.pos.Y + LIFT_OVER_FINGER, at.Z - touch.pos.Z);
        OnTouchStart();
    }

    public void OnTouchStart()
    {
        // A piece still gliding to a slot would be pulled back there, or score a slot it has left.
        goToTargetAnim.Clear();
        wrongAnimation.TryStopAnimation();
        pivotPoint.LocalScale = Vector3.One;
        SoundController.instance.PlaySound(Sounds.ButtonClick);
        Controller.hasTouch = true;
        BringToFront();
        Owner.LocalEuler = Vector3.Zero;
        hasTouch = true;
    }

    public void OnTouchEnd()
    {
        Controller.hasTouch = false;
        if (Controller.PuzzleSnapHelper.SetCorrectActivePuzzleSlot(this) is { } slot)
        {
            slot.isEmpty = false;
            snapPos = slot.Owner.Position with { Z = Owner.Position.Z };
            goToTargetAnim.Init(slot.Owner, 0, false);
            goToTargetAnim.Enable();
        }
        else
        {
            SetPiecesDefaultScale();
        }

        hasTouch = false;
    }

    /// <summary>Its mover has brought it onto its slot.</summary>
    public void UpdateScore()
    {
        if (activePuzzleSlot is { } slot)
        {
            slot.GetProgressCheck()?.UpdatePoints(slot);
        }
    }

    public void DisablePiece()
    {
        CheckForIntersection();
        SetShadowsLayer(FIXED_LEVEL - 1);
        SetLayerSettings(FIXED_LEVEL);
        Controller.hasTouch = false;
        Array.ForEach(piecePlacedParticles, particles => particles.Play());
        Enabled = false;
        ShadowsDisableCheck();
    }

    /// <summary>A loose piece under the one just fixed comes to the front, to be seen and taken.</summary>
    public void CheckForIntersection()
    {
        var under = Controller.puzzleGenerator.pieces.Find(other =>
            other != this && other.activePuzzleSlot == null && other.col.Touches(col));
        under?.BringToFront();
    }

    public void SetPiecesDefaultScale()
    {
        var rest = (otherStuff.LocalScale.X * 100 / defaultSize / 100) - 1;
        if (rest >= 0)
        {
            pivotPoint.LocalScale = new Vector3(1 - rest);
        }
    }

    public void SetOriginalPieceScale() => pivotPoint.LocalScale = Vector3.One;

    /// <summary>The image at the level, its masks reaching just that level, and its shadows under it.</summary>
    public void SetLayerSettings(int level)
    {
        image.sortingOrder = level;
        centerPiece.SetRange(level - 1, level + 1);
        foreach (var side in Sides)
        {
            Array.ForEach(side.Masks, mask => mask.SetRange(level - 1, level + 1));
        }

        SetShadowsLayer(level - 1);
    }

    public void SetShadowsLayer(int layer)
    {
        foreach (var side in Sides)
        {
            foreach (var shadow in side.Shadows)
            {
                shadow.Owner.AllInChildren<SpriteRenderer>(includeInactive: true)
                    .ForEach(each => each.sortingOrder = layer);
            }
        }

        Array.ForEach(shadowCubes, shadow => shadow.sortingOrder = layer);
    }

    /// <summary>A fixed piece's shadows would show outside the board along its border.</summary>
    public void ShadowsDisableCheck()
    {
        foreach (var (shape, side) in Shaped())
        {
            if (shape == PuzzlePieceShape.edge)
            {
                Array.ForEach(side.Shadows, shadow => shadow.Enabled = false);
            }
        }

        if (leftShape == PuzzlePieceShape.edge || downShape == PuzzlePieceShape.edge)
        {
            Array.ForEach(shadowCubes, shadow => shadow.Enabled = false);
        }
    }

    public void BringToFront()
    {
        PuzzleGenerator.layerCount += 2;
        SetLayerSettings(PuzzleGenerator.layerCount);
        Controller.SortPieces(this);
    }

    protected override void OnStart()
    {
        foreach (var (shape, side) in Shaped())
        {
            side.ObjectOf(shape).SetActive(true);
        }

        // The pivot is to lie where the piece is, so that the piece grows and turns about its middle.
        var offset = Owner.ToLocal(pivotPoint.Position) with { Z = 0 };
        imageTransform.LocalPosition -= offset;
        otherStuff.LocalPosition -= offset;
        PuzzlePieceCorner.Instance?.CheckCornerVisual(this);
    }

    protected override void OnUpdate()
    {
        Owner.LocalScale = pivotPoint.LocalScale;
        if (touch is not { } finger)
        {
            return;
        }

        if (!finger.active || finger.touch.IsOver)
        {
            touch = null;
            OnTouchEnd();
            return;
        }

        var target = new Vector3(finger.pos.X + touchDiff.X, finger.pos.Y + touchDiff.Y, Owner.Position.Z);
        var onScreen = (Camera.Main ?? finger.camSpace).WorldToScreen(target);
        var at = Owner.Position;
        Owner.Position = new Vector3(
            onScreen.X > 0 && onScreen.X < Screen.Width ? target.X : at.X,
            onScreen.Y > 0 && onScreen.Y < Screen.Height ? target.Y : at.Y,
            at.Z);
    }

    private IEnumerable<(PuzzlePieceShape Shape, PuzzlePieceSide Side)> Shaped() =>
        [(rightShape, rightSide), (upShape, upSide), (leftShape, leftSide), (downShape, downSide)];
}
