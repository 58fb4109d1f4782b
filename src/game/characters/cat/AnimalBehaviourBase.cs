/// <summary>What a pet shares with the toys and the girls: its body, its facing and its timed actions.</summary>
public abstract class AnimalBehaviourBase : Touchable, IToyAnimal, IAnimal
{
    public const string TAG_FILTER = "Animal";

    public required AnimalAnimationsList animList;

    /// <summary>Mirrored to turn the pet. Never the root, whose scale sizes the ground test.</summary>
    public required SceneObject changeDirectionTransform;

    public required CoolDownTimer coolDownTimer;
    public required AnimalJump jump;
    public required AnimalSleep sleep;
    public required AnimalTeleport teleport;
    public required AnimalPetAnimation catPetAnimation;
    public required SphereCollider animalCollider;

    // Taken by each kind of animal as it is created.
    protected Body rb = null!;
    private CharacterState characterState;

    /// <summary>Writing it starts nothing: that is what <see cref="SetState"/> is for.</summary>
    public CharacterState CharacterState { get => characterState; set => characterState = value; }

    public Direction CurrentDirection { get; set; } = Direction.Left;

    // Made from its list as it is created, before any clip is played.
    public SpineAnimationsController AnimationsController { get; private set; } = null!;

    /// <summary>The adapter that the pet is in, or was in last.</summary>
    public ToyForAnimalBase? ToyForAnimal { get; set; }

    public VexaTouch? Touch { get; set; }

    public AnimalAnimationsList AnimList { get => animList; set => animList = value; }

    public Body Rb => rb;

    public SphereCollider AnimalCollider { get => animalCollider; set => animalCollider = value; }

    public CoolDownTimer CoolDownTimer { get => coolDownTimer; set => coolDownTimer = value; }

    /// <summary>Writing it does nothing.</summary>
    public SceneObject ObjTransform { get => Owner; set { } }

    public AnimalAnimationsData Clips => animList.AnimationsData;

    public virtual void Init()
    {
        AnimationsController = animList.Init();
        Owner.Position = CharacterMotion.FloorPoint(Owner.Position.X, Owner.Position.Z);
    }

    public bool CanInteract() => true;

    public bool CanUseObject(object thing) => coolDownTimer.IsCoolDownCompleteForObject(thing);

    public void ChangeDirection(Direction direction)
    {
        CurrentDirection = direction;
        var scale = changeDirectionTransform.LocalScale;
        changeDirectionTransform.LocalScale = scale.WithX(Math.Abs(scale.X) * (direction == Direction.Left ? 1 : -1));
    }

    public virtual void EnableRagdoll() => (rb.IsKinematic, rb.UsesGravity) = (false, true);

    public virtual void AnimalCollision() { }

    public virtual void SetState(CharacterState state) { }

    public virtual void UseToy(ToyForAnimalBase toy) { }

    public virtual void Jump(Vector3 target, bool inAir, Action? onComplete) =>
        jump.AnimateJump(this, Owner.Position, target, onComplete, inAir, useLocalPosition: false);

    public virtual void Sleep(float seconds, Action? onComplete) => sleep.StartSleep(this, seconds, onComplete);

    public virtual void StopSleep() => sleep.StopSleep();

    public virtual void TeleportToToy(ToyBase toy) => teleport.TeleportCatToToy(this, toy);

    public virtual void PlayCatPetAnimation(GirlBehaviourBase girl, Action? onComplete) =>
        catPetAnimation.StartPetAnimation(this, girl, onComplete);

    public virtual void StopCatPetAnimation() => catPetAnimation.StopPetAnimation();

    public abstract void OnDialogEnd();

    public ClipPlayback PlayAnimation(SpineAnimationBase reference, bool loop) =>
        AnimationsController.PlayAnimation(reference, loop);

    public ClipPlayback QueueAnimation(SpineAnimationBase reference, bool loop) =>
        AnimationsController.AddToPlaySequence(reference, loop, delay: 0);

    public void PlayRandomAnimation(IReadOnlyList<SpineAnimationBase> list) =>
        AnimationsController.PlayRandomAnimation(list, loop: true);

    public void ResetTrack(SpineTrack track) => AnimationsController.ResetTrack(track);
}
