/*
 * Takes a ride from loading through intro, countdown and outro. OnStart readies the other
 * controllers and spawns the intro, then either opens the choice of girl or goes straight to
 * StartGame. StartGame plays the intro, and its callback starts the road, the score, the movement
 * and the countdown, whose end brings up the UI through OnGameStarted. On a win the score keeper
 * calls PlayOutroCinematic and gives the reward in the callback. The static field live lets other
 * classes find the ride's controller.
 */
using Moonvale.Cinematics.Runner.RunnerIntro;
using Moonvale.Cinematics.Runner.RunnerOutro;
using Moonvale.Talismans;
using Vexaloom;

namespace MiniGames.Runner;

/// <summary>
/// The ride's root: it lowers the overlay, readies the road, the score, the girl and the countdown, and starts the
/// ride with the girl chosen, or with the first girl while no level has been won yet.
/// </summary>
public sealed class RunnerController : SelectableCharMinigame
{
    public const string RUNNER_TALISMAN_UNDERSTANDING = "Talisman_Understanding";
    public const string WANTS_TALISMAN = "Started_Wants_Talisman";
    public const string HAS_TALISMAN = "Started_Has_Talisman";

    /// <summary>The saved flag of a ride once won.</summary>
    public static readonly string PlayedKey = $"{nameof(GamesList.Runner)}_isPlayed";

    private static RunnerController? live;

    public required LevelGenerator levelGenerator;
    public required PlayerStatsController playerStatsController;
    public required MovementController movementController;
    public required CountdownController countdownController;
    /// <summary>The choice of a girl, which content builds around the ride and hands over whole.</summary>
    public CharSelectionController charSelectionPopup { get; private set; } = null!;
    public required UIController uiController;
    public required CinematicsData cinematicsData;
    public required TalismansDataHolder talismansDataHolder;

    private CinematicControllerBase? runnerIntro;
    private CinematicControllerBase? runnerOutro;
    private GirlTypes selectedCharacterType = GirlTypes.None;

    /// <summary>
    /// A destroyed controller reads as null here, so callers can rely on a plain null check.
    /// </summary>
    public static RunnerController? instance => live.Exists() ? live : null;

    public TalismansDataHolder TalismansDataHolder => talismansDataHolder;

    public GirlTypes SelectedCharacterType => selectedCharacterType;

    public PlayerStatsController PlayerStatsController => playerStatsController;

    public LevelGenerator LevelGenerator => levelGenerator;

    /// <summary>Before the scenery and spawners, which read her distance.</summary>
    public override int RunOrder => -20;

    /// <summary>
    /// Has to run before OnStart, since both of its branches use the popup.
    /// </summary>
    public void Furnish(CharSelectionController selection) => charSelectionPopup = selection;

    public override void StartGame(int _selectedCharSkin)
    {
        var girl = (GirlTypes)_selectedCharSkin;
        Log.Info($"Runner startGame, selected character: {girl}");
        // Kept beyond this call, because the outro and the reward later look up the talisman by
        // it.
        selectedCharacterType = girl;
        movementController.PrepareToStart(girl);
        movementController.GetAnimations().UnpauseAnimations();
        // The callback holds the ride back until the intro has ended; with no intro it runs at
        // once, inside this call.
        PlayCinematic(runnerIntro, () =>
        {
            levelGenerator.StartGame();
            playerStatsController.StartGame(girl);
            movementController.StartGame(girl);
            countdownController.StartGame(OnGameStarted);
        });
    }

    public void OnGameStarted()
    {
        uiController.ToggleUI(true);
        charSelectionPopup.ShowUI();
    }

    public void PlayOutroCinematic(Action onComplete)
    {
        var talisman = talismansDataHolder.GetTalismanDataByGirlType(selectedCharacterType);
        // The score keeper unlocks the talisman in onComplete, after the outro, so this test still
        // sees the state before the win. The image is handed over only for a talisman she is about
        // to earn.
        if (talisman is not null && !talisman.GetUnlocked() && runnerOutro is RunnerOutro outro)
        {
            outro.UseTalismanImage(talisman.TalismanImage);
        }

        movementController.GetAnimations().UnpauseAnimations();
        charSelectionPopup.HideUI();
        PlayCinematic(runnerOutro, onComplete);
    }

