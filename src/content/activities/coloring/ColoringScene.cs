/*
 * Assembles the coloring scene and wires its parts together; the painting itself is done by the
 * controllers it creates. The recipe gives the scene loader Build and PrepareArt, so registering
 * it builds nothing. Build makes the cameras and the mask first, then the backgrounds and the
 * canvas, and last the controller that is handed all of them. Layers decide which camera sees
 * what: stamps are kept from the scene camera, and the saving camera sees only the drawing's
 * regions. The drawing cameras, the desk and the painting panel all start inactive, which leaves
 * the selection screen showing.
 */
using Vexaloom;

namespace Moonvale.Content;

/// <summary>
/// The coloring scene: the selection screen, and a drawing on the desk with the tool panel beside it. A draw camera
/// paints the stamps into the region being painted; a saving camera takes the finished picture.
/// </summary>
public static class ColoringScene
{
    public const float SceneCameraZ = -9;
    /// <summary>
    /// Must differ from StampsLayer and from ColoringDrawings.RegionsLayer, which is 12: the
    /// cameras tell mask, stamps and regions apart by these numbers alone.
    /// </summary>
    public const int MaskLayer = 13;
    public const int StampsLayer = 14;
    public const int BucketBursts = 4;

    private const string Folder = ColoringPanel.Folder;

    public static readonly SceneRecipe Recipe = new((int)Scenes.Drawing, nameof(Scenes.Drawing), Build, PrepareArt)
    {
        LetsGoOfItsArt = true,
        OwnSounds = [ColoringTune.Clip],
    };

    private static void Build(Scene scene)
    {
        scene.Add("SceneFPSTracker").Add(new SceneFPSTracker());
        var cameraObject = scene.Add(Cameras.Main());
        // Moves the camera from the shared default of -10 to -9 and keeps its x and y. The depths
        // set in Backgrounds are chosen against this place.
        cameraObject.Position = cameraObject.Position.WithZ(SceneCameraZ);
        var camera = cameraObject.Get<Camera>();
        // Every layer but the stamps. The mask's layer stays in, and the sparkles and bursts that
        // this camera shows are masked too.
        camera.layerMask = ~(1 << StampsLayer);

        // Sees layers 13 and 14 only, so the stamps are drawn with the mask that bounds them and
        // without the desk, the regions or the sparkles.
        var drawCamera = scene.Add("DrawCameraParent").Child("DrawCamera").OnLayer(StampsLayer)
            .Inactive().Add(new Camera { layerMask = (1 << StampsLayer) | (1 << MaskLayer), far = 100 });
        var saver = scene.Add("SavingCamera").Inactive();
        // Only the regions' layer, so desk, tape and sparkles stay out of the finished picture.
        var savingCamera = saver.Add(new Camera { layerMask = 1 << ColoringDrawings.RegionsLayer, far = 100 });
        var mask = scene.Add("DrawMask").OnLayer(MaskLayer).Add(new SpriteMask());

        var background = Backgrounds(scene, camera);
        var canvas = Ui.Canvas("ColoringCanvas");
        scene.Add(canvas.Owner);
        var selection = ColoringSelection.AddTo(canvas);
        var panel = ColoringPanel.AddTo(canvas);
        var coins = canvas.AddCoinsBar();
        // Added after the screens and before the overwrite popup, because it belongs between them.
        canvas.Backdrop();
        var overwrite = ColoringSelection.Overwrite(canvas);

        var ui = canvas.Add(new ColoringUIController
        {
            paletteColors = panel.Colors,
            paletteEffects = panel.Effects,
            uiGame = panel.Game.Owner,
            uiSelection = selection.Screen.Owner,
            pictureButtons = selection.Buttons,
            btnHome = selection.Home,
            btnDone = panel.Done,
            btnPencil = panel.Pencil,
            btnBrush = panel.Brush,
            btnBucket = panel.Bucket,
            colorsTabButton = panel.ColorsTab,
            effectsTabButton = panel.EffectsTab,
            pencilMark = panel.PencilMark,
            brushMark = panel.BrushMark,
            bucketMark = panel.BucketMark,
            paletteMark = panel.Ring,
            colorsPaletteLayoutGroup = panel.ColorsGrid,
            effectsPaletteLayoutGroup = panel.EffectsGrid,
            colorParent = panel.ColorsGrid.Owner,
            effectsParent = panel.EffectsGrid.Owner,
            coinsBar = coins,
            picturePosition = panel.PicturePosition,
            selectionScreenBackgroundRect = selection.Background,
            coloringOverwritePopup = overwrite,
        });

        var root = scene.Add(ColoringNames.Controller);
        var sparkles = root.Child("DrawParticles").Emitter("Sparkles", Sparkles());
        sparkles.masking = Masking.Inside;
        var bursts = root.Child("BucketParticles");
        var save = saver.Add(new ColoringSave { cam = savingCamera, rewardsData = Rewards.Table });
        // The initialiser runs before the controller is added, so the undo and the scaler are
        // already on the root by then. The Undo button goes to ColoringUndo and not to the UI
        // controller. The two stamp templates are functions, and each call builds a new stamp.
        var controller = root.Add(new ColoringController
        {
            gameCamera = camera,
            drawCamera = drawCamera,
            save = save,
            defaultSpriteMaterial = new Material(),
            drawCanvasMask = mask,
            undoController = root.Add(new ColoringUndo { undoButton = panel.Undo }),
            scaler = root.Add(new ColoringScaler { mainCamera = camera, rectTransform = panel.Panel }),
            drawingBackground = background,
            drawingsData = ColoringDrawings.Data,
            drawingColorsData = ColoringPalette.Data(),
            rewardsData = Rewards.Table,
            uiController = ui,
            drawParticles = sparkles,
            bucketParticles = [.. Enumerable.Range(0, BucketBursts).Select(i => Burst(bursts, i))],
            drawParticlesParent = sparkles.Owner,
            bucketParticlesParent = bursts,
            circleTemplate = () => Stamp("CircleStamp", "stamp-circle"),
            rectangleTemplate = () => Stamp("RectangleStamp", "stamp-bar"),
            poolParent = scene.Add("Stamps").OnLayer(StampsLayer),
        });
    }

