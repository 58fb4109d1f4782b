/*
 * Polls for the start panel ad and keeps track of whether it is up. Show moves to waiting and,
 * once AdServices allows it, to showing; OnUpdate repeats Show while waiting. Hide returns to
 * disabled, which ends the polling until Show is called again.
 */
using Vexaloom;

/// <summary>Keeps a screen's panel ad up, asking every frame until there is one.</summary>
public sealed class PanelAdController : Component
{
    public const int STATE_DISABLED = 0;
    public const int STATE_WAITING = 1;
    public const int STATE_SHOWING = 2;

    public bool animationOnClose;
    public bool autoShow = true;
    public bool autoClose = true;

    public int state { get; private set; } = STATE_DISABLED;

    public void Show()
    {
        if (state == STATE_SHOWING)
        {
            return;
        }

        // Set before the check, so a refusal leaves the component waiting and OnUpdate tries again
        // next frame.
        state = STATE_WAITING;
        if (AdServices.CanShowAd(AdLocation.KEYWORD_START_PANEL))
        {
            AdServices.ShowAd(AdLocation.KEYWORD_START_PANEL);
            state = STATE_SHOWING;
        }
    }

    public void Hide()
    {
        AdServices.HidePanelAd(animationOnClose);
        state = STATE_DISABLED;
    }

    protected override void OnStart()
    {
        if (autoShow)
        {
            Show();
        }
    }

    protected override void OnUpdate()
    {
        if (state == STATE_WAITING)
        {
            Show();
        }
    }

    protected override void OnDestroy()
    {
        if (autoClose)
        {
            Hide();
        }
    }
}
