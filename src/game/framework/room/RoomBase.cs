using System.Diagnostics.CodeAnalysis;

/// <summary>The room's hub: what the scene holds, the order in which the game starts in it, and the ways out.</summary>
public partial class RoomBase : Component
{
    // The one in the scene, set as it is created.
    public static RoomBase instance = null!;

    /// <summary>From Play until the back button, so that the room skips its menu after a minigame.</summary>
    public static bool inGame;

    /// <summary>Claimed by the first event that greets the player after a load; the others are skipped.</summary>
    public bool roomStartEventWorking;

    public event Action<GirlTypes, bool>? OnGirlToggle;

    // For extent.
    public List<RestricedArea> restricedAreas = [];

    /// <summary>The distance from x = 0 to the room's left end.</summary>
    public float RoomWidthLeft { get; private set; } = 7;

    public float RoomWidthRight { get; private set; } = 7;

    // For leaving.
    private Scenes playScene = Scenes.None;
    /// <summary>The first way out holds: the lift can still ask for its scene while the overlay is coming up.</summary>
    private bool isLeaving;

    public required Camera gameCamera;
    public Camera GameCamera => gameCamera;

    public required RoomUIManager uiManager;
    public RoomUIManager UIManager => uiManager;

    public required PopupsManager popupsManager;
    public PopupsManager PopupsManager => popupsManager;

    public required CameraMovement camMovement;
    public CameraMovement CameraMovement => camMovement;

    public RoomBackgroundLoader? BackgroundLoader { get; init; }

    public required HoverFeedbackController hoverFeedbackController;
    public HoverFeedbackController HoverFeedbackController => hoverFeedbackController;

    public required GirlsManager girlsManager;
    public GirlsManager GirlsManager => girlsManager;

    public required ItemsDisplayBase itemsDisplay;
    public ItemsDisplayBase ItemsDisplay => itemsDisplay;

    public required GiftsManager giftsManager;
    public GiftsManager GiftsManager => giftsManager;

    public required ShopController shopController;
    public ShopController ShopController => shopController;

    public required GamesManager gamesManager;
    public GamesManager GamesManager => gamesManager;

    public required ClothSkinsManager ClothSkinsController { get; init; }

    /// <summary>The parent of whatever is spawned into the room.</summary>
    public required SceneObject gameParent;
    public SceneObject GameParent => gameParent;

    public required Template StarFXPrefab { get; init; }

    public required Template PoofFXPrefab { get; init; }

    public required RoomWalls Walls { get; init; }

    /// <summary>The floor's layer, as a mask for physics queries.</summary>
    public int GroundMask => Walls.GroundMask;

    public RoomID roomID;
    public RoomID RoomID => roomID;

    /// <summary>How many places girls who stand outside the room are spread over.</summary>
    public int maxAnimalCount;
    public int MaxAnimalCount => maxAnimalCount;

    // The rest of the scene looks for the hub from its own creation and first-frame callbacks.
    public override int RunOrder => -50;

    public void ToggleGirl(GirlTypes girlType, bool enable)
    {
        if ((GirlsManager.FindAnimalByType(girlType) ?? (Component?)GirlsManager.FindBabyAnimalByType(girlType))
            is { } girl)
        {
            girl.Owner.SetActive(enable);
            OnGirlToggle?.Invoke(girlType, enable);
        }
    }

    public bool ObjIsInCameraArea(SceneObject obj, float padding = 0) =>
        MathF.Abs(obj.Position.X - GameCamera.Owner.Position.X) <= HalfViewWidth + padding;

    public virtual void OnItemLoaded(UnlockableItem item) => item.Init();

    public void TryActivateFoodUI() => UIManager.FoodItemsManager.ActivateFoodBoxUI();

    public PopupController? ShowPopup(Popups popupType) => PopupsManager.ShowPopup(popupType);

    public bool ShowPopup<T>(Popups popupType, [NotNullWhen(true)] out T? popup)
        where T : PopupController =>
        PopupsManager.TryShowPopup(popupType, out popup);

    public void HideNotifications()
    {
        ShopController.EggNotification.Hide();
        GamesManager.GamesNotification.Hide();
    }

    public void OpenWatchAdToSpeedUpPopUp(GirlCapsuleBehaviour egg)
    {
        if (ShowPopup(Popups.AdSkipEggHatching, out SkipEggTimePopup? popup))
        {
            SoundController.instance.PlaySound(Sounds.ButtonClick);
            popup.Init(egg);
        }
    }

    public IEnumerator<Wait> DelayAction(float delay, Action? action)
    {
        yield return Wait.Seconds(delay);
        action?.Invoke();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        UIManager.CoinsBar.onCoinsAdded += ShopController.TryNotifyIfCanBuyNewEgg;
        PopupsManager.OnShow += OnPopupShown;
        PopupsManager.OnHide += OnPopupHidden;
        UIManager.OnBackButtonClick.Add(OnBack);
        UIManager.OnShopButtonClick.Add(ShopController.ShowShop);
        UIManager.OnShopNotificationClick.Add(ShopController.ShowShop);
        UIManager.OnGamesButtonClick.Add(GamesManager.ShowGames);
    }

    protected override void OnDisable()
    {
        UIManager.CoinsBar.onCoinsAdded -= ShopController.TryNotifyIfCanBuyNewEgg;
        PopupsManager.OnShow -= OnPopupShown;
        PopupsManager.OnHide -= OnPopupHidden;
        UIManager.OnBackButtonClick.Remove(OnBack);
        UIManager.OnShopButtonClick.Remove(ShopController.ShowShop);
        UIManager.OnShopNotificationClick.Remove(ShopController.ShowShop);
        UIManager.OnGamesButtonClick.Remove(GamesManager.ShowGames);
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = 60;
        ItemsDisplay.Init();
        PopupsManager.Init();
        ScaleByZ.offs = 0;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            // Held, it would keep the whole room in memory: its own parts go with it, and what outlives it asks first.
            instance = null!;
        }
    }

    private void OnPopupShown()
    {
        HideNotifications();
        UIManager.FoodItemsManager.DeactivateNoDecorateGroup();
    }

    private void OnPopupHidden() => UIManager.FoodItemsManager.ActivateNoDecorateGroup();
}
