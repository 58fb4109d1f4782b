/*
 * Scales a sprite up from nothing to show it and back down to nothing to hide it. Rewards and the
 * default picture both go through ShowImage, which sets rotation, sprite and growth; only the
 * reward route also sets a position. ShowImage, HideImage and ShownImage share the showing flag,
 * which turns false as hiding starts, not when the shrinking ends.
 */
using Moonvale.PortalJumper;

namespace Moonvale.Toys.Portal;

/// <summary>The picture on the portal's screen: the portal jumper's next prize, or its own default picture.</summary>
public sealed class UnlockedPortalScreen : Component
{
    public const float APPEAR_ON_SCREEN_TIME = 0.3f;
    public static readonly Vector3 DEFAULT_IMAGE_SCALE = new(0.063f);
    public static readonly Vector3 DEFAULT_IMAGE_ROTATION = new(0, -30, 0);

    private static readonly Vector3 CatPosition = new(0, -0.056f, 0);

    public required SceneObject graphics;
    public required SpriteRenderer portalScreenImage;
    public required ScaleAnimation scaleAnimation;
    public required Sprite defaultImage;

    private bool showing;

    public bool Showing => showing;

    /// <summary>The picture now up, or none.</summary>
    public Sprite? ShownImage => showing ? portalScreenImage.sprite : null;

    public void ShowImage(Sprite image, Vector3 targetScale, Vector3 rotation)
    {
        // The portal asks for its picture again whenever it sets itself up anew. Returning here
        // keeps an unchanged picture from dropping to zero size and growing again.
        if (showing && portalScreenImage.sprite == image)
        {
            return;
        }

        showing = true;
        graphics.SetActive(true);
        var picture = portalScreenImage.Owner;
        picture.LocalScale = Vector3.Zero;
        picture.Euler = rotation;
        portalScreenImage.sprite = image;
        scaleAnimation.PlayScaleAnimation(picture, targetScale, APPEAR_ON_SCREEN_TIME);
    }

    public void HideImage()
    {
        if (!showing)
        {
            return;
        }

        showing = false;
        // The graphics are switched off only in the completion callback, so the shrinking can
        // still be seen.
        scaleAnimation.PlayScaleAnimation(
            portalScreenImage.Owner, Vector3.Zero, APPEAR_ON_SCREEN_TIME, () => graphics.SetActive(false));
    }

    public void ShowPortalJumperReward(JumperRewardData rewardData)
    {
        // A PortalCat prize, for example, sits 0.056 lower at scale 0.094 on each axis, while a
        // type not listed gets the origin, full scale and no rotation.
        var (position, scale, rotation) = rewardData.rewardType switch
        {
            JumperRewardType.PortalCat => (CatPosition, 0.094f, Vector3.Zero),
            JumperRewardType.CollectablesEvent_CapsuleEnergy => (Vector3.Zero, 0.164f, new Vector3(0, -30, 0)),
            _ => (Vector3.Zero, 1f, Vector3.Zero),
        };
        portalScreenImage.Owner.LocalPosition = position;
        ShowImage(rewardData.rewardImage, new Vector3(scale), rotation);
    }

    /// <summary>Its place is left as it is, where a prize picture may have lowered it.</summary>
    public void ShowDefaultImage() => ShowImage(defaultImage, DEFAULT_IMAGE_SCALE, DEFAULT_IMAGE_ROTATION);
}
