/// <summary>The tower jumper: one diagonal jump a tap, up to the gift on the roof or until she falls.</summary>
public sealed partial class JumperControllerV2 : SelectableCharMinigame
{
    public const int JUMP_SOMERSAULT_FREQ = 5;
    /// <summary>
    /// The value of jumpTimer at which she lands, not a time in seconds; Preset.jumpSpeed sets the
    /// real length.
    /// </summary>
    public const float JUMP_DURATION = 1;
    public const float GAME_OVER_TIME = 1;
    /// <summary>
    /// Seconds before the win popup, which leave time for the cat; the dismiss screen can end them
    /// early.
    /// </summary>
    public const float WIN_POPUP_DELAY = 5;
    /// <summary>
    /// Once she is this low, the falling animation is no longer updated.
    /// </summary>
    public const float BOTTOM_BOUND = -25;
    public const string GIRLS_SHADOW_SLOT_NAME = "shadow";
    public const string GIRLS_SHADOW_ATTACHMENT_NAME = "shadow";

    private const float PowerEffectGrowth = 0.5f;
    private const float ContinueRise = 3;
    private const float QueueAfter = 0.5f;
    private const float SpringTimeScale = 5;
    private const float SomersaultTimeScale = 1.5f;
    private const int BodyTrack = 0;
    /// <summary>
    /// The face has a track of its own, so that its expression changes without interrupting the
    /// body's clip.
    /// </summary>
    private const int FaceTrack = 1;
    private const float PickUpHeight = 0.6f;
    private const float PickUpDepth = 0.01f;
    private const float WindowHeight = 1.75f;
    private const float CatHeight = 0.5f;

    // The room that she takes beside her place, so that the coins bar never hides her.
    private const float CatReach = 2;
    private const float HousePictureOffset = -33;
    /// <summary>
    /// The share of the coin chance lost after one pass through the table: with 10 levels in it,
    /// levels 0 to 9 have the full chance and levels 10 to 19 have 0.3 of it.
    /// </summary>
    private const float CoinChanceDrop = 0.7f;

    public required Camera gameCamera;
    public required JumperPresetController presetController;
    public required RewardsData rewardsData;
    public required GirlAnimationsData animations;
    public required Puppet skelAnim;
    public required SceneObject animal;
    public required SceneObject transformSky;
    public required QuadRenderer skyRenderer;
    public required JumperGirlFallingAnim girlFallingAnim;
    public required PowerEffects girlPowerEffect;
    public required List<BackgroundChunk> chunkList;
    /// <summary>
    /// Optional: without it the roof has no cat, and so no way to dismiss the wait after a win.
    /// </summary>
    public Template? catTemplate;

    /// <summary>
    /// What the climb shows on the screen. Its buttons call the tower, so content makes it once the tower is made, and
    /// hands it over whole before the scene wakes.
    /// </summary>
    public TowerScreens Screens { get; private set; } = null!;

    /// <summary>The last rows of the house and of the skyscraper.</summary>
    public int platformsToSkyscraper;
    public int platformsToSky;

    /// <summary>Set before the start, these put another prize on the roof in place of the level's toy.</summary>
    public bool useCustomReward;
    public Template? customRewardGiftObject;
    /// <summary>
    /// Called in place of the coins gift and the level's progress when the custom prize is reached.
    /// </summary>
    public Action? onGiveCustomReward;

    // Made afresh at the start of each climb, before the first row.
    private TowerRows rows = null!;

    /// <summary>
    /// Go ignores all steering until StartGame sets this.
    /// </summary>
    private bool gameStarted;
    /// <summary>
    /// Copied from the saved progress at the start, so the climb keeps its level even after the
    /// gift has raised the saved one.
    /// </summary>
    private int jumperLevel;
    private bool m_isEndless;

    // The roof's row, or 0 when there is none.
    private int checkpointIndex;

    // The platforms of the rows, each in the slot that the rows give it.
    private JumperPlatformV2?[][] gridPlatforms = [];
    /// <summary>
    /// Lowest first and in whole rows of gridWidth windows, which is how ClearOldWindows takes them
    /// out.
    /// </summary>
    private readonly Queue<SceneObject> gridWindows = [];
    /// <summary>
    /// Coins, gift, cat and effects: things outside the platform grid that Reposition has to move
    /// as well.
    /// </summary>
    private readonly List<SceneObject> transformsToReposition = [];
    private int scoreModif;
    private float coinsSpawnCof;
    private JumperCat? cat;

