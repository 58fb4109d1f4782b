/// <summary>The clock of the lerp components: a delay, then counted cycles from 0 up to 1 and back.</summary>
public abstract class PingPongLerp : Component
{
    private const int pingPong = 2;

    /// <summary>The cycles to play; 0 is for ever.</summary>
    public int lerpCount = 1;
    public float defaultTimer = -0.01f;
    public float lerpDuration = 1;
    public float delayTime;

    private float lerpTimer;
    private int lerpCounter;
    private float delayTimer;

    protected float Factor => Maths.PingPong(lerpTimer, 1);

    protected bool CyclesSpent => lerpCount != 0 && lerpCounter >= lerpCount;

    protected void RestartDelay(float seconds) => (delayTime, delayTimer) = (seconds, 0);

    /// <summary>Counts this frame towards the delay, and answers whether that is over.</summary>
    protected bool WaitOutDelay()
    {
        delayTimer += Time.Delta;
        return delayTimer >= delayTime;
    }

    protected void RestartCycle() => lerpTimer = defaultTimer;

    protected void RestartCount()
    {
        lerpCounter = 0;
        RestartCycle();
    }

    /// <summary>Counts this frame towards the cycle, and answers whether one has just ended.</summary>
    protected bool AdvanceCycle(float speed)
    {
        lerpTimer += Time.Delta * speed;
        if (lerpTimer <= lerpDuration * pingPong)
        {
            return false;
        }

        RestartCycle();
        lerpCounter++;
        return true;
    }
}
