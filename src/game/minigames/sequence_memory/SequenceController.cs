using System.Globalization;
using Vexaloom;

/// <summary>
/// The memory girls: they hop in an order on their pads, and the child taps them in the same order. A right turn pays
/// and lengthens the next, once brings a fourth girl down, and some levels win a room toy; a wrong one ends the game.
/// The rules are <see cref="SequenceRound"/>'s; this makes the girls hop, reads the taps and shows the results.
/// </summary>
public sealed partial class SequenceController : Component
{
    public const string SavedLevelKey = "SequenceLevel";
    public const string HighscoreKey = "SequenceHighscore";

    /// <summary>The best score kept; a damaged one below none is none.</summary>
    public static int BestScore => SavedData.GetInt(HighscoreKey, 0, min: 0);

    // The rig's own names for the clips that the game asks for by its names.
    public const string IdleClip = "Idle";
    public const string InTheAirClip = "InTheAir";
    public const string WalkLeftClip = "WalkLeft";

    private const int BodyTrack = 0;
    private const float MinIdleWait = 5;
    private const float MaxIdleWait = 10;
    private const float MarkerSpeed = 100;
    private const float FillSpeed = 0.1f;

    // The coin flies up from her middle, not her feet.
    private const float GirlMiddle = 1.4f;

    // The second and third girls make room for the fourth, who drops in at the right.
    private const float SecondGirlShift = -1.3333334f;
    private const float ThirdGirlFrom = 4;
    private const float ThirdGirlShift = -2.6666665f;
    private const int FourthGirl = 3;

    private static SequenceController? live;

    public required Camera gameCamera;
    public required SceneObject transformSky;
    public required IReadOnlyList<SequenceLevel> levels;
    public required IReadOnlyList<int> giftLevels;

    /// <summary>The four girls, and their skeletons, from the left; the last stays hidden until she arrives.</summary>
    public required SceneObject[] animals;
    public required Puppet[] animalSkeletons;

    /// <summary>The pad of the girl who arrives, hidden with her.</summary>
    public required SceneObject newButton;

    /// <summary>The clip names of the rig for the game's own names.</summary>
    public required IReadOnlyDictionary<string, string> clipNames;

    /// <summary>The idle variations, played now and then by a girl who stands about.</summary>
    public required string[] animalAnimations;

    /// <summary>The level a game starts at unless the saved level resumes it further in.</summary>
    public int levelIndex;
    public float jumpVelocity = 5;
    public float gravity = -19.62f;
    public float newAnimalY = 8.5f;
    public float playDelay = 1;

    /// <summary>Filled by <see cref="Furnish"/> before the scene wakes.</summary>
    public SequenceScreens Screens { get; private set; } = null!;

    // Made at the start, from the saved progress.
    private SequenceRound round = null!;

    private readonly float[] animalY = new float[SequenceRound.MaxAnimals];
    private readonly float[] velocity = new float[SequenceRound.MaxAnimals];
    private readonly float[] randomAnimTimers = new float[SequenceRound.MaxAnimals];
    private float animalReorderTime;
    private float newAnimalVelocity;
    private float fade = 1;
    private float delayLeft;
    private bool hopping;
    private bool started;
    private bool goBack;
    private bool retry;
    private bool leaving;

    /// <summary>The game of the scene that is open, if it is this one.</summary>
    public static SequenceController? instance => live.Exists() ? live : null;

    public SequenceState state => round.state;
    public int score => round.score;
    public int coinsCollected => round.coinsCollected;
    public bool giftCollected => round.giftCollected;
    public int pressedIndex => round.pressedIndex;
    public bool Started => started;
    public IReadOnlyList<int> sequence => round.sequence;

    private static PlayerDataManager Progress => PlayerDataManager.Instance;

    public void Furnish(SequenceScreens screens) => Screens = screens;

    /// <summary>The back button, and the result popup's.</summary>
    public void Back() => goBack = true;

    public void Retry() => retry = true;

    protected override void OnCreate()
    {
        live = this;
        Screens.imgFade.Color = Color.Black.WithAlpha(fade);
    }

    protected override void OnStart()
    {
        round = new SequenceRound(levels, giftLevels, levelIndex, SavedData.GetInt(SavedLevelKey),
            Progress.MinigameLevel, Engine.Ports.Random);
        levelIndex = round.levelIndex;
        for (var i = 0; i < randomAnimTimers.Length; i++)
        {
            randomAnimTimers[i] = Rng.Range(MinIdleWait, MaxIdleWait);
        }

        var fourGirls = round.Level.animalCount > FourthGirl;
        animals[FourthGirl].SetActive(fourGirls);
        newButton.SetActive(fourGirls);
        if (fourGirls)
        {
            animals[1].LocalPosition = new Vector3(SecondGirlShift, 0, 0);
            animals[2].LocalPosition = new Vector3(ThirdGirlFrom + ThirdGirlShift, 0, 0);
        }

        foreach (var skeleton in animalSkeletons)
        {
            Loop(skeleton, IdleClip);
        }

        Screens.giftBar.SetActive(round.GiftsRemain);
        Screens.textScore.Text = round.score.ToString(CultureInfo.InvariantCulture);
        Screens.coinsBar.SetCoins(Progress.Coins);
        SceneTransitionController.instance.HideLoadingScreen(0);
    }

    protected override void OnDestroy()
    {
        if (live == this)
        {
            live = null;
        }
    }

    protected override void OnUpdate()
    {
        PlayIdleVariations();
        if (goBack || retry)
        {
            FadeOut();
            return;
        }

        if (fade > 0)
        {
            fade = Math.Max(0, fade - (2 * Time.Delta));
            Screens.imgFade.Color = Color.Black.WithAlpha(fade);
        }

        if (!started)
        {
            if (Input.PointerDown)
            {
                StartGame();
            }

            return;
        }

        MoveGirls();
        MoveGiftBar();
        switch (round.state)
        {
            case SequenceState.PlayingSequence:
                PlayBack();
                break;
            case SequenceState.WaitingForInput:
                ReadTaps();
                break;
            case SequenceState.NewAnimal:
                Arrive();
                break;
        }
    }

    protected override void OnLateUpdate() =>
        transformSky.LocalScale = new Vector3(2 * gameCamera.size * gameCamera.Aspect, 2 * gameCamera.size, 1);
}