    // Her column, and her row since the last world shift; the count of landings is her row from the ground.
    private int animalX = TowerRows.StartColumn;
    private int animalY;
    private int m_jumpEndedCount;
    private Vector3 jumpStart;
    private Vector3 jumpEnd;
    /// <summary>
    /// Runs from 0 to JUMP_DURATION in flight and is 0 on a platform, so nothing can be queued
    /// there.
    /// </summary>
    private float jumpTimer;
    private int queuedInput;
    private TweenId takeOff;
    /// <summary>
    /// Null until the first landing. During a jump it still holds the platform she left.
    /// </summary>
    private JumperPlatformV2? currentPlatform;

    private bool fell;
    private bool goBack;
    private bool retry;
    private Routine? m_winPopupWaitingRoutine;
    private JumperWinDismiss? m_jumperWinDismiss;

    // How often the world has been shifted down.
    private int chunkIndex;

    // The height that the camera is heading for. It only rises.
    private float jumperY;
    /// <summary>
    /// SmoothDamp's speed, carried from one frame to the next; clearing it would make the camera
    /// start from rest.
    /// </summary>
    private Vector3 vel;
    private float camHeight;
    private float camWidth;
    private float skyGradientOffset;

    /// <summary>
    /// GAMEPLAY gives way to FAILED while a result is pending, then to WIN or GAMEOVER; a continue
    /// returns it to GAMEPLAY, and EXIT means the scene is being left.
    /// </summary>
    public JumperState jumperState { get; private set; }
    public int CoinsCollected { get; private set; }
    public bool GiftCollected { get; private set; }
    public bool isJumping { get; private set; }

    /// <summary>
    /// This and the properties below read Screens, so they can be used only after Furnish.
    /// </summary>
    public JumperTutorial? jumperTutorial => Screens.jumperTutorial;
    public UIAnimatedButton backButton => Screens.backButton;
    public UIAnimatedButton btnLeft => Screens.btnLeft;
    public UIAnimatedButton btnRight => Screens.btnRight;
    public UiText textScore => Screens.textScore;
    public CoinsBar coinsBar => Screens.coinsBar;
    public JumperBarController progressBar => Screens.progressBar;
    public CharSelectionController? charSelectionPopup => Screens.charSelectionPopup;
    public PopupGirls jumperPopupGirls => Screens.jumperPopupGirls;
    public PopupController winPopUp => Screens.winPopUp;
    public PopupController losePopUp => Screens.losePopUp;
    public JumperContinuePopup watchAdPopUp => Screens.watchAdPopUp;
    public UiButton retryBtn => Screens.retryBtn;
    public UiImage winPopupRewardImage => Screens.winPopupRewardImage;
    public Template winDismissTemplate => Screens.winDismissTemplate;

    private static PlayerDataManager Progress => PlayerDataManager.Instance;
    private static SoundController Sound => SoundController.instance;

    private JumperPresetData Preset => presetController.CurrentPreset;
    /// <summary>
    /// Counts rows built beyond the first batch, which is one for each jump, as well as each row
    /// skipped by a continue.
    /// </summary>
    private int Score => rows.gridTotalIndex - scoreModif;
    /// <summary>
    /// The fraction is cut off, so a multiplier of 2.9 makes a coin worth 2.
    /// </summary>
    private int CoinValue => (int)rewardsData.JumperCoinsMultiplier;

    public void Furnish(TowerScreens screens) => Screens = screens;

    /// <summary>
    /// Dresses her and the popups for the chosen girl and opens the controls last. It needs the
    /// rows from OnStart, because the hint looks at the platforms.
    /// </summary>
    public override void StartGame(int girlType)
    {
        if (charSelectionPopup.Exists())
        {
            charSelectionPopup.ShowUI();
        }

        GiveGirlsToPopups(girlType);
        AnimalSkinsManager.instance.SetSkin((GirlTypes)girlType, skelAnim);
        progressBar.SetGirl((GirlTypes)girlType);
        StartPowerEffect((GirlTypes)girlType);
        ShowHint();
        gameStarted = true;
    }

    public SceneObject GetAnimal() => animal;

    public void SetSkin(int girlType, Puppet skeleton)
    {
        AnimalSkinsManager.instance.SetCustomizationSkin((GirlTypes)girlType, skeleton);
        skeleton.Skeleton.Apply();
        skeleton.Skeleton.ResetSlots();
    }

    /// <summary>
    /// Has to come before the roof's row is built, as FurnishRoof picks the prize then. The flag
    /// and the template are set together, because the template is not checked there.
    /// </summary>
    public void UseCustomReward(Template template) => (useCustomReward, customRewardGiftObject) = (true, template);

