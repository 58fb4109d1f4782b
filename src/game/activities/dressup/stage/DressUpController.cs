/// <summary>Runs a visit to the dress-up stage: who stands on it, her entrance, and the way home.</summary>
public sealed partial class DressUpController : SelectableCharMinigame
{
    public const string FIRST_TIME_DRESS_UP_KEY = "FirstDressUp";
    public const float FADE_IN_OUT_DURATION = 0.8f;

    private const float NarrowScreenCameraShift = -0.93f;
    private const float ButtonsLockedSeconds = 1;
    private const float OverlayDelay = 0.15f;
    private const float ButtonShowTime = 0.55f;
    private const float ButtonHideTime = 0.25f;

    /// <summary>
    /// The one controller in charge: set in OnCreate and cleared in OnDisable, so it is null as
    /// soon as that controller is disabled.
    /// </summary>
    public static DressUpController? Instance;

    public required RewardsData rewards;
    public required DressUpGirl dressUpGirl;
    public required Puppet animal;
    public required GirlAnimationsList girlAnimations;
    public required ClothSkinsManager clothSkinsController;
    public required AnimalClothesManager animalClothesManager;
    public required DressUpParticlesController particlesController;
    public required DressupIntroOutroAnimations dressUpIntroAnimation;
    public required AudioClip[] dressUpReactionSounds;

    // Taken in OnStart, before its first update.
    private SpineAnimationsController animalController = null!;

    // Her clothes are written as the stage is left by its button; a game closed on the stage writes them as it quits.
    private bool girlChosen;

    // Handed over whole by Furnish, which the scene calls as it builds them around it, before it wakes.
    public DressUpScreens Screens { get; private set; } = null!;

    public CharSelectionController characterSelectionController => Screens.Selection;

    public DressUpGirlCostumeObj girlsCostumeObj => Screens.Costume;

    public UiImage fade => Screens.Fade;

    /// <summary>Shown only while she is being dressed. The clothes panel opens with them.</summary>
    public SceneObject[] uiObjects => Screens.Controls;

    public UiButton btnHome => Screens.Home;

    public UiButton btnRemoveAllClothes => Screens.RemoveAll;

    public ClothesPanelController clothesPanel => Screens.ClothesPanel;

    public CoinsBar coinsBar => Screens.CoinsBar;

    public WatchAdPopup getCoinsPopup => Screens.GetCoins;

    /// <summary>From 2:1 on there is room for the panel without moving the stage aside.</summary>
    public static bool IsWideScreen => Screen.Width / Screen.Height > 1;

    public AnimalClothesManager AnimalClothesManager => animalClothesManager;

    /// <summary>
    /// Read afresh at each use, so what StartGame stores there takes effect at once in all the
    /// methods below.
    /// </summary>
    private static GirlTypes Girl => TempDataManager.instance.SelectedGirlForActivity;

    private static SceneTransitionController Overlay => SceneTransitionController.instance;

    public void Furnish(DressUpScreens screens) => Screens = screens;

    /// <summary>
    /// Grows or shrinks a button and keeps its active state in step. A hidden button asked to hide,
    /// or a resting visible one asked to show, is left alone, so callers may repeat a request
    /// freely.
    /// </summary>
    public static void ToggleAnimatedButton(SceneObject button, bool isEnabled)
    {
        // One that is still shrinking away counts as active, and would vanish though it is wanted again.
        if (button.ActiveSelf == isEnabled && !(isEnabled && Tween.IsRunning(button)))
        {
            return;
        }

        // Without this, a shrink still under way would finish and switch off a button that has
        // just been asked for again.
        Tween.Cancel(button);
        if (!isEnabled)
        {
            Tween.Scale(button, 0, ButtonHideTime).OnComplete(() => button.SetActive(false));
            return;
        }

        // Only an inactive button starts from nothing. One caught while shrinking grows on from
        // its present size.
        if (!button.ActiveSelf)
        {
            button.Scaled(0).SetActive(true);
        }

        Tween.Scale(button, 1, ButtonShowTime).Ease(Easing.BounceOut);
    }

    /// <summary>
    /// Starts the dressing for one girl. Her type is stored first because the later steps read it
    /// through Girl, and her items are loaded before WearsAnything counts them.
    /// </summary>
    public override void StartGame(int _selectedCharSkin)
    {
        TempDataManager.instance.SelectedGirlForActivity = (GirlTypes)_selectedCharSkin;
        animalClothesManager.LoadItemsData(Girl);
        // From here on OnQuit saves, as her items are now loaded.
        girlChosen = true;
        ShowRemoveButton(WearsAnything);
        girlsCostumeObj.Init();
        // The intro does not wait for this routine, so its second pass comes while she is already
        // rising.
        StartRoutine(PutOnHerSkin());
        dressUpIntroAnimation.StartIntroAnimation(OnIntroAnimationCompleted);
    }

    /// <summary>
    /// Locks just these two buttons; the clothes panel is not affected.
    /// </summary>
    public void SetButtonsEnable(bool enabled) => btnHome.Enabled = btnRemoveAllClothes.Enabled = enabled;

    public void ToggleUI(bool state) => Array.ForEach(uiObjects, ui => ui.SetActive(state));

    public void OnCoinsBarClick() => getCoinsPopup.TryShow();

