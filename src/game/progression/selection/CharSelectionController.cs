/// <summary>The screen on which the child picks the girl who plays. It serves once, and then starts the game.</summary>
public sealed class CharSelectionController : Component
{
    private const float UiScaleTime = 0.3f;

    public required SelectableCharMinigame controller;
    public CharSelectionSpawner? charSpawner;
    public List<UiElement> uisToShowAfterCharSelect = [];

    /// <summary>A folder of art that only this screen shows, whose pixels go once it has served.</summary>
    public string? ownArt;

    private readonly List<Vector3> m_initialUIScales = [];
    private CharSelectionCarousel? m_carousel;
    private PopupDismiss? m_dismiss;

    public bool IsActive { get; private set; }

    /// <summary>With nobody to choose between, callers disable the screen and take the default girl.</summary>
    public bool ShouldShow => Carousel.CharCount > 1;

    public GirlTypes DefaultCharSkin => Carousel.DefaultSkin;

    public UiRawImage CurrentCharTexture => Carousel.SelectedCharImage;

    private CharSelectionCarousel Carousel =>
        m_carousel ??= Owner.FindInChildren<CharSelectionCarousel>(includeInactive: true)!;

    /// <summary>Activate the screen's object first.</summary>
    public void Init()
    {
        if (!charSpawner.Exists())
        {
            Log.Error("CharSelectionController::Init() Character selection spawner is null");
            return;
        }

        charSpawner.Init();
        Carousel.Init(charSpawner.Characters);
        IsActive = true;
        uisToShowAfterCharSelect.ForEach(ui => ui.Owner.LocalScale = Vector3.Zero);

        m_dismiss = BlurController.Instance.PopupDismiss;
        m_dismiss?.AddOnce(OnCharacterChoiceConfirmed);
        BlurController.Instance.HoldStill(true);
        BlurController.Instance.PlayFadeInAnim();
    }

    public void OnCharacterChoiceConfirmed()
    {
        SoundController.instance.PlaySound(Sounds.CharacterSelectionButtonClick);
        Disable();
        controller.StartGame((int)Carousel.SelectedChar);
    }

    public void ShowUI()
    {
        RecordScales();
        foreach (var (ui, scale) in uisToShowAfterCharSelect.Zip(m_initialUIScales))
        {
            Tween.Scale(ui.Owner, scale, UiScaleTime);
        }
    }

    public void HideUI() => uisToShowAfterCharSelect.ForEach(ui => Tween.Scale(ui.Owner, 0, UiScaleTime));

    public void Hide()
    {
        ShowUI();
        Disable();
    }

    public void Disable()
    {
        m_dismiss?.OnDismiss -= OnCharacterChoiceConfirmed;
        BlurController.Instance.HoldStill(false);
        BlurController.Instance.HideBlur();
        IsActive = false;
        Owner.SetActive(false);
        charSpawner?.Owner.Destroy();
        charSpawner = null;

        // It serves once a scene, and the next scene that has it makes its pictures again anyway.
        if (ownArt != null)
        {
            Art.LetGoOfFolder(ownArt);
        }
    }

    protected override void OnCreate() => RecordScales();

    private void RecordScales()
    {
        if (m_initialUIScales.Count == 0)
        {
            m_initialUIScales.AddRange(uisToShowAfterCharSelect.Select(ui => ui.Owner.LocalScale));
        }
    }
}
