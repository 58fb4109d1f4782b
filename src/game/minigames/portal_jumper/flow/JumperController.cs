/*
 * Runs one climb from scene load to exit by joining the generator, character, UI, input and camera
 * through events. OnCreate sets up the settings and subscribes; OnStart then settles which girl
 * climbs and sets the camera on her. Taps go to the character, and the end of a jump comes back to
 * OnCharacterJumpCompleted, which updates progress and asks for the next line. A missed or
 * destroyed platform leads through PlayerFallDown to the continue offer, and from there back into
 * play or to PlayerLost. Collecting the reward opens the win popup instead.
 */
using Vexaloom;

namespace Moonvale.PortalJumper;

/// <summary>
/// The portal jumper: a girl in a space helmet climbs a column of platform lines, one line a tap, until she falls,
/// goes home or lands on the reward's line.
/// </summary>
public sealed class JumperController : Component
{
    public const float TIME_BEFORE_CONTINUE_POPUP = 1;

    private static JumperController? instance;

    public event Action<JumperRewardData>? OnRewardCollected;

    public required RewardsData globalRewardsData;
    public required BackgroundGradient backgroundGradient;
    public required JumperSettings jumperSettings;
    public required RewardPlatformGenerator platformsGenerator;
    public required CharacterController character;
    public required UIController uiController;
    public required InputManager inputManager;
    public required JumperCamera jumperCamera;
    public required ScenesChanger sceneChanger;
    public required Camera mainCamera;

    /// <summary>
    /// Keeps a climb to one counted fail, though both PlayerLost and the home button call
    /// CountFail.
    /// </summary>
    private bool playerLostTracked;
    private GirlTypes selectedCharacter;

    /// <summary>Absent once its scene is gone.</summary>
    public static JumperController? Instance => instance.Exists() ? instance : null;

    public RewardsData GlobalRewardsData => globalRewardsData;
    public RewardPlatformGenerator PlatformsGenerator => platformsGenerator;
    public CharacterController Character => character;
    public UIController UIController => uiController;
    public GirlTypes SelectedCharacterType => selectedCharacter;

    /// <summary>Plays an effect that the camera carries. Only a source made for this call is moved there.</summary>
    public void PlaySound(Sounds sound)
    {
        var sounds = SoundController.instance;
        if (sounds.Exists() && sounds.PlaySound(sound) is { } source && source != sounds.source)
        {
            AttachToCamera(source);
        }
    }

    /// <summary>A sound of the climb's own collection, where the camera is; the caller ends a loop.</summary>
    public AudioSource? PlaySound(PortalJumperSoundName sound, bool loop)
    {
        var sounds = SoundController.instance;
        if (!sounds.Exists())
        {
            return null;
        }

        var source = sounds.PlaySoundFromCollections(
            nameof(SoundsCollectionName.PortalJumper), sound.ToString(), mainCamera.Owner.Position.X, loop);
        if (source.Exists() && source != sounds.source)
        {
            AttachToCamera(source);
        }

        return source;
    }

    public void OnPlayerPlatformDestroyed() => PlayerFallDown();

    /// <summary>
    /// Undoes PlayerFallDown: the girl lives and the camera follows her again, then she jumps to
    /// the path platform of the line at her index. With no such line or platform no jump is made,
    /// but the sound still plays.
    /// </summary>
    public void ContinueGame(bool continues)
    {
        if (!continues)
        {
            PlayerLost();
            return;
        }

        character.SetCharacterAlive(true);
        jumperCamera.FollowCharacter(character);
        if (platformsGenerator.GetActivePlatformsLine(character.PositionIndexY) is { } line
            && line.Platforms.FirstOrDefault(platform => platform.CorrectPathPlatform) is { } path)
        {
            path.ResetPlatformInteractions();
            character.CharacterJump.TryJumpToPlatform(line, path);
        }

        PlaySound(Sounds.JumperContinue);
    }

    public void PlayerLost()
    {
        uiController.ShowGameOverPopup(RestartGame, ExitMinigame, PopupData());
        CountFail();
    }

    public void RestartGame() => GoToScene(Scenes.PortalJumper);

    public void ExitMinigame() => GoToScene(Scenes.Game);

    /// <summary>
    /// Restart and both ways home pass here, so that the coins are reported before the scene is
    /// left.
    /// </summary>
    public void GoToScene(Scenes scene)
    {
        var coins = character.CoinsCollected;
        TrackingManager.inst?.GameBalanceTracking?.TrackCoinsPerSecond(GamesList.PortalJumper, coins);
        sceneChanger.GoToScene(Scenes.PortalJumper, scene);
    }

    public void StartGameWithCharacterType(GirlTypes type)
    {
        selectedCharacter = type;
        character.Init(type);
        jumperCamera.FollowCharacter(character);
    }

