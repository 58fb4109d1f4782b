/// <summary>One finger in the room. A receiver may keep it, and sees it lift when it is no longer active.</summary>
public sealed class VexaTouch
{
    private const float SwipeTestDelay = 0.05f;

    public readonly Camera camSpace;
    public readonly Vector3 startPos;
    /// <summary>
    /// Set as the object is built, so the constructor's own updatePos call falls within the delay
    /// and returns before the swipe test, which would otherwise measure from a startPos not yet
    /// assigned.
    /// </summary>
    public readonly float startTime = Time.Now;
    public Touch touch;
    public Vector3 pos;
    public Vector3 screenPos;
    public bool active = true;
    public TouchGesture gesture;
    public float swipeDistanceThreshold = 0.2f;

    private bool swipeTested;

    public VexaTouch(Touch touch, Camera camera)
    {
        this.touch = touch;
        camSpace = camera;
        updatePos();
        startPos = pos;
    }

    public VexaTouch(Vector2 screenPosition, Camera camera)
        : this(new Touch(0, screenPosition, TouchPhase.Began), camera)
    {
    }

    public void updatePos()
    {
        screenPos = touch.Position.WithZ(0);
        pos = camSpace.ScreenToWorld(screenPos);
        // The test runs once, on the first update more than 0.05 s after the start. A finger that
        // has moved 0.25 by then is a Swipe; one at 0.1 keeps None, however far it goes later.
        if (swipeTested || Time.Now - startTime <= SwipeTestDelay)
        {
            return;
        }

        swipeTested = true;
        if (Vector2.Distance(startPos.XY(), pos.XY()) >= swipeDistanceThreshold)
        {
            gesture = TouchGesture.Swipe;
        }
    }
}
