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

    // What a pet in a capsule never needs: she has no body, collider or tag, so no girl meets, pets or bumps her.
    CharacterState IAnimal.CharacterState
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    Body IAnimal.Rb => throw new NotImplementedException();

    SphereCollider IAnimal.AnimalCollider
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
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

    bool IAnimal.CanInteract() => throw new NotImplementedException();

    void IAnimal.AnimalCollision() => throw new NotImplementedException();

    void IAnimal.OnDialogEnd() => throw new NotImplementedException();

    void IAnimal.PlayCatPetAnimation(GirlBehaviourBase girl, Action? onComplete) =>
        throw new NotImplementedException();

    void IAnimal.StopCatPetAnimation() => throw new NotImplementedException();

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
