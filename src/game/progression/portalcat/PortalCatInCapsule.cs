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

    /// <summary>
    /// Her capsule holds her, so a girl who comes by finds her taken: she is never met, petted or bumped, and what
    /// would set her talking leaves her where she is.
    /// </summary>
    CharacterState IAnimal.CharacterState
    {
        get => CharacterState.InToy;
        set { }
    }

    // She has no body or collider of her own until she hatches as the room's cat; what asks for them has met her.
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

    bool IAnimal.CanInteract() => false;

    // Behind the glass there is nothing to pull a face at, to pet or to stop petting.
    void IAnimal.AnimalCollision()
    {
    }

    void IAnimal.OnDialogEnd()
    {
    }

    void IAnimal.PlayCatPetAnimation(GirlBehaviourBase girl, Action? onComplete)
    {
    }

    void IAnimal.StopCatPetAnimation()
    {
    }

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