    /// <summary>Tells how well the player understands talismans: the share of adults that have theirs.</summary>
    public void TrackTalismansUnderstanding()
    {
        // The fallback index of -1 marks a girl without a talisman, so only adults who could own
        // one make up the total.
        var adults = Enum.GetValues<GirlTypes>().Count(girl => girl != GirlTypes.None
            && AnimalDataManager.Instance.GetAnimalLifeType(girl) == AnimalLifeTypes.Adult
            && talismansDataHolder.GetTalismanDataIndexByGirlType(girl, -1) >= 0);
        var won = Enum.GetValues<GirlTypes>().Count(girl => girl != GirlTypes.None
            && AnimalDataManager.Instance.GetAnimalLifeType(girl) == AnimalLifeTypes.Adult
            && talismansDataHolder.GetTalismanDataByGirlType(girl)?.GetUnlocked() == true);
        var has = talismansDataHolder.GetTalismanDataByGirlType(selectedCharacterType)?.GetUnlocked() == true;
        // The pattern fails on null, so no event is sent when Understanding has nothing to tell.
        if (Understanding(won, adults, has) is var (label, value))
        {
            TrackingManager.instance?.TrackRunnerEvent(RUNNER_TALISMAN_UNDERSTANDING, label, value);
        }
    }

    /// <summary>Nothing while none or all of them have theirs.</summary>
    public static (string Label, int Value)? Understanding(int won, int adults, bool chosenHasHers)
    {
        // With no adults the share is set to 0, which avoids dividing by zero and gives null
        // below.
        var share = adults == 0 ? 0 : (double)won / adults;
        if (share is 0 or 1)
        {
            return null;
        }

        // With 3 of 4 won, a girl still without hers gives "Started_Wants_Talisman_3_4" and 75,
        // while one who has hers gives the "Started_Has_Talisman" label and 25, the share still
        // missing. The cast drops the fraction, so 1 of 3 gives 33.
        var label = $"{(chosenHasHers ? HAS_TALISMAN : WANTS_TALISMAN)}_{won}_{adults}";
        return (label, (int)((chosenHasHers ? 1 - share : share) * 100));
    }

    public void InitFirstLaunchSequence()
    {
        uiController.ToggleUI(false);
        movementController.Owner.SetActive(true);
        // StartGame takes the girl as a number and casts it back to GirlTypes, hence the cast
        // here.
        StartGame((int)charSelectionPopup.DefaultCharSkin);
    }

    public void InitCharSelectionPopup()
    {
        charSelectionPopup.Owner.SetActive(true);
        charSelectionPopup.Init();
    }

    protected override void OnCreate()
    {
        // A second controller removes itself and leaves the first in place.
        if (instance is not null && live != this)
        {
            Owner.Destroy();
            return;
        }

        live = this;
    }

    // Held past its scene, it would keep the whole ride in memory back home.
    protected override void OnDestroy()
    {
        // A duplicate destroyed by OnCreate also comes through here, and must not clear the
        // controller that is still running.
        if (live == this)
        {
            live = null;
        }
    }

    protected override void OnStart()
    {
        SceneTransitionController.instance?.HideLoadingScreen(0);
        // The four are initialized before the branch below, because a first launch calls StartGame
        // from within this method.
        levelGenerator.Initialize();
        playerStatsController.Initialize();
        movementController.Initialize();
        countdownController.Initialize();
        // Spawned ahead of the branch too, as a first launch plays it at once; were it still null,
        // the intro would be skipped.
        runnerIntro = cinematicsData.SpawnCinematic(CinematicType.Runner_RunnerIntro);
        (runnerIntro as RunnerIntro)?.PrepareIntro();
        if (GamesManager.IsGamePlayed(GamesList.Runner))
        {
            InitCharSelectionPopup();
        }
        else
        {
            InitFirstLaunchSequence();
        }

        // Needed only at a win, so it can be spawned after the ride has been set going.
        runnerOutro = cinematicsData.SpawnCinematic(CinematicType.Runner_RunnerOutro);
        (runnerOutro as RunnerOutro)?.PrepareVillainGirl();
    }

    // Until its cut-scene exists, a step goes straight on.
    private static void PlayCinematic(CinematicControllerBase? cinematic, Action done)
    {
        if (cinematic.Exists())
        {
            cinematic.PlayCinematic(done);
        }
        else
        {
            done();
        }
    }
}
