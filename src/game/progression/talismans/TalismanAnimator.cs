/*
 * Gives Talisman one object through which to drive the skeleton. The moves go to a
 * TalismanMovementAnimations and the opening and closing to talismanOpenAnimations, with the
 * caller's callback passed along to them. A move back relies on the place and scale noted by the
 * move forward before it.
 */
namespace Moonvale.Talismans;

/// <summary>A talisman's skeleton, with her emblem in its main slot, and the moves and openings played on it.</summary>
public class TalismanAnimator : Component
{
    public required Puppet skeletonAnimation;
    public required Rig skeletonDataAsset;
    public required SceneObject talismanTransform;
    public required string talismanMainSlot;
    public required TaslismanOpenAnimations talismanOpenAnimations;

    private TalismanMovementAnimations? talismanMovementAnimations;

    public virtual Rig SkeletonDataAsset => skeletonDataAsset;

    /// <summary>
    /// Made on first use and then kept, because the move back needs the place that this same object
    /// noted on the way forward.
    /// </summary>
    private TalismanMovementAnimations Movement => talismanMovementAnimations ??= new TalismanMovementAnimations();

    /// <summary>None hides the skeleton; a girl shows it, with her emblem.</summary>
    public void SetSkin(GirlTypes girlType)
    {
        if (girlType == GirlTypes.None)
        {
            skeletonAnimation.Owner.SetActive(false);
            return;
        }

        skeletonAnimation.Owner.SetActive(true);
        // The attachment is looked up by the enum member's name, so renaming a member of GirlTypes
        // breaks the match with the skeleton.
        skeletonAnimation.Skeleton.SetAttachment(talismanMainSlot, girlType.ToString());
    }

    public void PlayMoveForwardAnimation(Action onComplete) =>
        Movement.PlayMoveForwardAnimation(talismanTransform, onComplete);

    public void PlayMoveBackAnimation(Action onComplete) => Movement.PlayMoveBackAnimation(onComplete);

    public void PlayOpenTalismanAnimations(Action onTalismanOpened) =>
        talismanOpenAnimations.OpenTalisman(skeletonAnimation, talismanTransform, onTalismanOpened);

    public void PlayCloseTalismanAnimations(Action onTalismanClosed) =>
        talismanOpenAnimations.CloseTalisman(onTalismanClosed);
}
