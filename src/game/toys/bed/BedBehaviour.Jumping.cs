// The jump into the bed and out of it.
public partial class BedBehaviour
{
    protected const float SquatTime = 0.34f;

    private const float JumpSpeed = 1.5f;

    protected static void PlayLying(GirlBehaviour girl, float? blend = null)
    {
        var lying = girl.PlayAnimation(girl.Animations.Lay, loop: true);
        lying.MixDuration = blend ?? lying.MixDuration;
        girl.PlayAnimation(girl.Animations.EyesClose, loop: false);
    }

    protected virtual void PerformJump(GirlBehaviour girl, Vector3 from, Vector3 to, ToyState finalState)
    {
        switch (girl.jumpState)
        {
            case JumpState.Start when girl.trackEntry is not null && SquatIsOver(girl):
                girl.jumpState = JumpState.InAir;
                girl.PlayAnimation(girl.animList.InAir?.GetDirectionAnimation(girl.Direction), loop: false);
                break;
            case JumpState.InAir:
                Fly(girl, from, to);
                break;
            case JumpState.End when girl.trackEntry is null || SquatIsOver(girl):
                Land(girl, finalState);
                break;
        }
    }

    private static ClipPlayback PlaySquat(GirlBehaviour girl) =>
        girl.PlayAnimation(girl.Animations.JumpDirectional.GetDirectionAnimation(girl.Direction), loop: false);

    private void PrepareJump(GirlBehaviour girl, bool squats)
    {
        (girl.jumpTime, sqatTimer) = (0, 0);
        girl.jumpState = squats ? JumpState.Start : JumpState.InAir;
        girl.trackEntry = squats ? PlaySquat(girl) : null;
    }

    private bool SquatIsOver(GirlBehaviour girl)
    {
        if (sqatTimer < SquatTime)
        {
            sqatTimer += Time.Delta;
            return false;
        }

        (sqatTimer, girl.trackEntry) = (0, null);
        return true;
    }

    private void Fly(GirlBehaviour girl, Vector3 from, Vector3 to)
    {
        if (girl.trackEntry is null && girl.jumpTime >= girl.Animations.JumpDuration)
        {
            girl.trackEntry = PlaySquat(girl);
        }

        if (girl.jumpTime <= 0)
        {
            Play(Sounds.GirlJump);
        }

        var body = girl.Owner;
        girl.jumpTime += Time.Delta * JumpSpeed;
        body.Euler = new Vector3(0, 0, Maths.SmoothDampAngle(body.Euler.Z, 0, ref smoothAngleVelocity, smoothTime));
        if (girl.jumpTime < 1)
        {
            body.Position = MathHelper.Parabola(from, to, jumpHeight, girl.jumpTime);
            return;
        }

        Play(Sounds.GirlDropOnBed);
        (body.Position, girl.jumpState) = (to, JumpState.End);
    }

    private void Land(GirlBehaviour girl, ToyState finalState)
    {
        girl.animalBedState = finalState;
        if (finalState == ToyState.Removed)
        {
            FinalizeRemove(girl);
            return;
        }

        PlayLying(girl);
        FinalizeEquip(girl);
    }

    private void Play(Sounds sound) =>
        SoundController.instance.PlaySound(sound, isSpatial: true, positionX: Owner.Position.X);
}
