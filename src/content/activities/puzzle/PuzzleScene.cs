using PuzzleMinigame;
using Vexaloom;

namespace Moonvale.Content;

/// <summary>The jigsaw puzzle: boxes to choose from, then a framed board with its pieces strewn to its right.</summary>
public static class PuzzleScene
{
    public const string HomeButtonName = "HomeButton";
    public const string CounterName = "PuzzleCounter";
    public const string CounterLabelName = "Label";
    public const string WinPopupName = ObjectNames.CoinGiftPopup;
    public const string PiecesName = "Pieces";
    public const string DevMenuName = "PuzzleDevMenu";

    public static readonly SceneRecipe Recipe = new((int)Scenes.Puzzle, nameof(Scenes.Puzzle), Build, PrepareArt)
    {
        LetsGoOfItsArt = true,
        OwnSounds = [PuzzleTune.Clip],
    };

    private const string Folder = PuzzleCatalogue.Folder;

    // The board is centred on x 0, and the pieces lie to its right, beyond snapping range.
    private const float CameraX = 2.2f;
    private const float WinCardY = -70;
    private const float WinRibbonY = -60;
    private const float BoardDrop = -0.3f;
    private static readonly Vector2 SpawnMin = new(5.6f, -2.6f);
    private static readonly Vector2 SpawnMax = new(7.7f, 2.2f);

    // The mat in the backdrop's units: 8.44 wide over its rim, its middle a tenth right of the backdrop's.
    private const float MatWidth = 8.44f;
    private const float MatMiddleX = 0.1f;

    private static void Build(Scene scene)
    {
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        var camera = scene.Add(Cameras.Main(x: CameraX)).Get<Camera>();
        camera.Owner.Add(new CameraZoomSetter
        {
            mainCamera = camera,
            setZoom = true,
            maxCameraSize = 4.2f,
            minCameraSize = 5.2f,
        });

        var background = scene.Add("Background", CameraX, 0, 5).Scaled(2);
        background.Picture("Picture", Art.Sprite($"{Folder}/backdrop"), order: -20);
        var mat = Mat(background, camera);
        background.Emitter("Stars", Twinkles.Sky(13, 6), order: -17);
        var board = Board(scene);
        var canvas = Ui.Canvas("PuzzleCanvas");
        scene.Add(canvas.Owner);

        var counter = Counter(canvas);
        var selection = PuzzleBoxes.AddTo(canvas);
        // Panels of other features go under the bar's parent's parent, so that is the whole screen; the home button
        // lives there too, so that such a panel's dimming covers it as well.
        var hud = canvas.Box("Hud").Stretch();
        var bar = hud.Box("CoinsHolder").Stretch().AddCoinsBar().Owner.Tagged("CoinsBar").Get<CoinsBar>();
        PuzzleMinigameController? game = null;
        var home = hud.QuietButton(HomeButtonName, "ui/button-home", () => game!.HomeButton())
            .Pin(Anchor.TopRight, -130, -130);
        canvas.Backdrop();
        // The win lends the coins bar above the card's ribbon, so the card sits lower than the home's, and its ribbon
        // lower on it, to leave the bar room of its own at every shape.
        var win = canvas.CoinGiftCard(bar);
        (win.Owner.Name, win.Owner.Get<UiRect>().AnchoredPosition) = (WinPopupName, new Vector2(0, WinCardY));
        win.Owner.FindChild("Ribbon")!.Get<UiRect>().At(0, WinRibbonY);

        var puzzle = scene.Add("Puzzle");
        puzzle.Add(PuzzlePieces.Corner());
        var input = puzzle.Add(new PuzzleMinigame.InputManager { canvas = canvas, gameCamera = camera });
        var controller = Controller(scene, puzzle, (board, mat), input, counter, bar, home.Owner);

        var ui = puzzle.Add(new PuzzleUI { coinsBar = bar, popupWin = win });
        game = puzzle.Add(new PuzzleMinigameController
        {
            puzzleSelection = selection,
            background = background,
            minigameCamera = camera,
            puzzleController = controller,
            puzzleUI = ui,
        });
        DevMenu(canvas, bar);
    }

    /// <summary>
    /// Testers' shortcuts at the left edge's middle, clear of the console's band and line and of the game's buttons;
    /// hidden unless the console is open.
    /// </summary>
    private static void DevMenu(UiElement canvas, CoinsBar bar)
    {
        var graphic = canvas.Part(DevMenuName, new UiStack { Spacing = 16, FitWidth = true })
            .Pin(Anchor.Left).Pivot(Anchor.Left).At(40, 0);
        graphic.Rect.SizeDelta = graphic.Rect.SizeDelta with { Y = 110 };
        var menu = canvas.Owner.Add(new PuzzleDevMenu { graphic = graphic.Owner, coinsBar = bar });
        graphic.Button("AddCoins", "+20 coins", 300, 110).Clicked.Add(menu.AddCoinsButton);
        graphic.Button("Complete", "Complete", 300, 110).Clicked.Add(menu.PuzzleCompleted);
        graphic.Owner.SetActive(false);
    }

