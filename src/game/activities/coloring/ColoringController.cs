/*
 * Holds the state that painting and picture handling share, and fills it from the interface.
 * OnCreate spawns two fixed pools of stamps, which strokes and fills then take in rotation.
 * OnEnable and OnDisable connect and disconnect the interface's events, whose handlers store the
 * tool, palette, colour and material for the next stamp to read. A change of tool or palette type
 * also goes through ResetPools, which ends a fill under way and parks the stamps.
 */
using Vexaloom;

/// <summary>
/// The coloring scene's hub. It opens drawings, turns touches into stamps that the draw camera paints into the
/// region under the finger, runs the bucket, keeps the tool and colour, feeds the undo ring and saves the picture.
/// </summary>
public sealed partial class ColoringController : Singleton<ColoringController>
{
    public const string NEW_COMPLETED_PAINTING_KEY = "new_completed_painting";
    public const string DRAWING_MOVES_KEY = "drawing_moves_";
    public const float PENCIL_DRAW_SIZE = 48;
    public const float BRUSH_DRAW_SIZE = 256;
    public const float DRAW_TEXTURE_SIZE = ColoringLayout.DRAW_TEXTURE_SIZE;
    /// <summary>
    /// Besides sizing the pool, this is how many times over a circle is laid in a stroke, so
    /// changing it also changes how densely the paint builds up. RECTANGLE_POOL_SIZE does the same
    /// for the bridges between circles.
    /// </summary>
    public const int SHAPE_POOL_SIZE = 5;
    public const int RECTANGLE_POOL_SIZE = 4;
    public const float RAYCAST_DISTANCE = 20;
    public const float BUCKET_PARTICLES_Z_POS = -8.1f;
    public const float PENCIL_PARTICLES_SIZE_X = 0.15f;
    public const float PENCIL_PARTICLES_SIZE_Y = 0.4f;
    public const float PENCIL_PARTICLES_SHAPE_RADIUS = 0.09f;
    public const float BRUSH_PARTICLES_SIZE_X = 0.22f;
    public const float BRUSH_PARTICLES_SIZE_Y = 0.55f;
    public const float BRUSH_PARTICLES_SHAPE_RADIUS = 1;
    public const float DrawCameraBack = 10;
    public const float FillSeconds = 0.3f;
    public const float ReleaseDelay = 0.1f;
    public const float LeaveDelay = 0.2f;
    /// <summary>
    /// Taken off red, green and blue alike for a bucket's burst: a channel of 0.5 becomes 0.41.
    /// </summary>
    public const float ParticlesDarker = 0.09f;

    /// <summary>As many frames as paint left under a stamp takes to settle: a second's.</summary>
    public const int SettledLayings = 60;

    /// <summary>How many of the stamps left in place settle in each frame of a rest.</summary>
    public const int StampsSettledPerFrame = 1;

    public GameEvent<int> onDrawingOpen = new();
    public required Camera gameCamera;
    public required Camera drawCamera;
    public required ColoringSave save;
    public required Material defaultSpriteMaterial;
    public required SpriteMask drawCanvasMask;
    public required ColoringUndo undoController;
    public required ColoringScaler scaler;
    public required DrawingBackground drawingBackground;
    public required ColoringDrawingsData drawingsData;
    public required ColoringPaletteData drawingColorsData;
    public required RewardsData rewardsData;
    public required ColoringUIController uiController;
    public required Particles drawParticles;
    public required List<Particles> bucketParticles;
    public required SceneObject drawParticlesParent;
    public required SceneObject bucketParticlesParent;
    public required Template circleTemplate;
    public required Template rectangleTemplate;

    /// <summary>Where the stamps are made; near the draw camera's layers.</summary>
    public SceneObject? poolParent;

