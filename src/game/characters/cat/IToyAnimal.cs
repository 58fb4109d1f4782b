/// <summary>A pet as the toys see it.</summary>
public interface IToyAnimal
{
    SceneObject ObjTransform { get; set; }

    Body Rb { get; }

    CoolDownTimer CoolDownTimer { get; set; }

    CharacterState CharacterState { get; set; }

    /// <summary>
    /// Null while no finger holds the pet; CatBehaviour clears it when she is teleported.
    /// </summary>
    VexaTouch? Touch { get; set; }

    Direction CurrentDirection { get; set; }

    SpineAnimationsController AnimationsController { get; }

    AnimalAnimationsList AnimList { get; set; }

    ToyForAnimalBase? ToyForAnimal { get; set; }

    void ChangeDirection(Direction direction);

    bool CanInteract();

    bool CanUseObject(object thing);

    /// <summary>
    /// CatBehaviour remembers the toy, turns gravity off, stops her body and enters InToy, in that
    /// order.
    /// </summary>
    void UseToy(ToyForAnimalBase toy);

    void Jump(Vector3 target, bool inAir, Action? onComplete);

    void Sleep(float seconds, Action? onComplete);

    void StopSleep();

    /// <summary>
    /// Unlike the plain CharacterState setter, this also runs the starting steps of the state in
    /// CatBehaviour.
    /// </summary>
    void SetState(CharacterState state);

    void EnableRagdoll();
}
