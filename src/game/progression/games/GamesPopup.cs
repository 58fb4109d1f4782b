/// <summary>The list of games. Its cards pop in one after another, and it reports which one was chosen.</summary>
public sealed class GamesPopup : PopupController
{
    private const float AppearTime = 0.15f;
    private const float Stagger = 0.075f;

    public SceneObject? closeButton;

    private List<GameListGame> m_minigameButtons = [];

    /// <summary>The game, and whether the listener should click.</summary>
    public event Action<GamesList, bool>? OnGameClick;

    public bool CanUnregisterClickListener { get; private set; }

    private IEnumerable<SceneObject> PartsInOrder =>
        m_minigameButtons.Select(card => card.Owner).Append(closeButton).OfType<SceneObject>();

    public void PlayJumperV2() => OnGameClick?.Invoke(GamesList.Jumper, true);

    public void PlayPuzzle() => OnGameClick?.Invoke(GamesList.Puzzle, true);

    public void PlayColoring() => OnGameClick?.Invoke(GamesList.Coloring, true);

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
