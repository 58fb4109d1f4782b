namespace Moonvale.Toys.DanceStage;

/// <summary>A beam that swings from one random angle to the next.</summary>
public sealed class Spotlight : Component
{
    public required Renderer lightRenderer;
    public Vector2 zRotationRange;
    public Vector2 rotationTimeRange;

    private float targetRotationZ;
    private float movementTime;
    private TweenId tweenId = TweenId.None;
    private bool working;

    public void PlayAnimation()
    {
        if (!working)
        {
            lightRenderer.Enabled = working = true;
            NextRotation();
        }
    }

    public void StopAnimation()
    {
        if (working)
        {
            lightRenderer.Enabled = working = false;
            Tween.Cancel(ref tweenId);
        }
    }

    private void NextRotation()
    {
        SetRandomSettings();
        Rotate();
    }

    private void SetRandomSettings()
    {
        targetRotationZ = Rng.Range(zRotationRange);
        movementTime = Rng.Range(rotationTimeRange);
    }

    private void Rotate() => tweenId = Tween.RotateZ(Owner, targetRotationZ, movementTime)
        .Ease(Easing.SineInOut).OnComplete(RotationDone).Id;

    private void RotationDone()
    {
        if (working)
        {
            NextRotation();
        }
    }
}