    /// <summary>
    /// Begins the way home: the controls vanish, the hanger rises and stops taking taps, and the
    /// girl is lowered. Saving and unloading wait until the loading screen covers the stage, so she
    /// is not seen losing her clothes.
    /// </summary>
    public void OnHomeClick()
    {
        ToggleUI(false);
        girlsCostumeObj.DressUpOver();
        SoundController.instance.PlaySound(Sounds.DressUpClick);
        fade.Owner.SetActive(true);
        if (GlobalMessage.IsActive())
        {
            GlobalMessage.Instance.HideMessage();
        }

        // Keeps a second press from starting another outro and subscribing SaveAndExit twice.
        btnHome.Interactable = false;
        dressUpIntroAnimation.StartOutroAnimation(() =>
        {
            // Subscribed before the screen is asked for, so that its event cannot be missed.
            Overlay.onScreenShown += SaveAndExit;
            Overlay.ShowLoadingScreen(OverlayDelay);
        });
    }

    protected override void OnCreate()
    {
        // A second controller destroys itself before it touches Instance or the camera; otherwise
        // the camera would be shifted twice.
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        // The division is in whole numbers: 1920 by 1080 gives 1 and counts as narrow, 2160 by
        // 1080 gives 2 and counts as wide.
        if (!IsWideScreen)
        {
            Camera.Main!.Owner.Position += Vector3.UnitX * NarrowScreenCameraShift;
        }
    }

    /// <summary>
    /// The controls stay hidden until the intro is over. Handlers added here are taken off in
    /// OnDisable; keep the two lists matched, or enabling again would leave a handler attached
    /// twice.
    /// </summary>
    protected override void OnEnable()
    {
        ToggleUI(false);
        coinsBar.OnCoinsBarClick?.Add(OnCoinsBarClick);
        btnHome.Clicked.Add(OnHomeClick);
        btnRemoveAllClothes.Clicked.Add(OnRemoveAllClothesClick);
    }

    protected override void OnStart()
    {
        Overlay.HideLoadingScreen();
        GiveFirstVisitBonus();
        // Full black takes over from the loading screen and clears in 0.8 seconds.
        fade.Color = Color.Black;
        fade.Owner.SetActive(true);
        Tween.Fade(fade, 0, FADE_IN_OUT_DURATION);
        // Must come before StartGame, whose intro ends by playing the idle animation on this
        // controller.
        animalController = girlAnimations.Init(animal);
        coinsBar.SetCoins(PlayerDataManager.Instance.Coins);
        clothSkinsController.InitializeAnimalItemSkins(refresh: false);
        // A girl picked before the scene opened goes straight to the stage; otherwise the
        // selection screen is opened.
        if (Girl != GirlTypes.None)
        {
            StartGame((int)Girl);
            return;
        }

        characterSelectionController.Owner.SetActive(true);
        characterSelectionController.Init();
    }

    protected override void OnDisable()
    {
        coinsBar.OnCoinsBarClick?.Remove(OnCoinsBarClick);
        btnHome.Clicked.Remove(OnHomeClick);
        btnRemoveAllClothes.Clicked.Remove(OnRemoveAllClothesClick);
        // A duplicate that is being destroyed also comes through here, and must not clear the real
        // controller's Instance.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnQuit()
    {
        // Before a girl is chosen no items have been loaded for her, so there is nothing of hers
        // to write.
        if (girlChosen)
        {
            animalClothesManager.SaveSkinData();
        }
    }

    /// <summary>
    /// A missing key reads as true, which makes the first visit the one without a record. The bonus
    /// is added as a gift and saved before the flag is turned off.
    /// </summary>
    private void GiveFirstVisitBonus()
    {
        if (SavedDataHelper.GetBool(FIRST_TIME_DRESS_UP_KEY, defaultValue: true))
        {
            GiftsDataManager.instance.AddOrIncreaseCoinsGift(rewards.FirstDressUpBonusCoins).SaveGifts();
            SavedDataHelper.SetBool(FIRST_TIME_DRESS_UP_KEY, false);
        }
    }

    /// <summary>
    /// Sets the skin at once and again one frame later.
    /// </summary>
    private IEnumerator<Wait> PutOnHerSkin()
    {
        AnimalSkinsManager.instance.SetCustomizationSkin(Girl, animal);
        yield return Wait.Frame;
        AnimalSkinsManager.instance.SetCustomizationSkin(Girl, animal);
    }

    private void OnIntroAnimationCompleted()
    {
        // The buttons are locked before they appear and open after one second, so a hasty tap
        // cannot send her home at once.
        SetButtonsEnable(false);
        Tween.After(Owner, ButtonsLockedSeconds, () => SetButtonsEnable(true));
        ToggleUI(true);
        animalController.PlayAnimation(girlAnimations.animationsData.Idle, loop: true);
    }

    private void SaveAndExit()
    {
        // The overlay is shared between scenes, so a handler left on it would run again at the
        // next loading screen.
        Overlay.onScreenShown -= SaveAndExit;
        clothesPanel.UnloadCurrentDataCache();
        clothesPanel.UnloadSets();
        clothesPanel.ClearButtonData();
        // Comes after the panel has let go of its data, so that skins only the panel was using can
        // count as unused.
        ClothSkinsCacheManager.instance.CleanUnusedItemSkinsCache();
        animalClothesManager.SaveSkinData();
        Overlay.StartSceneLoad(Scenes.Game);
    }
}
