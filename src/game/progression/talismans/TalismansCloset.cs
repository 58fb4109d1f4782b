/*
 * Holds the closet's state from touch to ride. Init fills the regular places and, through the
 * special shelf's events, the shelf's places with the same two methods. A release on the closet
 * leads to ZoomIn, which opens the places and the ride button to taps once the camera has arrived;
 * a tap on a place starts an interaction or the popup, and its end opens the places again.
 * OnLateUpdate zooms out on a press outside the closet, unless zoomOutDetectionAllowed is false or
 * inInteractionTalismanPos is set. The show of new talismans holds that flag back while it plays.
 */
using Moonvale.Platform;

namespace Moonvale.Talismans;

/// <summary>
/// The closet in the home's nook with a talisman for each girl who lives there. A tap zooms onto it; there a won
/// talisman comes forward and opens, a missing one invites into the ride, and a button starts the ride at once. A
/// talisman won since the last visit is shown off once as the room opens.
/// </summary>
public sealed partial class TalismansCloset : Touchable
{
    public const float CameraPresentationX = -6.5f;

    private const float PresentationFirstWait = 0.1f;
    private const float PresentationZoomWait = 1;
    private const float PresentationParticlesWait = 1;
    /// <summary>
    /// The particles start about 2.1 s after the routine does (0.1 + 1 + 1), and input returns at
    /// about 4.1 s, once they have had these 2 s.
    /// </summary>
    private const float PresentationParticlesTime = 2;

    public required HoverFeedback hoverFeedback;
    public required ClosetCameraAnimations cameraAnimations;
    public required TalismansStartRunnerPopup playRunnerPopup;
    public required WorldButton playRunnerButton;
    public required TalismansDataHolder talismansDataHolder;
    public TalismanPosition[] talismansPositions = [];
    public required TalismansClosetSpecialShelf specialGirlsTalismansShelf;
    /// <summary>
    /// X is the reach to the left and Y the reach to the right, not a height: a closet at x = -6
    /// with (3, 3) needs the range from -9 to -3.
    /// </summary>
    public Vector2 ROOM_EXTEND_OFFSET = new(3, 3);

    /// <summary>
    /// Filled after the show's routine has been started. The routine reads it only after its waits,
    /// so new talismans found in the same Init are shown together.
    /// </summary>
    private List<TalismanPosition> newTalismansPositions = [];
    private TalismanPosition? inInteractionTalismanPos;
    private VexaTouch? vexaTouch;
    /// <summary>
    /// True from a touch that began on the closet until OnUpdate finds it over; it tells a press on
    /// the closet from one beside it.
    /// </summary>
    private bool containsTouch;
    private bool zoomedIn;
    private bool zoomOutDetectionAllowed;
    private bool showNewTalismansAnimWorking;
    private bool presentationPlaying;
    private bool runnerPopupOpen;
    /// <summary>
    /// Set at the end of Init, so that an OnEnable before then does not subscribe.
    /// </summary>
    private bool initialized;
    private GirlsManager? girlsManager;

    public override bool CameraMovementAllowed => false;

    public TalismansDataHolder TalismansDataHolder => talismansDataHolder;

    public bool ZoomedIn => zoomedIn;

    /// <summary>From taking the room's turn to giving input back.</summary>
    public bool PresentationPlaying => presentationPlaying;

    public TalismanPosition? OpenPosition => inInteractionTalismanPos;

    private static RoomBase Room => RoomBase.instance;

    private IEnumerable<TalismanPosition> AllPositions =>
        talismansPositions.Concat(specialGirlsTalismansShelf.ShelfTalismansPositions);

    public void Init()
    {
        Room.HoverFeedbackController.AddNewHoverFeedback(hoverFeedback);
        InitTalismansPositions(talismansDataHolder.GetRegularGirlsTalismansData(), talismansPositions);
        // Both handlers must be in place before the shelf's Init, which asks for its places to be
        // filled during that very call.
        specialGirlsTalismansShelf.OnInitTalismanPositionRequired += InitTalismanPosition;
        specialGirlsTalismansShelf.OnInitTalismansPositionsRequired += InitTalismansPositions;
        specialGirlsTalismansShelf.Init(talismansDataHolder);
        Subscribe();
        initialized = true;
    }

    /// <summary>The x range the closet needs in the room: as far each way as its offset says.</summary>
    public Vector2 GetMinMaxPosition() =>
        new(Owner.Position.X - ROOM_EXTEND_OFFSET.X, Owner.Position.X + ROOM_EXTEND_OFFSET.Y);

