// The jump, which is the same on the way in and on the way out.
public partial class ToyBase
{
    /// <summary>
    /// Seconds that the squat is shown before she leaves the ground.
    /// </summary>
    private const float SquatTime = 0.34f;
    private const float BlendTime = 0.3f;

    private static ClipPlayback PlaySquat(GirlBehaviour girl) => girl.animController.PlayAnimation(
        girl.animList.animationsData.JumpDirectional.GetDirectionAnimation(girl.Direction), loop: false);

    private static ClipPlayback PlayInAir(GirlBehaviour girl) =>
        girl.animController.PlayAnimation(girl.animList.InAir!.GetDirectionAnimation(girl.Direction), loop: true);

    private void PrepareJump(GirlBehaviour girl, JumpState phase)
    {
        // Fly draws its arc from this point, so this must run before each jump and after any move
        // that comes ahead of it.
        startPos = girl.Owner.Position;
        (jumpTime, squatTimer) = (0, 0);
        jumpState = phase;
    }

    private void Squat(GirlBehaviour girl)
    {
        squatTimer += Time.Delta;
        // A missing track means that no squat was asked for, and the wait is skipped.
        if (animationTrack is null || squatTimer >= SquatTime)
        {
            ForgetAnimation();
            PlayInAir(girl);
            jumpState = JumpState.InAir;
        }
    }

    /// <summary>Carries her one frame along the arc. True when she has arrived.</summary>
    private bool Fly(GirlBehaviour girl, Vector3 target, float tilt, bool playsLanding)
    {
        // Starts the landing clip once, late in the flight. An empty animationTrack is the sign
        // that it hasn't been played, which is why Squat clears the field before take-off.
        if (playsLanding && animationTrack is null && jumpTime >= girl.animList.animationsData.JumpDuration)
        {
            animationTrack = girl.PlayAnimation(girl.animList.LandSoft?.GetDirectionAnimation(girl.Direction), false);
        }

        // True only on the first frame of the flight, because the time is added after this test.
        if (jumpTime <= 0)
        {
            SoundController.instance.PlaySound(Sounds.GirlJump, 2, isSpatial: true, Owner.Position.X);
        }

        // Counts the share of the arc flown, from 0 to 1, not seconds. A jumpTimeSpeed of 2 makes
        // the flight last half a second.
        jumpTime += Time.Delta * jumpTimeSpeed;
        var body = girl.Owner;
        var angle = Maths.SmoothDampAngle(body.Euler.Z, tilt, ref smoothAngleVelocity, smoothAngleTime);
        body.Euler = new Vector3(0, 0, angle);
        if (jumpTime < 1)
        {
            body.Position = MathHelper.Parabola(startPos, target, jumpHeight, jumpTime);
            return false;
        }

        SoundController.instance.PlaySound(Sounds.GirlDrop, 1, isSpatial: true, Owner.Position.X);
        // The last step usually overshoots 1, so she is set exactly on the target and not on the
        // arc.
        body.Position = target;
        jumpState = JumpState.End;
        return true;
    }

    private void ForgetAnimation() => (animationTrack, squatTimer) = (null, 0);

    /// <summary>The first visit records the toy's own jump, and each later one goes back to it.</summary>
    private void StartFromOwnJump()
    {
        // Zero in either value means that nothing is recorded yet. Once both are set, later visits
        // restore them, and a change made to jumpHeight in between is lost.
        if (originalJumpHeight == 0 || originalJumpTimeSpeed == 0)
        {
            (originalJumpHeight, originalJumpTimeSpeed) = (jumpHeight, jumpTimeSpeed);
        }

        (jumpHeight, jumpTimeSpeed, customJumpUsed) = (originalJumpHeight, originalJumpTimeSpeed, false);
    }

    /// <summary>
    /// Overwrites the values that Fly reads. The flag lets UndoCustomJump be called at any time, as
    /// it does nothing unless the custom jump is in force.
    /// </summary>
    private void UseCustomJump() =>
        (jumpHeight, jumpTimeSpeed, customJumpUsed) = (customJumpHeight, customJumpTimeSpeed, true);

    private void UndoCustomJump()
    {
        if (customJumpUsed)
        {
            (jumpHeight, jumpTimeSpeed, customJumpUsed) = (originalJumpHeight, originalJumpTimeSpeed, false);
        }
    }
}
