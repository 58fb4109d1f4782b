/*
 * Swings a beam between random angles for as long as it is switched on. PlayAnimation shows the
 * light and draws the first swing, OnUpdate then carries the swing on each frame, and NextRotation
 * draws another once it ends. StopAnimation hides the light and leaves the beam at its angle.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>A beam that swings from one random angle to the next.</summary>
/// <remarks>It swings itself, where a tween a swing would make garbage all evening.</remarks>
public sealed class Spotlight : Component
{
    public required Renderer lightRenderer;
    public Vector2 zRotationRange;
    public Vector2 rotationTimeRange;

    private float startRotationZ;
    private float targetRotationZ;
    private float movementTime;
    private float swung;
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
        }
    }

    protected override void OnUpdate()
    {
        if (!working)
        {
            return;
        }

        swung += Time.Delta;
        // A time of zero counts as a finished swing, which also avoids dividing by zero.
        var share = movementTime > 0 ? Maths.Clamp01(swung / movementTime) : 1;
        var turn = Maths.DeltaAngle(startRotationZ, targetRotationZ) * Easing.SineInOut.At(share);
        Owner.Turned(startRotationZ + turn);
        if (share >= 1)
        {
            NextRotation();
        }
    }

    /// <summary>
    /// Starts from the owner's present angle, so a restart carries on from where the beam stopped.
    /// </summary>
    private void NextRotation()
    {
        (startRotationZ, swung) = (Owner.LocalEuler.Z, 0);
        targetRotationZ = Rng.Range(zRotationRange);
        movementTime = Rng.Range(rotationTimeRange);
    }
}
