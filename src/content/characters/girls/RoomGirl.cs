namespace Moonvale.Content;

/// <summary>The adult girl of the room. One template serves all types, which differ only by their skins.</summary>
public static class RoomGirl
{
    public static SceneObject Template()
    {
        var root = new SceneObject("Girl").Tagged(GirlBehaviour.GirlTag).With(new Body(), new ScaleByZ());
        var puppet = root.Child("Skeleton").AddSkeleton(GirlRig.Data);
        var touchArea = root.Child("TouchCollider").Tagged(GirlBehaviour.GirlTag);
        var girl = root.Add(new GirlBehaviour
        {
            // Any weaker, and her first step from rest is so slow that she takes herself for blocked.
            moveForce = 6.25f,
            walkStuckSpeedThreshold = 0.2f,
            walkStuckTimeout = 1.5f,
            skeletonAnimation = puppet,
            animList = root.Add(new GirlAnimationsList
            {
                animationsData = GirlAnimations.Data,
                skeletonAnimation = puppet,
            }),

            // As wide as her head, so that two who talk show both faces. It meets the slope just when her feet do.
            girlCollider = root.Add(new SphereCollider { Radius = 0.65f, Center = new(0, 0.692f, 0) }),
            touchCollider = touchArea.Add(new BoxCollider2D { Size = new(1.5f, 2.9f), Offset = new(0, 1.35f) }),
            pivot = root.Child("Pivot"),
            coolDownTimer = root.Add(new CoolDownTimer()),
            powerEffects = root.Add(GirlEffects.Host(puppet)),
            mindBubble = root.ThoughtBubble(x: 0.22f, y: 2.53f, followsHead: true),
            girlsTryPlayGameBubble = root.GameInvitation(),
        });

        touchArea.Add(new Collideable { touchable = girl });
        girl.Furnish(root.Add(new GirlSpineRuntimeSlotsSeparator
        {
            girl = girl,
            skeletonAnimation = puppet,
            sortingGroup = puppet.Owner.Add(new SortingGroup()),
        }));
        return root;
    }
}
