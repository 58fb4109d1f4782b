/// <summary>The bed that floats: it bobs with whoever is on it, tips its girl onto her back, and sits her up.</summary>
public sealed class LevitatingBed : BedBehaviour
{
    private const float SitBeforeLying = 0.25f;
    private const float LyingBlend = 0.4f;
    private const float SitUpSink = 0.15f;
    private const float PetSettleTime = 0.15f;

    public float levitationYOffset;
    public float levitatingTime;
    public float shadowMinFade;
    public bool autoStart;

    /// <summary>The part that floats.</summary>
    public required SceneObject bed;

    public required SpriteRenderer bedShadow;
    public Vector3 sleepingRotation;
    public float sleepRotationTime;

    private Vector3 girlStartRotation;
    private SceneObject? animalStartParent;
    private SceneObject? girlStartParent;
    private GirlBehaviour? girl;
    private float restingY;
    private Routine? lyingOrWaking;
    private TweenId turning = TweenId.None;

    public override void BeginEquip(GirlBehaviour girl, bool equipLoad)
    {
        var parent = girl.Owner.Parent;
        base.BeginEquip(girl, equipLoad);
        if (girl.Owner.Parent == parent)
        {
            // She was refused.
            return;
        }

        (this.girl, girlStartParent) = (girl, parent);
        if (hoverFeedback is { } hover)
        {
            hover.CanHover = hover.Hovering = false;
        }

        if (equipLoad)
        {
            Carry(girl);
            (girlStartRotation, girl.Owner.Euler) = (girl.Owner.Euler, sleepingRotation);
        }
    }

    public override void ForceRemoveGirl(GirlBehaviour girl)
    {
        if (girl == this.girl)
        {
            lyingOrWaking?.Stop();
            Tween.Cancel(ref turning);
            girl.Owner.Euler = girlStartRotation;
        }

        base.ForceRemoveGirl(girl);
    }

    public override void EndEquip()
    {
        var pet = toyForAnimal!.Animal!.ObjTransform;
        animalStartParent = pet.Parent;
        pet.SetParent(bed);

        // The bed has floated on since she aimed her jump.
        Tween.MoveLocal(pet, toyForAnimal.AnimalEquipTarget.LocalPosition, PetSettleTime);
    }

    public override void BeginRemove() => PutPetDown();

    public override void EndRemove()
    {
        PutPetDown();
        base.EndRemove();
    }

    protected override void OnCreate() => restingY = bed.LocalPosition.Y;

    protected override void OnEnable()
    {
        if (!autoStart)
        {
            return;
        }

        Tween.Cancel(bed);
        Tween.Cancel(bedShadow.Owner);

        // Else each new start would take off from wherever the last one was.
        bed.LocalPosition = bed.LocalPosition.WithY(restingY);
        bedShadow.color = bedShadow.color with { A = 1 };
        Tween.Fade(bedShadow, shadowMinFade, levitatingTime).Ease(Easing.SineInOut).PingPong();
        Tween.MoveLocalY(bed, restingY + levitationYOffset, levitatingTime).Ease(Easing.SineInOut).PingPong();
    }

    protected override void PerformJump(GirlBehaviour girl, Vector3 from, Vector3 to, ToyState finalState)
    {
        if (girl.jumpState == JumpState.End && finalState == ToyState.Equipped)
        {
            (girl.trackEntry, girl.animalBedState, girl.Owner.Position) = (null, finalState, to);
            lyingOrWaking = StartRoutine(LieDown(girl));
            FinalizeEquip(girl);
            return;
        }

        if (girl.jumpState == JumpState.End)
        {
            sqatTimer = SquatTime;
        }

        base.PerformJump(girl, from, to, finalState);
    }

    protected override void FinalizeEquip(GirlBehaviour girl)
    {
        base.FinalizeEquip(girl);
        Carry(girl);
    }

    protected override void BeginRemove(GirlBehaviour girl)
    {
        lyingOrWaking?.Stop();
        lyingOrWaking = StartRoutine(WakeUp(girl));
    }

    private IEnumerator<Wait> LieDown(GirlBehaviour sleeper)
    {
        sleeper.PlayAnimation(sleeper.Animations.SitDirectional.Left, loop: true);
        sleeper.PlayAnimation(sleeper.Animations.Neutral, loop: false);
        yield return Wait.Seconds(SitBeforeLying);

        PlayLying(sleeper, LyingBlend);
        girlStartRotation = sleeper.Owner.Euler;
        Turn(sleeper, sleepingRotation);
    }

    private IEnumerator<Wait> WakeUp(GirlBehaviour sleeper)
    {
        StopSleepingSounds(useFadeOut: true);
        Turn(sleeper, girlStartRotation);
        var stretch = sleeper.animController.PlayAnimationWithTimescale(
            sleeper.Animations.SitStretchDirectional.Left, loop: false, timeScale: 1);
        stretch.MixDuration = LyingBlend;
        sleeper.PlayAnimation(sleeper.Animations.Happy, loop: true);
        sleeper.Owner.Position -= Vector3.UnitY * SitUpSink;
        yield return Wait.Seconds(stretch.Clip.Duration);

        base.BeginRemove(sleeper);
        sleeper.Owner.SetParent(girlStartParent);
    }

    private void Turn(GirlBehaviour sleeper, Vector3 to)
    {
        Tween.Cancel(ref turning);
        turning = Tween.Rotate(sleeper.Owner, to, sleepRotationTime).Ease(Easing.SineInOut).Id;
    }

    private void Carry(GirlBehaviour sleeper)
    {
        sleeper.Owner.SetParent(bed);
        Array.ForEach(timers, timer => timer.Owner.SetParent(bed));
    }

    private void PutPetDown()
    {
        if (toyForAnimal?.Animal?.ObjTransform is { } pet && pet.Parent == bed)
        {
            Tween.Cancel(pet);
            pet.SetParent(animalStartParent);
        }
    }
}
