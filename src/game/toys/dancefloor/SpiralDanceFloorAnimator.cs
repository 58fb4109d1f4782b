using Moonvale.Toys.DanceStage;

/// <summary>Chases a bright lamp round a floor, with all the others fading behind it.</summary>
public sealed class SpiralDanceFloorAnimator : Component
{
    public float movementTime;

    /// <summary>The bright lamp runs from the last to the first.</summary>
    public required Light[] lights;

    public bool autoStart;

    private DanceFloorAnimation? danceFloorAnimation;
    private bool working;

    public void PlayAnimation() =>
        (danceFloorAnimation, working) = (new DanceFloorAnimation(lights, movementTime), true);

    public void StopAnimation()
    {
        danceFloorAnimation?.ResetLights();
        working = false;
    }

    protected override void OnStart()
    {
        if (autoStart)
        {
            PlayAnimation();
        }
    }

    protected override void OnUpdate()
    {
        if (working)
        {
            danceFloorAnimation!.Step();
        }
    }

    /// <summary>A drop as long as the ring, whose tail wraps round.</summary>
    private sealed class DanceFloorAnimation(Light[] ring, float movementTime)
        : RainDrop(0, ring, movementTime, ring.Length, endless: true)
    {
        protected override Light? LightAt(int position) => position < 0 ? null : lights[position % lights.Length];

        protected override void EndCheck()
        {
            if (activeLightPositionIndex < 0)
            {
                Restart();
            }
        }
    }
}