    private static DrawingBackground Backgrounds(Scene scene, Camera camera)
    {
        // The striped gradient behind the selection screen, and the desk under a drawing.
        var stripes = new GradientMaterial(Palette.Sky, Palette.Violet) { stripes = Art.Sprite($"{Folder}/stripes") };
        stripes.SetFloat(GradientMaterial.AlphaName, ColoringBackground.DEFAULT_BACKGROUND_STRIPES_OPACITY);
        stripes.SetFloat(GradientMaterial.ScaleYName, 6);
        // A child of the camera, so it moves with it. At 60 ahead it is within the camera's far
        // limit of 100 and behind the desk, which is 49 away.
        var back = camera.Owner.Child("SelectionBackground", z: 60)
            .Add(new QuadRenderer { material = stripes, sortingOrder = -20 });
        var backdrop = back.Owner.Add(new ColoringBackground
        {
            coloringTexture = Art.Sprite($"{Folder}/stripes"),
            backgroundRenderer = back,
            gameCam = camera,
        });
        // Comes after the renderer and the camera are set, as the quad is given no size when it is
        // made.
        backdrop.UpdateSize();

        // Holds desk and tape together, so one switch shows or hides both; it starts off, under
        // the selection screen.
        var gameplay = scene.Add("Gameplay").Inactive();
        var desk = gameplay.Picture("Desk", Art.Sprite($"{Folder}/desk"), order: -10).Owner.At(0, 0, 40)
            .Get<SpriteRenderer>();

        // Solid from edge to edge: what lies behind it, as the selection's gradient, is not drawn under it.
        desk.covers = desk.sprite!.Bounds;
        // At depth -6 the tape is 3 units in front of the camera and nearer than the desk. Its
        // height of 7.9 is just below the top edge of a drawing's frame, which reaches 8.2 above
        // its centre.
        var tape = gameplay.Picture("Tape", Art.Sprite($"{Folder}/tape"), y: 7.9f, order: 10).Owner.At(0, 7.9f, -6)
            .Get<SpriteRenderer>();
        return gameplay.Add(new DrawingBackground
        {
            gameCam = camera,
            gameplay = gameplay,
            backgroundRenderer = desk,
            ductTapeRenderer = tape,
        });
    }

    /// <summary>
    /// The stamp's own layer makes it visible to the draw camera and hidden from the scene camera,
    /// and its masking cuts it to the region being painted.
    /// </summary>
    private static SceneObject Stamp(string name, string art)
    {
        var stamp = new SceneObject(name) { Layer = StampsLayer };
        var picture = stamp.Add(
            new SpriteRenderer { sprite = Art.Sprite($"{Folder}/{art}"), masking = Masking.Inside });
        stamp.Add(new ColoringShape { spriteRenderer = picture });
        return stamp;
    }

    /// <summary>
    /// Emits only when told to. At 30 a second and at most 0.7 seconds each, about 21 sparkles are
    /// alive at once, fading from full to nothing.
    /// </summary>
    private static Particles Sparkles() => new()
    {
        sprites = [Art.Sprite($"{Folder}/sparkle")],
        perSecond = 30,
        lifetime = (0.35f, 0.7f),
        size = (ColoringController.PENCIL_PARTICLES_SIZE_X, ColoringController.PENCIL_PARTICLES_SIZE_Y),
        speed = (0.4f, 1.4f),
        spin = (-180, 180),
        playsOnEnable = false,
        alphaOverLife = Curve.Smooth((0, 1), (1, 0)),
    };

    /// <summary>
    /// Starts inactive and goes inactive again when its particles end, so the few made in Build can
    /// be used over and over.
    /// </summary>
    private static Particles Burst(SceneObject parent, int index)
    {
        var burst = ParticlePresets.Burst(Art.Sprite($"{Folder}/sparkle"), Art.Sprite("effects/confetti"))
            .Then(AfterParticles.Deactivate);
        burst.size = (0.6f, 1.2f);

        // Within the region filled, as a stroke's sparkles are: it never spills over the frame onto the desk.
        burst.masking = Masking.Inside;
        return parent.Child($"Burst{index}").Inactive().Add(burst);
    }

    /// <summary>
    /// Takes whole folders, so a picture added to one of these three needs no change here.
    /// </summary>
    private static Task PrepareArt() => Art.PrepareFiles(
    [
        .. Art.FilesIn(Folder), .. Art.FilesIn(ColoringPalette.Patterns), .. Art.FilesIn(ColoringDrawings.Folder),
    ]);
}