    public override void OnTouch(VexaTouch touch)
    {
        if (containsTouch)
        {
            Log.Info("Already contains touch");
            return;
        }

        if (touch.touch.Phase != TouchPhase.Began)
        {
            Log.Info("Wrong touch state");
            return;
        }

        // A finger that is dragging an animal over the closet must not open it.
        if (InputManager.instance is { IsDraggingAnimal: true })
        {
            return;
        }

        vexaTouch = touch;
        containsTouch = true;
        (hoverFeedback.hoverTouch, hoverFeedback.Hovering, hoverFeedback.hoveringTouch) = (touch, true, true);
    }

    /// <summary>A tap that began on the closet opens it.</summary>
    public void OnFingerUpOnClosetDetected()
    {
        if (containsTouch && !zoomedIn)
        {
            ZoomIn();
        }
    }

    public void ZoomIn()
    {
        Room.UIManager.ToggleUI(false);
        cameraAnimations.ZoomInCamera(() =>
        {
            SetPositionsClickDetectionState(true);
            SetPlayRunnerButtonEnabled(true);
        });
        // Set at once, not when the camera arrives, so a further release on the closet cannot
        // start a second zoom.
        zoomedIn = zoomOutDetectionAllowed = true;
    }

    public void ZoomOut()
    {
        Room.UIManager.ToggleUI(true);
        SetPositionsClickDetectionState(false);
        SetPlayRunnerButtonEnabled(false);
        cameraAnimations.ZoomOutCamera();
        zoomedIn = zoomOutDetectionAllowed = false;
    }

    public void ShowPlayRunnerPopup() => OpenRunnerPopup(playRunnerPopup.StartPopup(true, true));

    public void ShowPlayRunnerPopup(GirlTypes girlType) =>
        OpenRunnerPopup(playRunnerPopup.StartPopupWithGirl(girlType));

    public void PlayRunnerButtonClicked()
    {
        Room.GamesManager.PlayGame(GamesList.Runner, playClickSound: false);
        playRunnerButton.SetInteractive(false);
        playRunnerButton.HideButtonWithAnimation();
        // Keeps a press beside the closet from zooming out while the ride starts.
        zoomOutDetectionAllowed = false;
    }

    protected override void OnEnable()
    {
        if (initialized)
        {
            Subscribe();
        }
    }

    protected override void OnDisable()
    {
        playRunnerButton.onClick -= PlayRunnerButtonClicked;
        // The manager or the room may already be gone when the closet is disabled, so the event is
        // touched only while both exist.
        if (girlsManager.Exists() && RoomBase.instance.Exists())
        {
            girlsManager.onNewAdultGirlSpawned.Remove(OnNewGirlSpawned);
        }
    }

    protected override void OnUpdate()
    {
        if (containsTouch && vexaTouch is { } touch && (!touch.active || touch.touch.IsOver))
        {
            containsTouch = false;
        }
    }

    protected override void OnLateUpdate()
    {
        // A press on the closet itself is ruled out by containsTouch. An open talisman is ruled
        // out too, because it ends by its own release check and has to fly back first.
        if (zoomOutDetectionAllowed && zoomedIn && Input.PointerDown && !containsTouch
            && inInteractionTalismanPos is null)
        {
            ZoomOut();
        }
    }

    private void Subscribe()
    {
        // Removing first keeps a single subscription, since Init and later OnEnable calls both
        // come through here.
        playRunnerButton.onClick -= PlayRunnerButtonClicked;
        playRunnerButton.onClick += PlayRunnerButtonClicked;
        girlsManager = Room.GirlsManager;
        girlsManager.onNewAdultGirlSpawned.Remove(OnNewGirlSpawned);
        girlsManager.onNewAdultGirlSpawned.Add(OnNewGirlSpawned);
    }

    private void InitTalismansPositions(List<TalismanData> data, TalismanPosition[] places)
    {
        for (var i = 0; i < places.Length; i++)
        {
            // Place and data are paired by index, and gaps are kept: if the girl of entry 1 is
            // absent, place 1 stays empty and entry 2 still goes to place 2. Places past the end
            // of the data are set up as empty, and entries past the last place are not used.
            if (i >= data.Count || Room.GirlsManager.FindAnimalByType(data[i].GirlType) is not { } girl
                || !girl.Owner.ActiveInTree)
            {
                places[i].Init(null);
                continue;
            }

            InitTalismanPosition(places[i], data[i]);
            TryShowNewTalismansAnimation(places[i], data[i]);
        }
    }

    private void InitTalismanPosition(TalismanPosition place, TalismanData? data)
    {
        place.Init(data);
        // A place can be filled again when its girl spawns later; removing the handler first keeps
        // one tap from being answered twice.
        place.onClickDetected.Remove(OnTalismanPositionClickDetected);
        place.onClickDetected.Add(OnTalismanPositionClickDetected);
        place.SetClickDetectionState(false);
    }

