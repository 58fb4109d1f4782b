// The ride down, when the room opens after a visit to the stage.
public sealed partial class DressUpToy
{
    private const float WaitBeforeDescent = 0.8f;
    private const float StepOutDistance = 2;

    /// <summary>
    /// Does nothing unless the last scene was the stage, a girl was chosen there and she is found
    /// in this room. An empty lift stores None, which rules it out here.
    /// </summary>
    public void TryStartReturnGirlFromDressUpAnim()
    {
        var visit = TempDataManager.instance;
        if (visit is { PreviousSceneName: nameof(Scenes.DressUp), SelectedGirlForActivity: not GirlTypes.None }
            && RoomBase.instance.GirlsManager.FindAnimalByType(visit.SelectedGirlForActivity) is { } girl)
        {
            StartRoutine(StartReturnGirlFromDressUpAnimation(girl));
        }
    }

    public IEnumerator<Wait> StartReturnGirlFromDressUpAnimation(GirlBehaviour girl)
    {
        // Raised before the first wait, because it refuses new riders in EquipToy and turns both
        // OnAnimationCompleteDetected and EndRemove to their way-down branches.
        returnFromDressUpWorking = true;
        state = ToyState.Equipped;
        FreeFromWhateverHolds(girl);
        Girl = EquippedGirl = girl;
        girl.UseToy(this);
        yield return Wait.Frame;

        StandInCabin(girl);
        var camera = RoomBase.instance.CameraMovement;
        camera.ClearTouch();
        camera.MoveToPosition(camera.ClampX(Owner.Position.X));

        // The overlay opens during the wait, and must not find the cabin already at the bottom.
        spineAnimationsController.PlayAnimationWithTimescale(liftDownAnimation, loop: false, timeScale: 0);
        // A time scale of 0 holds the lift at the start of its descent for these 0.8 seconds. The
        // next line then plays the same animation for real.
        yield return Wait.Seconds(WaitBeforeDescent);

        // The argument is evaluated first, so the descent is already playing when the opening is
        // queued behind it.
        PlayNext(liftOpenAnimation, liftOpenSound, after: Play(liftDownAnimation, liftDownSound));
    }

    /// <summary>
    /// On the way down this only starts the end: she gets her collider and gravity back and falls
    /// free of the cabin. OnUpdate waits until she is grounded, then EndGirlRemove runs the base
    /// removal.
    /// </summary>
    public override void EndRemove()
    {
        if (!returnFromDressUpWorking || Girl is not { } girl)
        {
            base.EndRemove();
            return;
        }

        Play(liftCloseAnimation, liftCloseSound);
        RemoveBoneFollower();
        girl.girlCollider?.Enabled = true;
        (girl.rb.UsesGravity, girl.rb.IsKinematic) = (true, false);
        removeGirlWhenGrounded = true;
        state = ToyState.Removed;
    }

    public void EndGirlRemove()
    {
        (returnFromDressUpWorking, removeGirlWhenGrounded) = (false, false);
        base.EndRemove();
    }

    private static void FreeFromWhateverHolds(GirlBehaviour girl)
    {
        if (girl.State == CharacterState.InToy)
        {
            girl.toy?.TryForceRemove();
        }
        else if (girl.State == CharacterState.InBed)
        {
            girl.bedData?.bed.GirlsForceRemove();
        }
    }

    private void StandInCabin(GirlBehaviour girl)
    {
        // Stops physics from moving her while she follows the cabin's bone. EndRemove undoes it.
        girl.rb.IsKinematic = true;
        girl.Owner.Position = beginPos = toySnapPosition.Position;
        girl.PlayAnimation(girl.Animations.Idle, loop: true);
        AddBoneFollowerToGirl();
    }
}
