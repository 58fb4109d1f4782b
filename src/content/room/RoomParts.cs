namespace Moonvale.Content;

/// <summary>
/// The bare bones of a room scene under construction, for each feature to add itself to. The floor, the painted
/// walls and the screen's buttons and bars come first; the hub comes last, and takes what the features built whole.
/// </summary>
public sealed class RoomParts
{
    private const int HudOrder = 0;
    private const int PopupsOrder = 10;

    private readonly InputManager input;
    private readonly HoverFeedbackController hover;
    private readonly RoomWalls walls;
    private readonly RoomBackgroundLoader backgrounds;

    public RoomParts(Scene scene)
    {
        Scene = scene;
        var view = scene.Add(Cameras.Main(CameraMovement.ROOM_CENTER_POSITION_X, y: 2.2f));
        Camera = view.Get<Camera>();
        Camera.layerMask = ~RoomFloor.BoundsMask;
        Root = scene.Add(ObjectNames.Room);
        Popups = Root.Add(new PopupsManager());
        hover = Root.Add(new HoverFeedbackController { animationCurves = [Curves.Hover] });
        Environment = Root.Child("Environment");
        GameParent = Root.Child("Game");
        walls = RoomFloor.Build(Environment);
        backgrounds = RoomBackgrounds.Build(Environment);
        CameraMovement = view.Add(new CameraMovement { cameraToMove = Camera });
        input = scene.Add("Input").With(new DragThreshold()).Add(new InputManager
        {
            gameCamera = Camera,
            camMov = CameraMovement,
            inputBlockingItems = [Popups],
        });

        Hud = Canvas("RoomUI", HudOrder).Box("Hud").Stretch().Inactive();
        PopupLayer = Canvas("Popups", PopupsOrder);
        PopupLayer.Backdrop();
        Screens = RoomHud.Build(Hud);
        Root.Add(Screens.Manager);
    }

    public Scene Scene { get; }

    /// <summary>The hub's object, which the room's own features hang under.</summary>
    public SceneObject Root { get; }

    public Camera Camera { get; }

    public CameraMovement CameraMovement { get; }

    public PopupsManager Popups { get; }

    /// <summary>Where the floor, walls and furniture of the home lie.</summary>
    public SceneObject Environment { get; }

    /// <summary>The parent of whatever is spawned into the room.</summary>
    public SceneObject GameParent { get; }

    /// <summary>The root of the room's buttons and bars. It is inactive until the game starts.</summary>
    public UiRect Hud { get; }

    /// <summary>The buttons and bars that the room's features hang their popups on.</summary>
    public RoomScreens Screens { get; }

    /// <summary>Where popups go: in front of the backdrop, which blurs the room and its buttons.</summary>
    public UiCanvas PopupLayer { get; }

    /// <summary>A canvas whose graphics keep touches from the room behind it.</summary>
    public UiCanvas Canvas(string name, int order)
    {
        var canvas = Ui.Canvas(name, order);
        Scene.Add(canvas.Owner);
        input.uiRaycasters.Add(canvas);
        input.uiRaycasters.Sort((a, b) => b.Order.CompareTo(a.Order));
        return canvas;
    }

    /// <summary>Makes a popup known to the room under its own kind.</summary>
    public T Register<T>(T popup)
        where T : PopupController
    {
        Popups.popups.Add(new PopupKeyValue(popup.PopupType, popup));
        return popup;
    }

    /// <summary>Puts the hub on the room, with what the features built, once they all have.</summary>
    public MainRoom AddHub(RoomFeatures features) => Root.Add(new MainRoom
    {
        gameCamera = Camera,
        camMovement = CameraMovement,
        popupsManager = Popups,
        hoverFeedbackController = hover,
        uiManager = Screens.Manager,
        Walls = walls,
        BackgroundLoader = backgrounds,
        environmentParent = Environment,
        cinematicsData = RunnerScene.Cinematics,
        gameParent = GameParent,
        StarFXPrefab = Bursts.Stars,
        PoofFXPrefab = Bursts.Poof,
        maxAnimalCount = 24,
        girlsManager = features.Girls,
        ClothSkinsController = features.Clothes,
        itemsDisplay = features.Toys,
        giftsManager = features.Gifts,
        shopController = features.Shop,
        gamesManager = features.Games,
        uiMenu = features.Title.Menu.Owner,
        introImageLoader = features.Title.Pictures,
        panelAd = features.Title.PanelAd,
        paintingsController = features.Paintings,
        trophies = features.Trophies,
        billboard = features.Billboard,
    });
}

/// <summary>What the room's features built that the hub holds on to.</summary>
public sealed record RoomFeatures
{
    public required GirlsManager Girls { get; init; }

    public required ClothSkinsManager Clothes { get; init; }

    public required ItemsDisplayBase Toys { get; init; }

    public required GiftsManager Gifts { get; init; }

    public required ShopController Shop { get; init; }

    public required GamesManager Games { get; init; }

    public required TitleScreen Title { get; init; }

    public required PaintingsController Paintings { get; init; }

    public required Trophies Trophies { get; init; }

    public required Billboard Billboard { get; init; }
}
