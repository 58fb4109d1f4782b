/*
 * Puts together the dress-up lift as a toy: the rig's skeleton split into cabin and doors,
 * drifting glints, and a DressUpToy that holds the clips and sounds of each stage of the ride. The
 * order matters: the skeleton comes first, since separator and toy both use it, and the colliders
 * are switched off last.
 */
namespace Moonvale.Content;

/// <summary>The dress-up lift, as it stands in the dressing room.</summary>
public static class LiftTemplate
{
    public static SceneObject Make(ToyBuilder b)
    {
        var puppet = b.Skeleton(LiftRig.Data);
        var separator = puppet.Owner.Add(new PuppetSeparator());
        // The skeleton is cut at the first front slot: what comes before it goes to the Cabin
        // part, the rest to Doors, so the parts must be added in that order.
        separator.Slots.Add(puppet.Skeleton.GetSlot(LiftRig.FirstFrontSlot));
        separator.AddPart("Cabin");
        var doors = separator.AddPart("Doors");
        doors.sortingOrder = 0;
        // Brought forward, so that a girl standing in the cabin is seen behind the doors.
        doors.Owner.At(0, 0, ToyBuilder.FrontDepth);

        var glints = ParticlePresets.Sparkle(2.6f, 5.5f, Art.Sprite("effects/sparkle"));
        glints.perSecond = 3;
        b.Root.Child("Glints", y: 3.4f, z: -0.05f).Add(glints.Colored(Palette.Cream, Palette.Gold));

        var area = ToyBuilder.Area(3.4f, 5.4f);
        var lift = new DressUpToy
        {
            jumpHeight = 0.8f,
            noActionRemove = true,
            characterCanBeRemovedManually = false,
            characterCanBeTeleportedOut = false,
            liftSkeletonAnimation = puppet,
            skeletonDataAsset = LiftRig.Data,
            girlFollowBoneName = LiftRig.RiderBone,
            liftOnBottomAnimation = new SpineAni(LiftRig.Resting),
            liftOpenAnimation = new SpineAniMultiple { refAni = [LiftRig.Open] },
            liftCloseAnimation = new SpineAniMultiple { refAni = [LiftRig.Close] },
            liftUpAnimation = new SpineAni(LiftRig.Up),
            liftDownAnimation = new SpineAni(LiftRig.Down),
            liftOpenSound = DressUpSounds.LiftOpens,
            liftCloseSound = DressUpSounds.LiftCloses,
            liftUpSound = DressUpSounds.LiftRises,
            liftDownSound = DressUpSounds.LiftDescends,
        };
        b.Toy(lift, snap: new(0, 0.42f), touch: area);
        // The initializer above leaves hoverFeedback unset, so this has to follow b.Toy.
        lift.Furnish(lift.hoverFeedback!.Owner.Get<BoxCollider2D>());

        // A girl who touched any of these on her stroll would be taken in, and the scene would change unasked.
        b.Root.AllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        // The loop above reaches only the colliders that exist when it runs, so furnish the lift
        // with anything new before it.
        return b.Build();
    }
}
