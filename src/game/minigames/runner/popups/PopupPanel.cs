/// <summary>
/// A popup of the ride: it scales in over a blurred, dimmed backdrop and fades its groups in, on unscaled time so that
/// it works while the ride is paused. It opens when its object is switched on and closes when it is switched off.
/// </summary>
public class PopupPanel : Component
{
    public required UiGroup fade;
    public bool removeFadeOnDisable;
    public float scaleDuration = 0.65f;
    public float bgFadeDuration = 0.65f;
    public Action? onStartOpenEvent;
    public Action? onOpenEvent;
    public Action? onCloseEvent;
    public float fadeInCanvasGroupDuration = 0.3f;
    public bool disableInteractibleBeforeFade = true;
    public List<UiGroup> fadeInCanvasGroups = [];
    public PopupGirls? m_popupGirls;

    /// <summary>
    /// The scale the popup grows to, taken from the object when it is created.
    /// </summary>
    private Vector3 initialScale = Vector3.One;

    public void SetPopupGirls(PopupGirls girls) => m_popupGirls = girls;

    public void AnimateScale()
    {
        // Hidden before the scaling starts; the groups fade in only when it completes, after
        // onOpenEvent.
        PrepareCanvasGroups();
        Owner.LocalScale = Vector3.Zero;
        Tween.Scale(Owner, initialScale, scaleDuration).Ease(Easing.Spring).Unscaled().OnComplete(() =>
        {
            onOpenEvent?.Invoke();
            FadeInCanvasGroups();
        });
    }

    public void AnimateFadeIn()
    {
        // If another listed panel is open, the backdrop is left as that panel set it.
        var panels = PanelsController.instance;
        if (panels is not null && panels.AnyOtherPanelEnabled(Owner))
        {
            return;
        }

        // Remembered centrally, so a different panel that closes last can still clear this layer.
        panels?.SetActiveFade(fade);
        fade.BlocksTouches = true;
        Tween.Fade(fade, 1, bgFadeDuration).Ease(Easing.QuadInOut).Unscaled();
    }

    public void RemoveFade()
    {
        var layer = fade;
        if (PanelsController.instance is { } panels)
        {
            if (panels.AnyOtherPanelEnabled(Owner))
            {
                return;
            }

            // The layer may belong to another popup. If A opens, B opens over it and A closes
            // first, A leaves the dimming alone; B, closing last, clears A's layer, since B never
            // registered its own.
            layer = panels.GetActiveFade() ?? fade;
        }

        // Stops a fade-in still under way, which would otherwise raise the alpha again after it is
        // set to 0.
        Tween.Cancel(layer.Owner);
        (layer.Alpha, layer.BlocksTouches) = (0, false);
    }

    public void PrepareCanvasGroups()
    {
        foreach (var group in fadeInCanvasGroups)
        {
            (group.Alpha, group.Interactable) = (0, !disableInteractibleBeforeFade);
        }
    }

    public void FadeInCanvasGroups()
    {
        foreach (var group in fadeInCanvasGroups)
        {
            // Touches are accepted from the start of the fade, not its end. The old tween is
            // cancelled so that two do not drive the same alpha.
            group.Interactable = true;
            Tween.Cancel(group.Owner);
            Tween.Fade(group, 1, fadeInCanvasGroupDuration).Unscaled();
        }
    }

    /// <summary>
    /// Has to be read before AnimateScale sets the scale to zero, or the popup would grow to
    /// nothing.
    /// </summary>
    protected override void OnCreate() => initialScale = Owner.LocalScale;

    protected override void OnEnable()
    {
        BlurController.Instance?.PlayFadeInAnim();
        AnimateScale();
        AnimateFadeIn();
        m_popupGirls?.Owner.SetActive(true);
        onStartOpenEvent?.Invoke();
    }

    protected override void OnDisable()
    {
        BlurController.Instance?.HideBlur();
        Tween.Cancel(Owner);
        // When the flag is off, the backdrop stays dimmed and keeps blocking touches after this
        // popup closes.
        if (removeFadeOnDisable)
        {
            RemoveFade();
        }

        m_popupGirls?.Owner.SetActive(false);
        onCloseEvent?.Invoke();
    }
}

/// <summary>The ride's popups, which share one dimming layer.</summary>
public sealed class PanelsController : MonoSingleton<PanelsController>
{
    public List<SceneObject> panels = [];
    public SceneObject? miniGamesPanel;

    /// <summary>
    /// While this is null, RemoveFade falls back to the closing popup's own layer.
    /// </summary>
    private UiGroup? activeFade;

    public bool AnyPanelEnabled() => panels.Any(panel => panel.ActiveInTree);

    /// <summary>
    /// Leaves out the asking panel and skips destroyed ones; only panels in the list count.
    /// </summary>
    public bool AnyOtherPanelEnabled(SceneObject currentPanel) =>
        panels.Any(panel => panel.Exists() && panel != currentPanel && panel.ActiveInTree);

    public void SetMiniGamesPanel(bool state) => miniGamesPanel?.SetActive(state);

    public void SetActiveFade(UiGroup? group) => activeFade = group;

    public UiGroup? GetActiveFade() => activeFade;

    public void OnGameviewBlockingPanelOpen() { }
}
