namespace Moonvale.Toys.Portal;

/// <summary>The cat curled in her capsule: a stand-in that can only turn, play clips and jump out.</summary>
public sealed class PortalCatInCapsule : Component, IAnimal
{
    public Direction currentDirection = Direction.Left;
    public required Puppet skeletonAnimation;
    public required AnimalAnimationsList animationsList;
    public required AnimalJump animalJump;
    public required SortingGroup sortingGroup;

    // Made as she is created.
    private SpineAnimationsController? animationsController;
    private SceneObject? objTransform;
    private bool removedFromCapsule;

    public Direction CurrentDirection { get => currentDirection; set => currentDirection = value; }

    public SceneObject ObjTransform { get => objTransform ?? Owner; set => objTransform = value; }

    /// <summary>Made as she is created; asked for before that, it is made then.</summary>
    public SpineAnimationsController AnimationsController
    {
        get => animationsController ??= new SpineAnimationsController(skeletonAnimation);
        set => animationsController = value;
    }

    public AnimalAnimationsList AnimList { get => animationsList; set => animationsList = value; }

    public bool RemovedFromCapsule => removedFromCapsule;

    private const string NotHers = "The cat in her capsule has no body, collider or tag: no girl meets her.";

    // What a pet in a capsule never needs: she has no body, collider or tag, so no girl meets, pets or bumps her.
    CharacterState IAnimal.CharacterState
    {
        get => throw new NotSupportedException(NotHers);
        set => throw new NotSupportedException(NotHers);
    }

    Body IAnimal.Rb => throw new NotSupportedException(NotHers);

    SphereCollider IAnimal.AnimalCollider
    {
        get => throw new NotSupportedException(NotHers);
        set => throw new NotSupportedException(NotHers);
    }

    public void ChangeDirection(Direction direction)
    {
        var scale = Owner.LocalScale;
        var flip = direction == Direction.Right ? scale.X >= 1 : scale.X <= -1;
        if (flip)
        {
            Owner.LocalScale = scale with { X = -scale.X };
        }

        currentDirection = direction;
    }

    bool IAnimal.CanInteract() => throw new NotSupportedException(NotHers);

    void IAnimal.AnimalCollision() => throw new NotSupportedException(NotHers);

    void IAnimal.OnDialogEnd() => throw new NotSupportedException(NotHers);

    void IAnimal.PlayCatPetAnimation(GirlBehaviourBase girl, Action? onComplete) =>
        throw new NotSupportedException(NotHers);

    void IAnimal.StopCatPetAnimation() => throw new NotSupportedException(NotHers);

    /// <summary>The first jump takes her out of the capsule, to its parent, so that she leaves with it.</summary>
    public void Jump(Vector3 target, bool inAir, Action? onComplete)
    {
        if (!removedFromCapsule)
        {
            Owner.SetParent(Owner.Parent?.Parent);
            sortingGroup.Enabled = true;
            removedFromCapsule = true;
        }

        animalJump.AnimateJump(this, Owner.Position, target, onComplete, inAir, useLocalPosition: false);
    }

    protected override void OnCreate()
    {
        objTransform = Owner;
        animationsController = new SpineAnimationsController(skeletonAnimation);
    }
}
