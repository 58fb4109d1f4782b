/// <summary>The tower jumper: one diagonal jump a tap, up to the gift on the roof or until she falls.</summary>
public sealed partial class JumperControllerV2 : SelectableCharMinigame
{
    public const int JUMP_SOMERSAULT_FREQ = 5;
    public const float JUMP_DURATION = 1;
    public const float GAME_OVER_TIME = 1;
    public const float WIN_POPUP_DELAY = 5;
    public const float BOTTOM_BOUND = -25;
    public const string GIRLS_SHADOW_SLOT_NAME = "shadow";
    public const string GIRLS_SHADOW_ATTACHMENT_NAME = "shadow";

    private const float PowerEffectGrowth = 0.5f;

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
    public Template? catTemplate;

    /// <summary>The last rows of the house and of the skyscraper.</summary>
    public int platformsToSkyscraper;
    public int platformsToSky;

    public JumperTutorial? jumperTutorial;
    public UIAnimatedButton backButton = null!;
    public UIAnimatedButton btnLeft = null!;
    public UIAnimatedButton btnRight = null!;
    public UiText textScore = null!;
    public CoinsBar coinsBar = null!;
    public JumperBarController progressBar = null!;

    public CharSelectionController? charSelectionPopup;
    public PopupGirls jumperPopupGirls = null!;
    public PopupController winPopUp = null!;
    public PopupController losePopUp = null!;
    public JumperContinuePopup watchAdPopUp = null!;
    public UiButton retryBtn = null!;
    public UiImage winPopupRewardImage = null!;
    public Template winDismissTemplate = null!;

    /// <summary>Set before the start, these put another prize on the roof in place of the level's toy.</summary>
    public bool useCustomReward;
    public Template? customRewardGiftObject;
    public Action? onGiveCustomReward;

    private bool gameStarted;
    private int jumperLevel;
    private bool m_isEndless;

    // The roof's row, or 0 when there is none.
    private int checkpointIndex;

    public JumperState jumperState { get; private set; }
    public int CoinsCollected { get; private set; }
    public bool GiftCollected { get; private set; }

    private static PlayerDataManager Progress => PlayerDataManager.Instance;
    private static SoundController Sound => SoundController.instance;

    private JumperPresetData Preset => presetController.CurrentPreset;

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

    public void UseCustomReward(Template template) => (useCustomReward, customRewardGiftObject) = (true, template);

    protected override void OnStart()
    {
        watchAdPopUp.Initialize(OnAdFinished, rewardsData.RewindCost);
        coinsSpawnCof = rewardsData.JumperBonusCoinsSpawnFactor;
        jumperLevel = Progress.MinigameLevel;
        retryBtn.Owner.SetActive(true);
        jumperState = JumperState.GAMEPLAY;
        if (MusicController.Instance.Exists())
        {
            MusicController.Instance.PlayJumperSoundtrack();
        }

        coinsBar.SetCoins(Progress.Coins);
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
        RepositionUpdate();
        if (jumperState == JumperState.GAMEPLAY)
        {
            Climb();
        }
        else if (jumperState == JumperState.FAILED && fell && animal.Position.Y > BOTTOM_BOUND)
        {
            girlFallingAnim.UpdateAnimation();
        }
    }

    protected override void OnLateUpdate() => PaintSky();

    private void PlaceCheckpoint()
    {
        m_isEndless = jumperLevel >= TempDataManager.instance.JumperToysCount;
        if (m_isEndless)
        {
            progressBar.Owner.SetActive(false);
            return;
        }

        checkpointIndex = Preset.LevelDistances[jumperLevel];
        progressBar.Init(checkpointIndex, presetController.LastLevelDistance, platformsToSkyscraper);
    }

    private void ChooseGirl()
    {
        if (charSelectionPopup is not { } selection)
        {
            return;
        }

        selection.Owner.SetActive(true);
        selection.Init();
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
        if (girlPowerEffect.TryStartSparkleGirlPowerEffect() is not { } effect)
        {
            return;
        }

        foreach (var particles in effect.Owner.AllInChildren<Particles>(includeInactive: true))
        {
            particles.sortingOrder = skelAnim.Renderer.sortingOrder + 1;
        }

        effect.Owner.LocalScale += new Vector3(PowerEffectGrowth);
    }
}