    private readonly List<ColoringShape> circlePool = new(SHAPE_POOL_SIZE);
    private readonly List<ColoringShape> rectanglePool = new(RECTANGLE_POOL_SIZE);
    /// <summary>
    /// The next circle to take, going from 4 back to 0. Strokes and bucket fills share this
    /// rotation.
    /// </summary>
    private int circlePoolItetaror;
    private int rectanglePoolIterator;
    private int pictureIndex;
    private bool isGamePlay;
    /// <summary>
    /// True from a stroke's first stamp until DrawStep ends the stroke. It decides whether a bridge
    /// is laid back to lastDrawPos, and whether there are changes to report to the undo controller.
    /// </summary>
    private bool wasDrawingLastFrame;
    private Vector2 lastDrawPos;
    /// <summary>
    /// Stays set after CompletePainting has cleared isGamePlay, until Leave destroys the drawing.
    /// Opening and buying check both, so neither can start in between.
    /// </summary>
    private PictureDrawArea? picture;
    private float drawParticlesZPos;
    /// <summary>
    /// Set to 100 in OnCreate: DrawUpdate lays a stamp only when this times the distance moved is
    /// above 1, which means a move of more than 0.01.
    /// </summary>
    private float drawLengthBase;
    private float rectLengthBase;
    private float drawSize;
    /// <summary>
    /// The parking place is also a marker: SettleStamps skips a stamp whose position equals this,
    /// so an idle stamp has to sit exactly here.
    /// </summary>
    private Vector3 initialPoolPos = new(50, 50, 0);
    private PaintingTools currentTool;
    private PaletteTypes currentPaletteType;
    private Color drawColor;
    /// <summary>
    /// Stands in for the effect's material where a plain colour is needed, as in the particles.
    /// </summary>
    private Color materialColor;
    private Material? drawMaterial;
    /// <summary>
    /// FinishFill compares the stamp's scale with this to tell that a fill reached its full size
    /// before parking it.
    /// </summary>
    private Vector3 coloringShapeFillScale = new(45, 45, 45);
    /// <summary>
    /// The region being painted, null between touches. A second finger clears it too, so painting
    /// resumes only with a new press on a region.
    /// </summary>
    private ColoringPart? currentColoringPart;
    private AudioSource? coloringSound;
    private Sounds currentSound;

    // A stroke's stamps put in place in a frame, and that frame, until the draw camera has painted them.
    private readonly List<ColoringShape> laidStamps = new(2);
    /// <summary>
    /// Compared with the paint's FilledInFrame, so that stamps stay enabled until the draw camera
    /// has painted them.
    /// </summary>
    private int laidInFrame;
    /// <summary>
    /// Also the place in the pools where settling goes on: at one stamp a frame, the five circles
    /// and four rectangles take nine frames. Each new circle in a stroke sets it back to 0.
    /// </summary>
    private int restingFrames;

    // The bucket fill under way: its stamp grows until it completes or a reset cuts it short.
    private ColoringShape? fillingShape;

    public ColoringUIController UIController => uiController;

    public bool IsGamePlay => isGamePlay;

    public PaintingTools CurrentTool => currentTool;

    public PictureDrawArea? Picture => picture;

    public void SetCurrentPaintingTool(PaintingTools tool)
    {
        switch (tool)
        {
            case PaintingTools.Pencil:
                SetStroke(PENCIL_DRAW_SIZE, PENCIL_PARTICLES_SIZE_X, PENCIL_PARTICLES_SIZE_Y, 0);
                (drawParticles.radius, currentSound) = (PENCIL_PARTICLES_SHAPE_RADIUS, Sounds.ColoringPencilUse);
                break;
            case PaintingTools.Brush:
                SetStroke(BRUSH_DRAW_SIZE, BRUSH_PARTICLES_SIZE_X, BRUSH_PARTICLES_SIZE_Y, 1);
                (drawParticles.radius, currentSound) = (BRUSH_PARTICLES_SHAPE_RADIUS, Sounds.ColoringBrushUse);
                break;
            default:
                // A bucket has no stroke width. The particle settings and stroke sound stay those
                // of the earlier tool, until a pencil or brush replaces them.
                drawSize = 0;
                break;
        }

        currentTool = tool;
        ResetPools();
    }

    public void SetPaletteType(PaletteTypes type)
    {
        currentPaletteType = type;
        SetParticlesColor(type == PaletteTypes.Color ? drawColor : materialColor);
        foreach (var shape in circlePool.Concat(rectanglePool))
        {
            // Takes any effect off the stamps; Colour puts the right material or colour on each
            // one as it is next used.
            shape.spriteRenderer.material = null;
        }

        ResetPools();
    }

    public void SetDrawColor(Color color)
    {
        // Only stamps coloured from now on take this colour, and only while the palette type is
        // not Effect.
        drawColor = color;
        SetParticlesColor(color);
    }

