/// <summary>Moves the house's toys and bed while the cat uses them.</summary>
public sealed class CatHouseAnimator : Component
{
    private const float SettleTime = 0.2f;

    public required Puppet skeletonAnimation;
    public CatHouseAnimation[] animations = [];

    /// <summary>
    /// A type without a clip is logged and leaves track 0 as it was.
    /// </summary>
    public void PlayAnimation(CatHouseAnimationType type)
    {
        if (GetAnimationByType(type) is { } clip)
        {
            skeletonAnimation.Player.Play(0, clip);
        }
    }

    /// <summary>
    /// The first entry of the type wins; a later duplicate is never reached. Null means that there
    /// is none.
    /// </summary>
    public Clip? GetAnimationByType(CatHouseAnimationType type)
    {
        var clip = Array.Find(animations, each => each.animationType == type)?.animation;
        if (clip is null)
        {
            Log.Error("Cat house animation not found, type: " + type);
        }

        return clip;
    }

    /// <summary>
    /// Uses the same track as PlayAnimation, so it clears whichever motion was started last.
    /// </summary>
    public void ResetAnimation() => skeletonAnimation.Player.PlayEmpty(0, SettleTime);
}
