namespace PuzzleMinigame;

/// <summary>Builds a chosen puzzle: the board, a slot for each cell, and a piece for each, strewn beside it.</summary>
public sealed class PuzzleGenerator : Component
{
    private const float PieceGrowSeconds = 0.3f;
    private const float FirstPieceDelay = 1;
    private const float PieceInterval = 0.1f;
    private const float BoardDepth = 0.8f;
    private const float BoardBackgroundDepth = 0.9f;
    private const float RevealSeconds = 0.5f;
    private const float BillboardFadeShortening = 0.4f;

    /// <summary>Shared by every piece of a run: each piece made or lifted takes the next level, two steps up.</summary>
    public static int layerCount = 5;

    public List<PuzzleGridSlot> puzzleSlots = [];
    public required Template piecePrefab;
    public required Template slotPrefab;
    public required PiecesSpawnPosition[] puzzleSpawnPositions;
    public bool shufflePieces = true;
    public float spaces = 3;
    public float maxRotationAngle;
    public required SpriteRenderer puzzlePad;
    public required SpriteRenderer puzzlePadBackground;
    public float defaultPieceScale = 1;
    public int widthPiecesCount;
    public int heightPiecesCount;
    public List<PuzzlePiece> pieces = [];
    public float puzzleYPosOffset;
    public float puzzleFadeTime = 1;
    public required SpriteRenderer billboardRenderer;
    public required InputManager inputManager;

    /// <summary>The mat that the loose pieces lie on, if there is one: they stay on it whole.</summary>
    public PuzzleMat? tray;
    public PuzzleSettings? puzzleSettings;
    public SceneObject? puzzleGridSlotCollection;
    public Vector2 minSpawnValues;
    public Vector2 maxSpawnValues;
    public float imageSizeInUnitsX;
    public float imageSizeInUnitsY;
    public int onScreenPuzzlesCount;

    public static PuzzleGenerator? instance { get; private set; }

    public List<PuzzleGridSlot> PuzzleSlots
    {
        get => puzzleSlots;
        set => puzzleSlots = value;
    }

    private Vector2 Picture => new(imageSizeInUnitsX, imageSizeInUnitsY);

    private Vector2 Cell => new(imageSizeInUnitsX / widthPiecesCount, imageSizeInUnitsY / heightPiecesCount);

