/// <summary>A pet as the girls and their dialogs see it.</summary>
public interface IAnimal
{
    /// <summary>
    /// GirlBehaviour writes Talking here directly. For CatBehaviour that skips SetState and with it
    /// the starting steps of a state.
    /// </summary>
    CharacterState CharacterState { get; set; }

    Direction CurrentDirection { get; set; }

    SceneObject ObjTransform { get; set; }

    Body Rb { get; }

    SpineAnimationsController AnimationsController { get; }

    AnimalAnimationsList AnimList { get; set; }

    SphereCollider AnimalCollider { get; set; }

    void ChangeDirection(Direction direction);

    /// <summary>
    /// Checked for both sides before a girl and a pet begin a dialog.
    /// </summary>
    bool CanInteract();

    void AnimalCollision();

    void OnDialogEnd();

    void PlayCatPetAnimation(GirlBehaviourBase girl, Action? onComplete);

    void StopCatPetAnimation();

    void Jump(Vector3 target, bool inAir, Action? onComplete);
}
