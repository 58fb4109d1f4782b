/// <summary>Lets several hover areas of one object share one swell, by running only one of them at a time.</summary>
public sealed class MultiHoverFeedback : Component
{
    public required HoverFeedback[] hoverFeedbacks;

    /// <summary>
    /// Stays set after its hover ends, so that the next area can take the swell over from it. The
    /// flag hoverDetected, not this field, tells whether the other areas are switched off.
    /// </summary>
    private HoverFeedback? activeFeedback;
    private bool hoverDetected;

    public void SetListeners(bool command)
    {
        foreach (var hover in hoverFeedbacks)
        {
            // Taking the handler off first keeps it attached once, however often this is called
            // with true.
            hover.onHoverDetected -= HoverDetected;
            if (command)
            {
                hover.onHoverDetected += HoverDetected;
            }
        }
    }

    public void HoverDetected(HoverFeedback hover)
    {
        if (activeFeedback is { Hovering: true } && activeFeedback != hover)
        {
            Log.Error($"Active feedback already detected, {activeFeedback.Owner.Name}");
            return;
        }

        ActivateHoverFeedback(hover);
        hoverDetected = true;
    }

    public void ActivateHoverFeedback(HoverFeedback hover)
    {
        activeFeedback = hover;
        hover.Enabled = true;
        EnableFeedbacks(false, hover);
    }

    public void EnableFeedbacks(bool enable, HoverFeedback? hoverToSkip)
    {
        foreach (var hover in hoverFeedbacks.Where(each => each != hoverToSkip))
        {
            hover.Enabled = enable;
            if (!enable)
            {
                hover.ForgetHover();
            }
        }
    }

    protected override void OnEnable() => SetListeners(true);

    protected override void OnUpdate()
    {
        if (!hoverDetected || activeFeedback is not { Hovering: false })
        {
            return;
        }

        // A switched-off area raises no event, but HoverFeedbackController still sets its
        // Hovering. A character dragged straight from one area to another is therefore found here.
        if (Array.Find(hoverFeedbacks, hover => hover.Hovering) is { } next)
        {
            // Must come before the activation is put to use, so that the new area swells on from
            // the size already reached.
            next.TakeOverFrom(activeFeedback);
            ActivateHoverFeedback(next);
        }
        else
        {
            // Nothing is skipped, so each area can detect the next hover again.
            EnableFeedbacks(true, null);
            hoverDetected = false;
        }
    }

    protected override void OnDisable() => SetListeners(false);
}