    protected override void OnCreate()
    {
        // A second controller removes itself and returns before it subscribes to anything or
        // replaces instance.
        if (Instance is not null && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        // Has to come first: JumperSettings.Settings throws until Init has run, and RewardData is
        // chosen there.
        jumperSettings.Init();
        var settings = JumperSettings.Settings;
        platformsGenerator.Init(
            settings.platformsGenerationSettings, settings.difficultySettings, JumperSettings.RewardData);
        backgroundGradient.Init();
        platformsGenerator.OnRewardPlatformGenerated += OnPlatfromRewardGenerated;
        inputManager.OnNoUIClickDetected += OnNoUIClickDetected;
        uiController.OnHomeButtonClick += OnHomeButtonClick;
        uiController.SetOnJumpButtonClickDetected(OnJumpButtonClickDetected);
        character.OnCharacterJumpCompleted += OnCharacterJumpCompleted;
        PortalJumperFailsTracking.PortalJumperStarted();
    }

    protected override void OnStart()
    {
        SceneTransitionController.instance?.HideLoadingScreen(0);
        if (MusicController.Instance.Exists())
        {
            MusicController.Instance.DisableMainTrack();
            MusicController.Instance.PlayPortalJumperSoundtrack();
        }

        // A girl chosen beforehand starts the climb at once; None, or no TempDataManager, brings
        // up the selection popup, which calls the same method.
        var preset = TempDataManager.instance?.SelectedGirlForActivity ?? GirlTypes.None;
        if (preset != GirlTypes.None)
        {
            StartGameWithCharacterType(preset);
        }
        else
        {
            uiController.ShowCharacterSelectionPopup(StartGameWithCharacterType);
        }
    }

    protected override void OnDestroy()
    {
        // A duplicate that OnCreate destroyed must not clear the reference to the first
        // controller.
        if (instance == this)
        {
            instance = null;
        }
    }

    private void OnNoUIClickDetected(Vector2 position) => character.NoUIClickDetected(position);

    private void OnJumpButtonClickDetected(Direction direction) => character.StartJump(direction);

    private void OnHomeButtonClick()
    {
        CountFail();
        GoToScene(Scenes.Game);
    }

    /// <summary>
    /// A null platform means a miss. Score, gradient and lines are updated even then, before the
    /// fall begins.
    /// </summary>
    private void OnCharacterJumpCompleted(Platform? platform)
    {
        var jumps = character.GetScore();
        var generated = platformsGenerator.GeneratedLinesCount;
        // Only a count above the last one applied is looked up. With difficulty entries at 0 and
        // 20, a count of 19 keeps the first and 20 brings the second.
        if (generated > jumperSettings.difficultySettingsPlatformsGenerated)
        {
            jumperSettings.ModifyDifficultySettings(generated);
        }

        uiController.UpdateProgressUI(jumps);
        backgroundGradient.UpdateGradient(jumps);
        platformsGenerator.DeactivateBelowCameraPlatforms();
        platformsGenerator.TryGeneratePlatformsLine();
        if (platform is null)
        {
            PlayerFallDown();
        }
    }

    /// <summary>
    /// Shared by a missed jump and a destroyed platform. The camera is released and the girl marked
    /// not alive at once; the offer waits for TIME_BEFORE_CONTINUE_POPUP.
    /// </summary>
    private void PlayerFallDown()
    {
        jumperCamera.StopFollowCharacter();
        character.SetCharacterAlive(false);
        PlaySound(Sounds.JumperFallDown);
        Helper.Instance.WaitAndDo(TIME_BEFORE_CONTINUE_POPUP, OfferContinue);
    }

    private void OfferContinue()
    {
        // An endless climb, with no reward, can be continued; one for a reward only if that reward
        // allows it.
        if (JumperSettings.RewardData is not { } reward || reward.watchAdToContinueAllowed)
        {
            uiController.ShowContinueGamePopup(ContinueGame);
        }
        else
        {
            PlayerLost();
        }
    }

    private void CountFail()
    {
        if (!playerLostTracked)
        {
            playerLostTracked = true;
            PortalJumperFailsTracking.PortalJumperFailed();
        }
    }

    /// <summary>
    /// Stores a new record before filling the popup: with a best of 40, a score of 55 shows 55 and
    /// 55, and a score of 30 shows 30 and 40.
    /// </summary>
    private RewardData PopupData()
    {
        var score = character.GetScore();
        var progress = PlayerDataManager.Instance;
        if (score > progress.PortalJumperHighScore)
        {
            progress.PortalJumperHighScore = score;
        }

        return new RewardData
        {
            score = score,
            highscore = progress.PortalJumperHighScore,
            coinsCollected = character.CoinsCollected,
        };
    }

    private void OnPlatfromRewardGenerated(PlatformReward reward)
    {
        // Dropped at the first reward platform, so only that one is listened to.
        platformsGenerator.OnRewardPlatformGenerated -= OnPlatfromRewardGenerated;
        reward.OnRewardCollected += RewardCollected;
    }

    private void RewardCollected(PlatformReward reward)
    {
        // Unsubscribing first keeps a repeated event from giving the reward twice; jumps are
        // stopped before the popup opens.
        reward.OnRewardCollected -= RewardCollected;
        character.SetJumpAllowed(false);
        reward.RewardData.GiveReward();
        uiController.ShowWinPopup(ExitMinigame, PopupData());
        PlaySound(Sounds.JumperWin);
        PortalJumperFailsTracking.PortalJumperRewardCollected(reward.RewardData);
        OnRewardCollected?.Invoke(reward.RewardData);
    }

    private void AttachToCamera(AudioSource source)
    {
        // One unit along Z from the camera; as its child, the source then moves with it up the
        // climb.
        source.Owner.Position = mainCamera.Owner.Position + Vector3.UnitZ;
        source.Owner.SetParent(mainCamera.Owner);
    }
}
