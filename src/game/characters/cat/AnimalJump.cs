/// <summary>Carries a pet along an arc, with a crouch before it and a landing after it.</summary>
public class AnimalJump : Component
{
    /// <summary>Jumps a second.</summary>
    public float jumpSpeed;

    public float jumpHeight;
    public required Template groundedEffect;

    /// <summary>
    /// True from AnimateJump until the landing clip completes, so it covers the crouch and the
    /// landing as well as the flight.
    /// </summary>
    protected bool jumpAnimationWorking;

    // Set by AnimateJump, which begins each use of it.
    private IAnimal animal = null!;
    private Action? onJumpComplete;
    private Vector3 jumpStartPos;
    private Vector3 jumpEndPos;
    private bool useLocalPosition;
    /// <summary>
    /// Share of the flight that is done, from 0 to 1.
    /// </summary>
    private float jumpTime;
    private State state;

    public enum State
    {
        PrepareJump,
        Jumping,
        EndJump,
    }

    private JumpAnimation Phases => animal.AnimList.AnimationsData.Jump;

    /// <summary>Replaces a jump that is under way.</summary>
    public void AnimateJump(
        IAnimal animal, Vector3 start, Vector3 end, Action? onComplete, bool inAir, bool useLocalPosition)
    {
        // A jump straight up or down keeps the way the pet is facing.
        if (start.X != end.X)
        {
            animal.ChangeDirection(start.X < end.X ? Direction.Right : Direction.Left);
        }

        (this.animal, this.useLocalPosition, onJumpComplete) = (animal, useLocalPosition, onComplete);
        (jumpStartPos, jumpEndPos, jumpTime, jumpAnimationWorking) = (start, end, 0, true);
        // Only a jump upwards from the ground gets the crouch. From height 0 to 2 it crouches
        // first, while from 2 to 0, on the level or already in the air it takes off at once.
        if (start.Y < end.Y && !inAir)
        {
            PrepareJumpAnimation();
        }
        else
        {
            TakeOff();
        }
    }

    protected override void OnUpdate()
    {
        // During the crouch and the landing the state is not Jumping, so the pet is not moved.
        // EndJumpAnimation changes the state, which keeps it from running again on the next
        // update.
        if (jumpAnimationWorking && state == State.Jumping && AnimateFromTo(jumpStartPos, jumpEndPos))
        {
            EndJumpAnimation();
        }
    }

    protected virtual void JumpCompleted(ClipPlayback track)
    {
        // Cleared before the callback, which may start the next jump. Clearing it afterwards would
        // freeze that jump at its start.
        jumpAnimationWorking = false;
        onJumpComplete?.Invoke();
    }

    private void PrepareJumpAnimation() => Enter(State.PrepareJump, Phases.jumpBegin).Completed += _ => TakeOff();

    private void TakeOff() => Enter(State.Jumping, Phases.jumpInAir);

    private bool AnimateFromTo(Vector3 start, Vector3 end)
    {
        // The time is still zero when the flight begins, so the sound comes at take-off and not
        // with the crouch.
        if (jumpTime <= 0)
        {
            Play(Sounds.CatJump);
        }

        // Capped at 1 so that a long frame cannot carry the pet past the end. At a jumpSpeed of 2
        // the flight lasts half a second, and a frame of 0.02 seconds adds 0.04.
        jumpTime = Math.Min(jumpTime + Time.Delta * jumpSpeed, 1);
        var position = MathHelper.Parabola(start, end, jumpHeight, jumpTime);
        // Start and end are read in the parent's space when useLocalPosition is set, and in the
        // world's otherwise. The caller must pass both in the matching space.
        if (useLocalPosition)
        {
            animal.ObjTransform.LocalPosition = position;
        }
        else
        {
            animal.ObjTransform.Position = position;
        }

        return jumpTime >= 1;
    }

    private void EndJumpAnimation()
    {
        Play(Sounds.GirlDrop);
        Enter(State.EndJump, Phases.jumpEnd).Completed += JumpCompleted;
        World.Spawn(groundedEffect, animal.ObjTransform.Position, animal.ObjTransform.Parent);
    }

    /// <summary>
    /// Hands back the playback so that the crouch and the landing can wait for its completion. The
    /// flight ignores it, because jumpTime decides when that ends.
    /// </summary>
    private ClipPlayback Enter(State phase, SpineAni animation)
    {
        state = phase;
        return animal.AnimationsController.PlayAnimation(animation, loop: false);
    }

    private void Play(Sounds sound) =>
        SoundController.instance.PlaySound(sound, isSpatial: true, positionX: animal.ObjTransform.Position.X);
}