    /// <summary>The mat under board and pieces, a little right of the backdrop's middle where there is room.</summary>
    private static PuzzleMat Mat(SceneObject background, Camera camera)
    {
        const string file = $"{Folder}/mat";
        var mat = background.Child("Mat", MatMiddleX, 0);
        var middle = mat.Picture("Middle", Art.Sprite(file, "middle"), order: -19);
        var (left, right) = (mat.Picture("LeftEnd", Art.Sprite(file, "end"), order: -18),
            mat.Picture("RightEnd", Art.Sprite(file, "end"), order: -18));
        right.flipX = true;
        var sparkles = mat.Picture("Sparkles", Art.Sprite(file, "sparkles"), order: -18).Owner;
        return mat.Add(new PuzzleMat
        {
            camera = camera,
            leftEnd = left,
            middle = middle,
            rightEnd = right,
            sparkles = sparkles,
            fullWidth = MatWidth,
            fullMiddleX = MatMiddleX,
        });
    }

    private static (SpriteRenderer Pad, SpriteRenderer Under, SpriteRenderer Frame) Board(Scene scene)
    {
        var board = scene.Add("Board");
        var under = board.Picture("PadBackground", null, order: -2).Tinted(Color.White.WithAlpha(0.5f));
        under.Owner.SetActive(false);
        var pad = board.Picture("Pad", null, order: -1);
        pad.Owner.SetActive(false);

        // The frame is faded in with the board.
        var frame = board.Picture("Frame", Art.Sprite($"{Folder}/frame"), 0, BoardDrop, order: -3);
        frame.Owner.SetActive(false);
        foreach (var corner in new Vector2[] { new(-4.2f, 3.2f), new(4.2f, 3.2f), new(-4.2f, -3.2f), new(4.2f, -3.2f) })
        {
            Twinkles.Glint(frame.Owner, corner, order: -2);
        }

        return (pad, under, frame);
    }

    private static PuzzleController Controller(
        Scene scene, SceneObject puzzle,
        ((SpriteRenderer Pad, SpriteRenderer Under, SpriteRenderer Frame) Board, PuzzleMat Mat) table,
        PuzzleMinigame.InputManager input, CollectablesCount counter, CoinsBar bar, SceneObject home)
    {
        var pieces = scene.Add(PiecesName);
        var winParty = scene.Add("WinParty", 0, 5);
        var confetti = new[] { -3f, 0, 3 }.Select(x =>
        {
            var burst = winParty.Emitter($"Confetti{x}", ParticlePresets.Confetti(Art.Sprite("effects/confetti"))
                .Colored(Palette.Party).Waiting(), x, -9);
            burst.sortingLayer = PuzzlePieces.ParticlesLayer;
            return burst;
        }).ToArray();

        var generator = puzzle.Child("Generator").Add(new PuzzleGenerator
        {
            piecePrefab = PuzzlePieces.Piece,
            slotPrefab = PuzzlePieces.Slot,
            puzzleSpawnPositions = [new PiecesSpawnPosition(pieces, SpawnMin, SpawnMax)],
            shufflePieces = true,
            maxRotationAngle = 20,
            puzzlePad = table.Board.Pad,
            puzzlePadBackground = table.Board.Under,
            defaultPieceScale = 0.75f,
            puzzleYPosOffset = BoardDrop,
            puzzleFadeTime = 1,
            billboardRenderer = table.Board.Frame,
            inputManager = input,
            tray = table.Mat,
        });
        return puzzle.Add(new PuzzleController
        {
            puzzleGenerator = generator,
            progressCheck = puzzle.Add(new PuzzleProgressCheck
            {
                waitBeforePopupTime = 2.5f,
                winParticles = confetti,
                homeButton = home,
                puzzleWinSound = PuzzleSounds.PictureDone,
                correctSound = PuzzleSounds.PieceFits,
                wrongSound = PuzzleSounds.PieceMisfits,
                counter = counter,
            }),
            puzzleSnapHelper = puzzle.Add(new PuzzlePieceSnapHelper()),
            coinsBar = bar,
        });
    }

    /// <summary>
    /// Up from the start, under the boxes' shade: an empty bar with no count until a puzzle is chosen and its pieces
    /// are counted.
    /// </summary>
    private static CollectablesCount Counter(UiElement canvas)
    {
        var holder = canvas.Box(CounterName, 700, 150).Pin(Anchor.Top, 0, -110);
        var pulse = holder.Box("Pulse", 700, 150);
        var bar = pulse.Bar("ProgressBar", "ui/bar-track", "ui/bar-fill").Sized(520, 90).At(40, 0);
        pulse.Image("Icon", Art.Sprite($"{Folder}/pieces", "icon")).Sized(150).At(-300, 0).Untouchable();
        var label = bar.Text(CounterLabelName, "", 70).Sized(400, 90).At(0, 4);
        return holder.Owner.Add(new CollectablesCount
        {
            progressBar = bar,
            text = label,
            lerpScale = pulse.Add(new LerpScale { scaleIncrease = 0.08f, pulsateSpeed = 6, lerpCount = 1 }),
        });
    }

    private static Task PrepareArt() => Task.WhenAll(
        PuzzleTune.Clip.RenderAhead(),
        Art.PrepareFiles(
        [
            $"{Folder}/backdrop", $"{Folder}/mat", $"{Folder}/boxes", $"{Folder}/locks", $"{Folder}/frame",
            $"{Folder}/pieces",
            .. Art.FilesIn($"{Folder}/pictures"),
        ]));
}
