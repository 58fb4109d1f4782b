namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>A whole-screen panel that hands the child an orb won in a game: a tap anywhere takes it.</summary>
public sealed class CollectableCollectedScreen : Component
{
    public const float SCALE_ANIM_DURATION = 0.4f;
    public const float FADE_ANIM_DURATION = 0.5f;

    private const float FadeAlpha = 0.7f;
    private const float PulseScale = 1.2f;
    private const float GlowTurnSeconds = 30;
    private const float SunTurnSeconds = 40;
    private const float ShrinkFast = 0.2f;

    // How far below the screen's middle the burst is, in world units.
    private const float FxDrop = 0.5f;

    public required UiButton collectableButton;
    public required UiButton backgroundButton;
    public required UiImage glow;
    public required UiImage sunEffect;
    public required UiImage fade;
    public required Template clickFxPrefab;
    public bool calculateFxPosition = true;
    public Vector3 clickFxPosition;
    public Vector3 clickFxScale = Vector3.One;

    private bool buttonClickDetected;
    private Camera? mainCamera;

    public Action? onClick;

    public void SetActive(bool isEnabled) => Owner.SetActive(isEnabled);

    protected override void OnEnable()
    {
        mainCamera = Camera.Main;
        buttonClickDetected = false;
        var button = collectableButton.Owner;
        foreach (var part in new[] { glow.Owner, sunEffect.Owner, button })
        {
            part.LocalScale = Vector3.Zero;
        }

        Tween.Scale(button, 1, SCALE_ANIM_DURATION).Ease(Easing.QuadOut).OnComplete(() =>
            Tween.Scale(button, PulseScale, 1).Ease(Easing.SineInOut).PingPong());
        Tween.Scale(glow.Owner, 1, SCALE_ANIM_DURATION);
        Tween.Turn(glow.Owner, Vector3.UnitZ, -360, GlowTurnSeconds).Loop();
        Tween.Scale(sunEffect.Owner, 1, SCALE_ANIM_DURATION);
        Tween.Turn(sunEffect.Owner, Vector3.UnitZ, 360, SunTurnSeconds).Loop();
        fade.Alpha = 0;
        Tween.Fade(fade, FadeAlpha, FADE_ANIM_DURATION);
        collectableButton.Clicked.Add(ButtonClicked);
        backgroundButton.Clicked.Add(ButtonClicked);
        SoundController.instance.PlaySound(Sounds.GirlEggAppear);
    }

    protected override void OnDisable()
    {
        collectableButton.Clicked.Remove(ButtonClicked);
        backgroundButton.Clicked.Remove(ButtonClicked);
    }

    /// <summary>
    /// A burst of the world goes just below the screen's middle, seen from the main camera, where the panel hides it
    /// until it fades: the world is drawn under every screen. One made of screen parts goes beside the screen, in its
    /// middle, and so shows over it at once.
    /// </summary>
    private void SpawnClickFx()
    {
        var fx = World.Spawn(clickFxPrefab, Owner.Parent);
        if (fx.Find<UiRect>() is not null && Owner.Parent is not null)
        {
            fx.LocalPosition = Owner.LocalPosition;
        }
        else
        {
            fx.SetParent(null, keepWorldPose: false);
            fx.Position = calculateFxPosition && mainCamera.Exists()
                ? mainCamera.ScreenToWorld(Owner.Position) with { Z = -6 } - new Vector3(0, FxDrop, 0)
                : clickFxPosition;
        }

        fx.LocalScale = clickFxScale;
    }

    private void ButtonClicked()
    {
        if (buttonClickDetected)
        {
            return;
        }

        buttonClickDetected = true;
        SoundController.instance.PlaySound(Sounds.BoxOpen);
        foreach (var part in new[] { collectableButton.Owner, sunEffect.Owner, glow.Owner, fade.Owner })
        {
            Tween.Cancel(part);
        }

        SpawnClickFx();
        Tween.Scale(collectableButton.Owner, 0, SCALE_ANIM_DURATION).Ease(Easing.QuadOut);
        Tween.Scale(sunEffect.Owner, 0, ShrinkFast);
        Tween.Scale(glow.Owner, 0, ShrinkFast);
        Tween.Fade(fade, 0, FADE_ANIM_DURATION).OnComplete(() => Owner.SetActive(false));
        onClick?.Invoke();
    }
}
