/// <summary>The list of games. Its cards pop in one after another, and it reports which one was chosen.</summary>
public sealed class GamesPopup : PopupController
{
    private const float AppearTime = 0.15f;
    private const float Stagger = 0.075f;

    private List<GameListGame> m_minigameButtons = [];

    /// <summary>The game, and whether the listener should click.</summary>
    public event Action<GamesList, bool>? OnGameClick;

    public bool CanUnregisterClickListener { get; private set; }

    // Handed over by Furnish, which its builder calls as it pins the button to the card, before it wakes.
    public SceneObject closeButton { get; private set; } = null!;

    private IEnumerable<SceneObject> PartsInOrder =>
        m_minigameButtons.Select(card => card.Owner).Append(closeButton);

    /// <summary>The holder of its close button, which pops in after the cards.</summary>
    public void Furnish(SceneObject close) => closeButton = close;

    public void PlayJumperV2() => OnGameClick?.Invoke(GamesList.Jumper, true);

    public void PlayPuzzle() => OnGameClick?.Invoke(GamesList.Puzzle, true);

    public void PlayColoring() => OnGameClick?.Invoke(GamesList.Coloring, true);

    /// <summary>Until a level has been won, the room's cut-scene plays first.</summary>
    public void PlayRunner()
    {
        if (RunnerIntroStartCheck())
        {
            CanUnregisterClickListener = false;
            OnClose();
            StartStealAnimationSequence(OnFirstLaunchCinematicFinished);
        }
        else
        {
            OnGameClick?.Invoke(GamesList.Runner, true);
        }
    }

    /// <summary>Plays the room's first-launch cut-scene, or goes straight on while it has none.</summary>
    public void StartStealAnimationSequence(Action? onComplete)
    {
        Log.Info("First Time runner launch.");
        var cinematics = (RoomBase.instance as MainRoom)?.cinematicsData;
        var cinematic = cinematics?.SpawnCinematic(CinematicType.Runner_MainRoomIntro);
        if (cinematic.Exists())
        {
            cinematic.PlayCinematic(onComplete);
        }
        else
        {
            onComplete?.Invoke();
        }
    }

    public void OnFirstLaunchCinematicFinished()
    {
        Log.Info("Runner cinematic finished");
        OnGameClick?.Invoke(GamesList.Runner, false);
        CanUnregisterClickListener = true;
    }

    /// <summary>True until a level of the runner has been won.</summary>
    public bool RunnerIntroStartCheck() => !GamesManager.IsGamePlayed(GamesList.Runner);

    public override void OnClose()
    {
        base.OnClose();
        ShrinkParts();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanUnregisterClickListener = true;
        m_minigameButtons = Owner.AllInChildren<GameListGame>();
        ShrinkParts();
    }

    protected override void OnUpdate()
    {
        if (!animateIn)
        {
            return;
        }

        Owner.LocalScale = Vector3.One;
        foreach (var (index, part) in PartsInOrder.Index())
        {
            Tween.Scale(part, 1, AppearTime).Delay(Stagger * index).Ease(Easing.BackOut);
        }

        BlurAnimStartCheck();
        animateIn = false;
    }

    private void ShrinkParts()
    {
        foreach (var part in PartsInOrder)
        {
            Tween.Cancel(part);
            part.LocalScale = Vector3.Zero;
        }
    }
}
