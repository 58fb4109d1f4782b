namespace Moonvale.Content;

/// <summary>The bare bones of a room scene under construction, for each feature to add itself to.</summary>
public sealed class RoomParts
{
    private const int HudOrder = 0;
    private const int PopupsOrder = 10;

    private readonly InputManager input;

    public RoomParts(Scene scene)
    {
        Scene = scene;
        var view = scene.Add(Cameras.Main(CameraMovement.ROOM_CENTER_POSITION_X, y: 2.2f));
        var root = scene.Add("Room");
        Hub = root.Add(new MainRoom
        {
            GameCamera = view.Get<Camera>(),
            CameraMovement = view.Add(new CameraMovement { cameraToMove = view.Get<Camera>() }),
            PopupsManager = root.Add(new PopupsManager()),
            HoverFeedbackController = root.Add(new HoverFeedbackController { animationCurves = [Curves.Hover] }),
            environmentParent = root.Child("Environment"),
            cinematicsData = RunnerScene.Cinematics,
            GameParent = root.Child("Game"),
            StarFXPrefab = Bursts.Stars,
            PoofFXPrefab = Bursts.Poof,
            MaxAnimalCount = 24,
        });
        input = scene.Add("Input").With(new DragThreshold()).Add(new InputManager
        {
            gameCamera = Hub.GameCamera,
            camMov = Hub.CameraMovement,
            inputBlockingItems = [Hub.PopupsManager],
        });

        Hud = Canvas("RoomUI", HudOrder).Box("Hud").Stretch().Inactive();
        PopupLayer = Canvas("Popups", PopupsOrder);
        PopupLayer.Backdrop();
    }

    public Scene Scene { get; }

    public MainRoom Hub { get; }

    /// <summary>The root of the room's buttons and bars. It is inactive until the game starts.</summary>
    public UiRect Hud { get; }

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
        Hub.PopupsManager.popups.Add(new PopupKeyValue(popup.PopupType, popup));
        return popup;
    }
}
