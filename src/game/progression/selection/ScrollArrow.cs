/// <summary>Moves the carousel on by one portrait, and shrinks away at its own end of the row.</summary>
public sealed class ScrollArrow : Component, IClickHandler
{
    private const float ScaleTime = 0.2f;
    private const float PulseScale = 1.2f;
    private const float PulseTime = 1;

    public required CharSelectScrollDir scrollDirection;
    public required CharSelectionCarousel carousel;

    private Vector3 m_initScale;
    private bool m_isShowing;
    private int m_hidingID;

    /// <summary>
    /// Takes the present scale as full size, so the arrow must not be shrunk when this runs. It
    /// counts as showing, so that the first UpdateClosestID can hide it.
    /// </summary>
    public void Init(int hideAtID) => (m_hidingID, m_initScale, m_isShowing) = (hideAtID, Owner.LocalScale, true);

    public void UpdateClosestID(int currentClosestID)
    {
        if (currentClosestID == m_hidingID)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    public void Scroll()
    {
        if (scrollDirection == CharSelectScrollDir.Left)
        {
            carousel.ScrollToPrev();
        }
        else
        {
            carousel.ScrollToNext();
        }
    }

    public void Show()
    {
        // Called after each seek, so an arrow already showing is left alone and its pulse is not
        // restarted.
        if (!m_isShowing)
        {
            m_isShowing = true;
            // The pulse waits until the arrow has grown back, then swings between full size and
            // 1.2 times that.
            ScaleTo(m_initScale).OnComplete(() => Tween.Scale(Owner, m_initScale * PulseScale, PulseTime).PingPong());
        }
    }

    public void Hide()
    {
        if (m_isShowing)
        {
            m_isShowing = false;
            ScaleTo(Vector3.Zero);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Scroll();

    private Tween ScaleTo(Vector3 scale)
    {
        // Ends the running tween, an endless pulse included, so that two do not set the scale at
        // once.
        Tween.Cancel(Owner);
        return Tween.Scale(Owner, scale, ScaleTime);
    }
}
