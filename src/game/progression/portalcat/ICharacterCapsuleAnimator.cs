namespace Moonvale.Toys.Portal;

/// <summary>What a character capsule asks of its animation.</summary>
public interface ICharacterCapsuleAnimator
{
    Vector3 CharacterSpawnPosition { get; }

    void PlayIdleAnimation();

    void PlayClickAnimation();

    void PlayHatchAnimation(Action? onComplete);
}