    private void OnTalismanPositionClickDetected(TalismanPosition place)
    {
        // A tap is dropped while another talisman is out, or when the place has no data.
        if (inInteractionTalismanPos is not null || place.TalismanData is not { } data)
        {
            return;
        }

        // Taps go off for both branches below; dismissing the popup or completing the interaction
        // turns them on again.
        SetPositionsClickDetectionState(false);
        if (!data.GetUnlocked())
        {
            ShowPlayRunnerPopup(data.GirlType);
            return;
        }

        SetPlayRunnerButtonEnabled(false);
        inInteractionTalismanPos = place;
        // The overlay goes as soon as the talisman begins to close, not when it is back in its
        // place.
        cameraAnimations.SetClosetOverlayState(true);
        place.StartTalismanInteraction(
            InteractionWithTalismanPositionCompleted,
            () => cameraAnimations.SetClosetOverlayState(false));
    }

    private void InteractionWithTalismanPositionCompleted(TalismanPosition place)
    {
        if (place != inInteractionTalismanPos)
        {
            // A mismatch is only logged. Returning here would leave inInteractionTalismanPos set,
            // and the closet would then take neither taps nor a zoom out.
            Log.Error("Wrong talisman position interaction completed");
        }

        SetPlayRunnerButtonEnabled(true);
        SetPositionsClickDetectionState(true);
        inInteractionTalismanPos = null;
    }

    private void SetPositionsClickDetectionState(bool allowed)
    {
        // Empty places are skipped, since switching one on would log an error.
        foreach (var place in talismansPositions.Where(place => place.ContainsTalismanData()))
        {
            place.SetClickDetectionState(allowed);
        }

        specialGirlsTalismansShelf.SetPositionsClickDetectionState(allowed);
    }

    private void SetPlayRunnerButtonEnabled(bool enabled)
    {
        if (enabled)
        {
            playRunnerButton.Owner.SetActive(true);
            playRunnerButton.SetInteractive(true);
            playRunnerButton.ShowWithAnimation();
        }
        else if (playRunnerButton.Owner.ActiveSelf)
        {
            // Reached only for a button that is switched on, so a button already inactive does not
            // run its hiding again.
            playRunnerButton.HideButtonWithAnimation();
        }
    }

    private void OpenRunnerPopup(SimplePopup popup)
    {
        // The backdrop keeps the picture that it takes as it begins to fade in: the way into the ride leaves the
        // screen before then, rather than be caught shrinking in a picture that stays.
        playRunnerButton.HideAtOnce();
        zoomOutDetectionAllowed = false;
        runnerPopupOpen = true;
        BlurController.Instance.HoldStill(true, asItFades: true);
        popup.SetOnButtonsGroupClick(0, _ => PopupPlayRunnerClicked()).SetOnDismiss(_ => PopupDismissClicked());
    }

    private void PopupPlayRunnerClicked()
    {
        // zoomOutDetectionAllowed stays false from OpenRunnerPopup, so a press does not zoom out
        // as the ride starts.
        BlurController.Instance.HoldStill(false);
        Room.GamesManager.PlayGame(GamesList.Runner, playClickSound: true);
    }

    private void PopupDismissClicked()
    {
        runnerPopupOpen = false;
        BlurController.Instance.HoldStill(false);
        SetPlayRunnerButtonEnabled(true);

        // While the show of a new talisman plays, the room takes no touches, so a tap on the closet would not be
        // told from one beside it: the show gives the zoom back as it ends.
        zoomOutDetectionAllowed = !presentationPlaying;
        SetPositionsClickDetectionState(true);
    }

    private void OnNewGirlSpawned(GirlBehaviour girl)
    {
        Log.Info($"OnNewGirlSpawned {girl.GirlType}");
        // The shelf is asked first and answers true when the girl is one of its own and adult; the
        // regular places are tried only after that.
        if (specialGirlsTalismansShelf.OnNewGirlDetected(girl.GirlType))
        {
            return;
        }

        var index = talismansDataHolder.GetTalismanDataIndexByGirlType(girl.GirlType, -1);
        // The index found in the holder's data is used for the places as well, so the two must
        // keep the same order. With 6 places, 0 to 5 pass, while 6, or the -1 of a girl without
        // data, is logged.
        if (index >= 0 && index < talismansPositions.Length)
        {
            InitTalismanPosition(talismansPositions[index], talismansDataHolder.TalismansData[index]);
        }
        else
        {
            Log.Error($"There is no talisman position in the talisman closet for {girl.GirlType} girl");
        }
    }
}
