public partial class GirlBehaviour
{
    private static Machine? MergeMachine => Room.ItemsDisplay.MatchingMachine;

    public bool IsMachineWorking() => State == CharacterState.InPod && MergeMachine is { MatchingInProgress: true };

    /// <summary>
    /// The state is set before the body is pinned, because ending Talking, Eating or WaitingForFood
    /// makes the body non-kinematic, and ending InPod turns the trigger off. Done the other way
    /// round, those endings would undo the settings below.
    /// </summary>
    public void PutInsidePod(MachinePod pod)
    {
        MachinePod = pod;
        mindBubble.Hide();
        rb.Velocity = Vector3.Zero;
        Owner.Position = pod.PodSnap.Position;
        Owner.Euler = Owner.Euler.WithZ(0);
        SetState(CharacterState.InPod);
        (rb.IsKinematic, rb.UsesGravity) = (true, false);
        girlCollider?.IsTrigger = true;
    }

    private bool TryEnterPod(SceneObject target)
    {
        var podId = target.Name switch
        {
            MachinePod.LeftName => 1,
            MachinePod.RightName => 2,
            _ => 0,
        };
        // Name and tag must both mark a pod, and she must be grown. A missing machine or a taken
        // pod also refuses her, and nothing has been changed by then.
        if (podId == 0 || target.Tag != MachinePod.Tag || lifeType != AnimalLifeTypes.Adult
            || MergeMachine is not { } machine || machine.IsPodOcupied(podId))
        {
            return false;
        }

        machine.PutAnimalInPod(this, podId);
        return true;
    }
}
