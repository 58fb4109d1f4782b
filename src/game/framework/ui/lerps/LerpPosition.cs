/// <summary>Drifts a UI element from its start to random points of an area and back.</summary>
public sealed class LerpPosition : PingPongLerp
{
    public Vector3 startPos;
    public Vector3 endPos;
    public required UiRect bounds;
    public required UiRect obj;
    public float lerpSpeed = 5;
    public LerpPositionState lerpState;
    public LerpPositionState nextLerpState;

    /// <summary>
    /// Only Random sets anything moving once the delay is over; with another state the element
    /// stays where it is.
    /// </summary>
    public void StartWithDelay(float delay, LerpPositionState next)
    {
        RestartDelay(delay);
        (lerpState, nextLerpState) = (LerpPositionState.Delay, next);
    }

    public void StartRandomLerp()
    {
        // Offsets run half the size each way: bounds of 200 by 100 give X from -100 to 100 and Y
        // from -50 to 50. They are used as a local position, so they count from the parent's
        // origin, not from startPos.
        var reach = bounds.SizeDelta / 2;
        endPos = new Vector3(Rng.Range(-reach.X, reach.X), Rng.Range(-reach.Y, reach.Y), 0);
        lerpState = LerpPositionState.Random;
    }

    public void StartDelayedLerp()
    {
        if (nextLerpState == LerpPositionState.Random)
        {
            StartRandomLerp();
        }
    }

    protected override void OnUpdate()
    {
        if (lerpState == LerpPositionState.Random)
        {
            Drift();
        }
        else if (lerpState == LerpPositionState.Delay && WaitOutDelay())
        {
            StartDelayedLerp();
        }
    }

    private void Drift()
    {
        if (AdvanceCycle(lerpSpeed))
        {
            StartRandomLerp();
        }

        // Once the cycles are spent the position is no longer written, and the element stays where
        // the last step put it.
        if (!CyclesSpent)
        {
            obj.Owner.LocalPosition = Maths.Lerp(startPos, endPos, Factor);
        }
    }
}
