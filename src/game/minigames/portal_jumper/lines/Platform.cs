/*
 * Ties together one dock's place in the climb, its look, its interactions and the character
 * standing on it. SetSettings places it and resets its skin, and SetPlatformInteractions then lets
 * the controller choose what it does. SetCharacter and RemoveCharacter mark her arrival and
 * departure, passing both on to the running interactions. Skins and clips go through the shared
 * PlatformsAnimator.
 */
namespace Moonvale.PortalJumper;

/// <summary>A floating dock in a slot of a line. She rides its follow bone while she stands on it.</summary>
public sealed class Platform : Component
{
    public required SceneObject characterPosition;
    public required Collider2D platformCollider;
    public required PlatformInteractionsController interactionsController;
    public required Puppet skeletonAnimation;

    private int platformIndexX;
    private int platformIndexY;
    private bool correctPath;
    private CharacterController? character;

    public SceneObject CharacterPosition => characterPosition;
    public Collider2D Collider => platformCollider;
    public Puppet SkeletonAnimation => skeletonAnimation;
    public SceneObject PlatformTransform => Owner;
    public int PlatformIndexX => platformIndexX;
    public int PlatformIndexY => platformIndexY;
    public bool CorrectPathPlatform => correctPath;
    public bool containsCharacter => character is not null;
    public CharacterController? Character => character;
    public string characterFollowBoneName => PlatformsAnimator.Instance.CharacterFollowBoneName;

    public void SetSettings(SceneObject parent, Vector3 localPosition, int slot, int line, bool onPath)
    {
        // The parent is set first because the position that follows is local to it.
        Owner.SetParent(parent, keepWorldPose: false);
        Owner.LocalPosition = localPosition;
        (platformIndexX, platformIndexY, correctPath) = (slot, line, onPath);
        SetSkin(PlatformSkinType.Idle);
    }

    public void SetSkin(PlatformSkinType type)
    {
        PlatformsAnimator.Instance.SetSkin(skeletonAnimation, type);
        // Changing the skin clears every running clip, so the idle loop has to be started again.
        PlayAnimation(PlatformAnimationType.Idle, loop: true, null);
    }

    /// <summary>
    /// Uses normal speed and a mix of 0.3.
    /// </summary>
    public void PlayAnimation(PlatformAnimationType type, bool loop, Action? onComplete) =>
        PlatformsAnimator.Instance.PlayAnimation(skeletonAnimation, type, loop, onComplete, 1, 0.3f);

    /// <summary>Also with the time scale and mix of a step of the crumble or of the boost.</summary>
    public void PlayAnimation(PlatformAnimationType type, bool loop, Action? onComplete, float timeScale, float mix) =>
        PlatformsAnimator.Instance.PlayAnimation(skeletonAnimation, type, loop, onComplete, timeScale, mix);

    public void SetCharacter(CharacterController girl)
    {
        character = girl;
        girl.BonePositionChangeFollower.StartBoneFollowing(
            girl.CharacterTransform, skeletonAnimation, characterFollowBoneName);
        // Told last, because a boost dock starts her jump from inside this call, when the
        // character is already set and following the bone.
        interactionsController.SetContainsCharacter(true);
    }

    public void RemoveCharacter()
    {
        // Makes a repeated removal harmless: the interactions hear of one departure only.
        if (character is null)
        {
            return;
        }

        character.BonePositionChangeFollower.StopBoneFollowing();
        interactionsController.SetContainsCharacter(false);
        // Cleared last, since the follower is reached through this field.
        character = null;
    }

    public void SetPlatformInteractions() => interactionsController.SetInteractions(this);

    public void ResetPlatformInteractions() => interactionsController.StopInteractions();

    /// <summary>
    /// Stops the running interactions before placing the prize; null means that the reward could
    /// not be set.
    /// </summary>
    public PlatformReward? MakeRewardPlatform(JumperRewardData reward) =>
        interactionsController.MakeRewardPlatform(this, reward);
}
