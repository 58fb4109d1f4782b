using Vexaloom;

namespace PuzzleMinigame;

/// <summary>The puzzle being played: its pieces in drawing order, the one finger that drags, the end.</summary>
public sealed class PuzzleController : Component
{
    /// <summary>The nearness that one step of drawing order adds, so that touches find what is drawn on top.</summary>
    public const float DEPTH_PER_ORDER = -0.0001f;

    public required PuzzleGenerator puzzleGenerator;
    public required PuzzleProgressCheck progressCheck;
    public bool hasTouch;
    public required PuzzlePieceSnapHelper puzzleSnapHelper;
    public PuzzleSettings? puzzleSettings;

    /// <summary>In drawing order: the last is on top.</summary>
    public List<PuzzlePiece> puzzlePieces = [];
    public Action? onPuzzleCompleted;

    /// <summary>The bar is hidden while pieces are placed, and comes back with the win.</summary>
    public required CoinsBar coinsBar;

    public static PuzzleController? Instance { get; private set; }

    public PuzzlePieceSnapHelper PuzzleSnapHelper
    {
        get => puzzleSnapHelper;
        set => puzzleSnapHelper = value;
    }

    public PuzzleSettings? PuzzleSettings
    {
        get => puzzleSettings;
        set => puzzleSettings = value;
    }

    public void InitPuzzle(PuzzleSettings settings, Action onCompleted)
    {
        settings.PuzzlePlayed();
        if (GlobalMessage.Instance.Exists())
        {
            GlobalMessage.Instance.HideMessage();
        }

        coinsBar.Owner.SetActive(false);
        (onPuzzleCompleted, puzzleSettings) = (onCompleted, settings);
        puzzleGenerator.Init(settings);
        progressCheck.Init(puzzleGenerator);
        puzzlePieces = [.. puzzleGenerator.pieces];
        if (puzzlePieces.Count > 0)
        {
            SortPieces(puzzlePieces[0]);
        }
    }

    /// <summary>Puts the piece on top, and gives every piece the depth of its order.</summary>
    public void SortPieces(PuzzlePiece piece)
    {
        puzzlePieces.Remove(piece);
        puzzlePieces.Add(piece);
        piece.Owner.MoveToLastSibling();
        foreach (var each in puzzlePieces)
        {
            each.Owner.Position = each.Owner.Position with { Z = each.image.sortingOrder * DEPTH_PER_ORDER };
        }
    }

    /// <summary>A new finger takes the piece under it, unless one is being dragged. UI does not block it.</summary>
    public void HandleInput(VexaTouch touch, IReadOnlyList<UiGraphic> results)
    {
        if (hasTouch)
        {
            return;
        }

        if (Physics2D.FrontmostAt(touch.pos.XY())?.Owner.Find<PuzzlePieceID>() is { parent: { } piece })
        {
            piece.SetTouch(touch);
            SortPieces(piece);
        }
    }

    /// <summary>
    /// Once every piece is fixed, one of them draws the picture whole above them all, through no mask: the seams of
    /// the pieces' masks and their shadows would otherwise keep the joints faintly in view.
    /// </summary>
    public void ShowWholePicture()
    {
        if (puzzlePieces.Count == 0)
        {
            return;
        }

        var whole = puzzlePieces[^1].image;
        whole.masking = Masking.None;

        // It may lie a hair off the board: hiding the board under it would show the mat along an edge.
        whole.covers = null;
        whole.sortingOrder = puzzlePieces.Max(each => each.image.sortingOrder) + 2;
    }

    public void PuzzleCompleted()
    {
        if (puzzleSettings is not { } settings)
        {
            Log.Error("No puzzle to complete");
            return;
        }

        if (!settings.PuzzleCompletedCheck())
        {
            settings.PuzzleCompleted();
            SavedData.SetInt(PuzzleMinigameController.NEW_COMPLETED_PUZZLE_KEY, settings.puzzleNumber);
        }

        onPuzzleCompleted?.Invoke();
    }

    protected override void OnCreate()
    {
        if (Instance.Exists() && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