    protected override void OnStart()
    {
        watchAdPopUp.Initialize(OnAdFinished, rewardsData.RewindCost);
        // Needed before BuildFirstRows, which passes the coin chance to the rows once for the
        // whole climb.
        coinsSpawnCof = rewardsData.JumperBonusCoinsSpawnFactor;
        jumperLevel = Progress.MinigameLevel;
        retryBtn.Owner.SetActive(true);
        jumperState = JumperState.GAMEPLAY;
        if (MusicController.Instance.Exists())
        {
            MusicController.Instance.PlayJumperSoundtrack();
        }

        coinsBar.SetCoins(Progress.Coins);
        // Filled in before InitializeChunks, which initialises the preset controller.
        presetController.popupGiftImages = [.. Screens.popupGiftImages];
        // The order matters from here: the roof's row and the endless flag are used to choose the
        // background and build the rows, and the rows must exist before the tutorial and
        // ChooseGirl use them.
        PlaceCheckpoint();
        InitializeChunks();
        BuildFirstRows();
        MeasureView();
        if (jumperTutorial.Exists())
        {
            jumperTutorial.Init(jumperLevel, gridPlatforms, transformsToReposition);
        }

        ChooseGirl();
        HidePopups();
        SceneTransitionController.instance.HideLoadingScreen(0);
    }

    protected override void OnUpdate()
    {
        // Shifts the world before she moves, so that the whole frame works with one set of
        // coordinates.
        RepositionUpdate();
        if (jumperState == JumperState.GAMEPLAY)
        {
            // After a fall the branch below takes over; after a win neither runs, and she stays on
            // the roof.
            Climb();
        }
        else if (jumperState == JumperState.FAILED && fell && animal.Position.Y > BOTTOM_BOUND)
        {
            girlFallingAnim.UpdateAnimation();
        }
    }

    /// <summary>
    /// Painted after the updates, when the camera has its place for this frame.
    /// </summary>
    protected override void OnLateUpdate() => PaintSky();

    private void PlaceCheckpoint()
    {
        // With 30 toys, level 29 is the last with a roof and level 30 climbs without end. The
        // early return then leaves checkpointIndex at 0.
        m_isEndless = jumperLevel >= TempDataManager.instance.JumperToysCount;
        if (m_isEndless)
        {
            progressBar.Owner.SetActive(false);
            return;
        }

        checkpointIndex = Preset.levelDistances[jumperLevel];
        progressBar.Init(checkpointIndex, presetController.LastLevelDistance, platformsToSkyscraper);
    }

    private void ChooseGirl()
    {
        // With no selection popup the climb is set up but waits, because only a call to StartGame
        // opens the controls.
        if (charSelectionPopup is not { } selection)
        {
            return;
        }

        selection.Owner.SetActive(true);
        selection.Init();
        // When there is nothing to choose, the popup is closed again and the climb starts at once
        // with the default girl.
        if (!selection.ShouldShow)
        {
            selection.ShowUI();
            selection.Disable();
            StartGame((int)selection.DefaultCharSkin);
        }
    }

    private void GiveGirlsToPopups(int girlType)
    {
        jumperPopupGirls.Init((GirlTypes)girlType);
        foreach (var popup in new[] { watchAdPopUp, winPopUp, losePopUp })
        {
            popup.SetCharImage(jumperPopupGirls.Girl1);
            popup.SetPopupGirls(jumperPopupGirls);
        }

        // Only the continue popup shows a second girl.
        watchAdPopUp.SetCharImage2(jumperPopupGirls.Girl2);
    }

    private void HidePopups()
    {
        jumperPopupGirls.Owner.SetActive(false);
        winPopUp.Owner.SetActive(false);
        losePopUp.Owner.SetActive(false);
        HideWatchAdPopUp();
    }

    private void StartPowerEffect(GirlTypes girl)
    {
        girlPowerEffect.SetGirlType(girl);
        // No effect is a normal answer, and she then climbs without one.
        if (girlPowerEffect.TryStartSparkleGirlPowerEffect() is not { } effect)
        {
            return;
        }

        // Inactive particles are included, so that those switched on later are also drawn just in
        // front of her.
        foreach (var particles in effect.Owner.AllInChildren<Particles>(includeInactive: true))
        {
            particles.sortingOrder = skelAnim.Renderer.sortingOrder + 1;
        }

        // Added to each axis, so an effect at scale 1 grows to 1.5.
        effect.Owner.LocalScale += new Vector3(PowerEffectGrowth);
    }
}
