public sealed partial class Machine
{
    private const float ShortestPauseBeforeJump = 0.75f;
    private const float LongestPauseBeforeJump = 1.25f;
    private const float JumpScatter = 2;
    private const float JumpHeight = 1;
    private const float NearestLanding = -3;

    public bool IsEmpty => animal1 is null && animal2 is null;

    private bool IsFull => animal1 is not null && animal2 is not null;

    private IEnumerable<GirlBehaviour> Seated => new[] { animal1, animal2 }.OfType<GirlBehaviour>();

    /// <summary>
    /// Any podId but 1 means the second pod.
    /// </summary>
    public bool IsPodOcupied(int podId) => (podId == 1 ? animal1 : animal2) is not null;

    /// <summary>
    /// The podId must be 1 or 2, since it also indexes the pod list as podId - 1.
    /// </summary>
    public void PutAnimalInPod(GirlBehaviour girl, int podId)
    {
        (podId == 1 ? ref animal1 : ref animal2) = girl;
        // This must come before DisplayResult, which may start the ready loop; the other way
        // round, that loop would be stopped as soon as it began.
        RestartLoops();

        var pod = pods[podId - 1];
        animator.PlayPlatformAnimation(pod.Side, active: true);
        // Her direction is set first because PlayFacing picks the left or right clip by it.
        girl.Direction = pod.Side;
        PlayFacing(girl, girl.Animations.MatchingMachineStandDirectional, loop: true);
        girl.PutInsidePod(pod);
        DisplayResult();
        // A disabled collider marks the pod as taken. BeginMatching reads it too, and Vacate turns
        // it on again.
        pod.BoxCol.Enabled = false;
        PlayHere(Sounds.MachinePlatformTouch);
    }

    public override void TryForceRemove(GirlBehaviour girl)
    {
        // A girl who is not jumping has no entry here, and then there is nothing to stop.
        jumps.GetValueOrDefault(girl)?.Stop();
        Vacate(girl);
        SetOnHerFeet(girl);
        workingTimer = 0;
    }

    private static ClipPlayback? PlayFacing(GirlBehaviour girl, DirectionalAnimationDataBase? pair, bool loop) =>
        girl.PlayAnimation(pair?.GetDirectionAnimation(girl.Direction), loop);

    /// <summary>
    /// Nobody tells the machine when a girl is taken out, so OnUpdate looks each frame for a seated
    /// girl whose state is no longer InPod.
    /// </summary>
    private void ReleaseWhoeverLeft()
    {
        if (animal1 is { State: not CharacterState.InPod })
        {
            Vacate(animal1);
        }

        if (animal2 is { State: not CharacterState.InPod })
        {
            Vacate(animal2);
        }
    }

    /// <summary>
    /// The pod and the seat are let go separately. After a merge the seats are emptied at once, but
    /// her MachinePod stays set until she lands, so the pod opens only then.
    /// </summary>
    private void Vacate(GirlBehaviour girl)
    {
        if (girl.MachinePod is { } pod)
        {
            animator.AnimalRemoved(pod);
            pod.BoxCol.Enabled = true;
            girl.MachinePod = null;
        }

        if (girl == animal1 || girl == animal2)
        {
            (girl == animal1 ? ref animal1 : ref animal2) = null;
            RestartLoops();
        }

        if (IsEmpty)
        {
            // With both seats empty the hint becomes optional, so it goes away once its active
            // time is up.
            ChangeHintType(PopupType.OptionalHint);
        }
    }

    private void SetOnHerFeet(GirlBehaviour girl)
    {
        jumps.Remove(girl);
        girl.TouchCollider.Enabled = true;
        girl.SetWalkstate();
        girl.EnableRagdoll();
        Room.ShopController.UpdateTeleportStatus(girl.GirlType);
    }

    private IEnumerator<Wait> JumpOut(GirlBehaviour girl)
    {
        // She lands up to 2 units to either side, at a depth held between -3 and 0: from a depth
        // of -5 she comes down at -3.
        var start = girl.Owner.Position;
        var end = CharacterMotion.FloorPoint(
            start.X + Rng.Range(-JumpScatter, JumpScatter), Maths.Clamp(start.Z, NearestLanding, 0));
        girl.ResetTrack(girl.animList.TrackEmotion);
        girl.ResetTrack(girl.animList.TrackMovement);
        girl.PlayAnimation(girl.Animations.Idle, loop: true);
        girl.PlayRandomAnimation(girl.animList.ActionClickEmotions);
        yield return Wait.Seconds(Rng.Range(ShortestPauseBeforeJump, LongestPauseBeforeJump));

        girl.ResetTrack(girl.animList.TrackEmotion);
        girl.Direction = end.X < start.X ? Direction.Left : Direction.Right;
        // The flight waits for the whole take-off clip, so the girl must have a jump clip for her
        // direction.
        yield return Wait.Seconds(PlayFacing(girl, girl.Animations.JumpDirectional, loop: false)!.Clip.Duration);

        PlayFacing(girl, girl.animList.InAir, loop: true);
        for (var t = 0f; t < 1;)
        {
            // Time.Delta is added unscaled, so the flight lasts one second. Capping t at 1 makes
            // the last step end exactly on the landing point.
            t = MathF.Min(1, t + Time.Delta);
            girl.Owner.Position = MathHelper.Parabola(start, end, JumpHeight, t);
            yield return Wait.Frame;
        }

        Vacate(girl);
        SetOnHerFeet(girl);
    }
}