    public void Init(PuzzleSettings settings)
    {
        puzzleSettings = settings;
        (widthPiecesCount, heightPiecesCount) = (settings.widthPiecesCount, settings.heightPiecesCount);
        (imageSizeInUnitsX, imageSizeInUnitsY) = (settings.puzzleImage.Size.X, settings.puzzleImage.Size.Y);
        puzzlePad.sprite = puzzlePadBackground.sprite = settings.puzzleBackgroundImage;

        // The board's picture is solid to its edges: once faded in, it hides its faint copy and what lies under it.
        puzzlePad.covers = puzzlePad.LocalBounds;
        puzzleSlots = [];
        BuildGrid();
        BuildPieces(settings);
        ApplyVerticalOffset();
        FadeBoardIn();
        RevealPieces();
        FadeBillboardIn();
        PuzzleController.Instance?.PuzzleSnapHelper.CalculateSnappingDistance();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private void BuildGrid()
    {
        puzzleGridSlotCollection = Owner.Parent!.Child("PuzzleGridSlotCollection");
        for (var i = 0; i < widthPiecesCount; i++)
        {
            for (var j = 0; j < heightPiecesCount; j++)
            {
                var corner = PuzzleGrid.CellCorner(Picture, widthPiecesCount, heightPiecesCount, i, j);
                var slot = World.Spawn(slotPrefab, corner.WithZ(0)).Get<PuzzleGridSlot>();
                slot.SetSlotID((i * heightPiecesCount) + j);
                slot.Owner.SetParent(puzzleGridSlotCollection);
                puzzleSlots.Add(slot);
            }
        }

        var shift = PuzzleGrid.CentringShift(Picture, widthPiecesCount, heightPiecesCount);
        puzzleGridSlotCollection.Position += shift.WithZ(0);
    }

    private void BuildPieces(PuzzleSettings settings)
    {
        var sides = PuzzleCut.Cut(widthPiecesCount, heightPiecesCount, Rng.Range);
        var area = puzzleSpawnPositions[0];
        (onScreenPuzzlesCount, minSpawnValues, maxSpawnValues) = (0, area.minSpawnValues, area.maxSpawnValues);
        inputManager.Enabled = false;
        pieces = [];

        // Strewn, the cells are laid out in an order of chance, each over those laid before it.
        var cells = Enumerable.Range(0, sides.Length).OrderBy(_ => shufflePieces ? Rng.Value : 0).ToArray();
        foreach (var cell in cells)
        {
            var (i, j) = (cell / heightPiecesCount, cell % heightPiecesCount);
            pieces.Add(BuildPiece(settings, area, sides[cell], i, j));
        }

        puzzlePad.Owner.Position = new Vector3(-imageSizeInUnitsX / 2, -imageSizeInUnitsY / 2, BoardDepth);
        puzzlePadBackground.Owner.Position = puzzlePad.Owner.Position with { Z = BoardBackgroundDepth };
    }

    private PuzzlePiece BuildPiece(PuzzleSettings settings, PiecesSpawnPosition area, PieceSides sides, int i, int j)
    {
        // Where in the area it lies is drawn before the piece is made, as making it draws too; the area is only
        // known once its loose size is.
        var (across, up) = shufflePieces ? (Rng.Value, Rng.Value) : (0, 0);
        var tilt = shufflePieces ? Rng.Range(-maxRotationAngle, maxRotationAngle) : 0;
        var piece = World.Spawn(piecePrefab, Vector3.Zero).Get<PuzzlePiece>();
        Vector3 place;
        if (shufflePieces)
        {
            var loose = LooseScale(piece) * Cell;
            KeepInView(area, loose);
            var count = widthPiecesCount * heightPiecesCount;
            place = PiecesArea.Place(minSpawnValues, maxSpawnValues, loose, count, pieces.Count, new(across, up))
                .WithZ(0);
        }
        else
        {
            place = new Vector3(spaces * i, spaces * j, 0);
        }

        piece.Owner.Position = place;
        piece.Owner.LocalEuler = new Vector3(0, 0, tilt);
        piece.SetLayerSettings(layerCount);
        piece.Owner.SetParent(area.posTrasnform);
        (piece.rightShape, piece.upShape, piece.leftShape, piece.downShape) =
            (sides.Right, sides.Up, sides.Left, sides.Down);

        var cell = Cell;
        piece.image.sprite = settings.puzzleImage;

        // The picture is solid to its edges: seen through each of the piece's masks in turn, it needs no layer.
        piece.image.covers = piece.image.LocalBounds;
        piece.pieceParts.LocalScale = new Vector3(cell.X / 2.5f, cell.Y / 2.5f, 0);
        piece.imageTransform.LocalPosition += new Vector3(-cell.X * i, -cell.Y * j, 0);
        piece.SetID((i * heightPiecesCount) + j);
        layerCount += 2;
        piece.defaultSize = defaultPieceScale;
        Appear(piece);
        return piece;
    }

    /// <summary>The size a piece takes while loose, as a part of its size in its slot.</summary>
    private float LooseScale(PuzzlePiece piece) =>
        1 - MathF.Abs((piece.otherStuff.LocalScale.X * 100 / defaultPieceScale / 100) - 1);

    /// <summary>
    /// On a narrow screen the pieces would reach past its edge, or past the mat's, from the area beside the board,
    /// and large ones over the board's frame: the area's sides move until a loose piece of this size, at any tilt,
    /// lies whole on screen and on the mat, clear of the frame, as far as they leave room.
    /// </summary>
    private void KeepInView(PiecesSpawnPosition area, Vector2 loosePiece)
    {
        var view = inputManager.gameCamera.View;
        var (room, corner) = tray is null ? (view, 0) : (tray.Area.Intersect(view), tray.CornerRadius);
        (minSpawnValues, maxSpawnValues) = PiecesArea.Within(
            area.minSpawnValues, area.maxSpawnValues, room,
            PiecesArea.Reach(loosePiece, maxRotationAngle), billboardRenderer.Bounds.Max.X, corner);
    }

    private void Appear(PuzzlePiece piece)
    {
        var size = LooseScale(piece);
        var delay = ((piece.id + 1) * PieceInterval) + FirstPieceDelay;
        Tween.Scale(piece.pivotPoint, size, PieceGrowSeconds).Ease(Easing.BackOut).Delay(delay).OnComplete(() =>
        {
            if (piece.appearSoundEffect is { } sound)
            {
                SoundController.instance.PlaySound(sound, piece.Owner.Position.X, loop: false, volume: 1);
            }

            if (++onScreenPuzzlesCount == pieces.Count)
            {
                inputManager.Enabled = true;
            }
        });
    }

    private void ApplyVerticalOffset()
    {
        foreach (var board in new[] { puzzlePad.Owner, puzzlePadBackground.Owner, puzzleGridSlotCollection! })
        {
            board.Position += new Vector3(0, puzzleYPosOffset, 0);
        }
    }

    private void FadeBoardIn()
    {
        foreach (var board in new[] { puzzlePad, puzzlePadBackground })
        {
            var alpha = board.color.A;
            board.Owner.SetActive(true);
            board.Alpha = 0;
            Tween.Fade(board, alpha, puzzleFadeTime);
        }
    }

    // Every piece waits unseen for a moment, so that none shows at full size before it starts to grow.
    private async void RevealPieces()
    {
        var hidden = pieces.SelectMany(piece => piece.allRenderers).ToList();
        hidden.ForEach(renderer => renderer.Enabled = false);
        await Delay(RevealSeconds);
        hidden.ForEach(renderer =>
        {
            if (renderer.Exists())
            {
                renderer.Enabled = true;
            }
        });
    }

    private void FadeBillboardIn()
    {
        billboardRenderer.Alpha = 0;
        billboardRenderer.Owner.SetActive(true);
        Tween.Fade(billboardRenderer, 1, puzzleFadeTime - BillboardFadeShortening);
    }
}