    public void SetDrawMaterial(Material material, Color color)
    {
        (drawMaterial, materialColor) = (material, color);
        SetParticlesColor(color);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // An object that did not become the singleton's instance stops here, before it takes over
        // the save component or spawns pools.
        if (Instance != this)
        {
            return;
        }

        save.coloringController = this;
        isGamePlay = false;
        uiController.Init(drawingsData.Drawings);
        (drawLengthBase, rectLengthBase) = (100, ColoringLayout.RectLengthBase);
        var parent = poolParent ?? Owner;
        for (var i = 0; i < SHAPE_POOL_SIZE; i++)
        {
            circlePool.Add(World.Spawn(circleTemplate, initialPoolPos, parent).Get<ColoringShape>());
        }

        for (var i = 0; i < RECTANGLE_POOL_SIZE; i++)
        {
            rectanglePool.Add(World.Spawn(rectangleTemplate, initialPoolPos, parent).Get<ColoringShape>());
        }
    }

    /// <summary>
    /// Every handler added here needs its match in OnDisable, or enabling the object again would
    /// make one click run it twice. Named methods rather than lambdas let Remove find what Add was
    /// given.
    /// </summary>
    protected override void OnEnable()
    {
        foreach (var button in uiController.PictureButtons)
        {
            button.OnDrawingOpen.Add(OnDrawingOpen);
            button.OnDrawingUnlock.Add(OnDrawingUnlockClicked);
        }

        uiController.OnPaletteTabClick.Add(SetPaletteType);
        uiController.OnPaletteColorButtonClick.Add(SetDrawColor);
        uiController.OnPaletteEffectButtonClick.Add(OnEffectChosen);
        uiController.OnPaintingToolSelect.Add(SetCurrentPaintingTool);
        uiController.HomeButton.Clicked.Add(GoToHome);
        uiController.DoneButton.Clicked.Add(CompletePainting);
    }

    protected override void OnDisable()
    {
        // Picture buttons may be destroyed before the controller is disabled, so those that are
        // gone are passed over.
        foreach (var button in uiController.PictureButtons.Where(button => button.Exists()))
        {
            button.OnDrawingOpen.Remove(OnDrawingOpen);
            button.OnDrawingUnlock.Remove(OnDrawingUnlockClicked);
        }

        uiController.OnPaletteTabClick.Remove(SetPaletteType);
        uiController.OnPaletteColorButtonClick.Remove(SetDrawColor);
        uiController.OnPaletteEffectButtonClick.Remove(OnEffectChosen);
        uiController.OnPaintingToolSelect.Remove(SetCurrentPaintingTool);
        uiController.HomeButton.Clicked.Remove(GoToHome);
        uiController.DoneButton.Clicked.Remove(CompletePainting);
    }

    protected override void OnStart()
    {
        SceneTransitionController.instance.HideLoadingScreen(0);
        MusicController.Instance.PlayColoringSoundtrack();
    }

    private void OnDrawingUnlockClicked((int Index, int Price) lockOn) => OnDrawingUnlock(lockOn.Index, lockOn.Price);

    private void OnEffectChosen((Material Material, Color Color) effect) =>
        SetDrawMaterial(effect.Material, effect.Color);

    private void SetStroke(float size, float smallest, float largest, float trails)
    {
        drawSize = size;
        drawParticles.size = (smallest, largest);
        drawParticles.trailShare = trails;
    }

    private void SetParticlesColor(Color color)
    {
        drawParticles.startColor = color;
        bucketParticles.ForEach(particles => particles.startColor = color);
    }

    /// <summary>Every stamp back to where idle ones wait; a fill cut short by this is recorded first.</summary>
    private void ResetPools()
    {
        // Clearing the field also stops a FinishFill still waiting for its frame: it sees that the
        // fill is no longer its own and leaves, so FillEnded is not called twice.
        if (fillingShape != null)
        {
            fillingShape = null;
            undoController.FillEnded();
        }

        laidStamps.Clear();
        foreach (var shape in circlePool.Concat(rectanglePool))
        {
            // Cancelled before the scale is reset, as a fill's tween still running would go on
            // growing the parked stamp.
            Tween.Cancel(shape.Owner);
            shape.Owner.LocalScale = Vector3.One;
            shape.Owner.Position = initialPoolPos;
        }
    }
}
