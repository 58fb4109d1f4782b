/*
 * Builds the skeleton, slots and skins that all the girls share, as one static Rig. The chain in
 * Data first lays out bones, then limbs and trails that refer to them, then slots from back to
 * front, and last the skins that fill those slots. The order of the slot calls is the order of
 * drawing, so moving one changes what covers what. Girls differ by skin only, so a change to a
 * bone here moves all of them.
 */
using static Moonvale.Content.GirlBone;

namespace Moonvale.Content;

/// <summary>The one skeleton that every girl has, in every scene. See docs/girl-rig.md.</summary>
public static class GirlRig
{
    /// <summary>
    /// GirlSkins fills this skin, and blanks the hair and ears that would stick out of the helmet.
    /// </summary>
    public const string HelmetSkin = "SpaceJumperHelmet";

    /// <summary>The ride's board, its flame and her shield, for a test scene's trial of the ride's look.</summary>
    public const string RideSkin = AddRunnerSkinTest.RunnerSkin;

    private const string PagesFolder = "Girls/Pages";

    /// <summary>
    /// Has to stay above FarArmInFront, which reads it: static fields are set in the order they are
    /// written, and the other way round it would get null. The far leg comes before the near one,
    /// so that the near one is drawn over it.
    /// </summary>
    public static readonly Rig Data = new RigBuilder("girls")
        .Trunk().Limbs("near", -1).Limbs("far", 1).HeadAndFace().FollowThrough()
        .SlotsBehind().LegSlots("far").LegSlots("near").TrunkSlots().HeadSlots().SlotsInFront()
        .WithGirlSkins().WithClothTemplates()
        .PagesOnDemand(PagesFolder, atlas => new PageMaterialLoader(atlas))
        .FacesWith(Turn)
        .Range(6)
        .Build();

    /// <summary>Splits her drawing at her far arm, which then lies in front of what she holds or pets.</summary>
    public static readonly SpineSlotsSeparationData FarArmInFront = new()
    {
        skeletonDataAsset = Data,
        slotsToSeparate = [new(GirlSlot.ArmFar, new Vector3(0, 0, -0.1f))],
    };

    /// <summary>
    /// Positions are measured from the ground between her feet, not from the parent bone. The
    /// shadow hangs from the root, beside Turn, so it stays put while the figure turns or spins.
    /// The board hangs above Spin in the tree, so a spin leaves it level too.
    /// </summary>
    private static RigBuilder Trunk(this RigBuilder rig) => rig
        .Bone(Shadow, RigBuilder.Root)
        .Bone(Turn, RigBuilder.Root)
        .Bone(Figure, Turn)
        .Bone(Board, Figure)
        .Bone(Spin, Figure, 0, 1.35f)
        .Bone(Hips, Spin, 0, 0.72f)
        .Bone(Skirt, Hips, 0, 0.9f)
        .Bone(Tail, Hips, -0.14f, 0.78f)
        .Bone(GirlBone.Body, Hips, 0, 0.86f)
        .Bone(Cape, GirlBone.Body, 0, 1.3f)
        .Bone(Food, GirlBone.Body, 0.1f, 1.08f);

    /// <summary>
    /// The sign mirrors a side: near, with -1, has its thigh at x -0.12 and its arm at -0.21,
    /// turned by -24 degrees. The side's name completes each bone's name, which has to match
    /// GirlBone. Knees and elbows fold opposite ways, and only the feet are kept level. Each Limb
    /// call comes after the bones of its chain.
    /// </summary>
    private static RigBuilder Limbs(this RigBuilder rig, string side, int sign) => rig
        .Bone($"thigh {side}", Hips, sign * 0.12f, 0.68f)
        .Bone($"shin {side}", $"thigh {side}", sign * 0.12f, 0.38f)
        .Bone($"foot {side}", $"shin {side}", sign * 0.12f, 0.12f)
        .Limb($"foot {side}", foldsClockwise: true, keepLevel: true)
        .Bone($"arm {side}", GirlBone.Body, sign * 0.21f, 1.23f, angle: sign * 24)
        .Bone($"forearm {side}", $"arm {side}", sign * 0.21f, 0.99f, angle: sign * -8)
        .Bone($"hand {side}", $"forearm {side}", sign * 0.21f, 0.79f)
        .Bone($"grip {side}", $"hand {side}", sign * 0.21f, 0.7f)
        .Limb($"hand {side}", foldsClockwise: false);

    /// <summary>
    /// Ears and hair hang from the head, so they ignore the face's own moves. Eyes, brows, mouth
    /// and mood hang from Face, so shifting that one bone moves the whole expression across the
    /// head.
    /// </summary>
    private static RigBuilder HeadAndFace(this RigBuilder rig) => rig
        .Bone(Head, GirlBone.Body, 0, 1.38f)
        .Bone(Hair, Head, 0, 2.3f)
        .Bone(HairNear, Head, -0.56f, 2.3f)
        .Bone(HairFar, Head, 0.56f, 2.3f)
        .Bone(HairTop, Head, 0, 2.66f)
        .Bone(EarNear, Head, -0.42f, 2.52f)
        .Bone(EarFar, Head, 0.42f, 2.52f)
        .Bone(Face, Head, 0.05f, 1.87f)
        .Bone(Eyes, Face, 0.05f, 1.87f)
        .Bone(Brows, Face, 0.05f, 2.13f)
        .Bone(Mouth, Face, 0.06f, 1.53f)
        .Bone(Mood, Face, 0.05f, 1.87f);

    /// <summary>
    /// The two numbers point from the bone to its loose end: hair hangs down by 1.1, ears stand up
    /// by 0.5. Near and far swing at slightly different rates, so they don't move as one: at 2.2
    /// and 2.4 swings a second, the side hair falls in step again only every 5 seconds.
    /// </summary>
    private static RigBuilder FollowThrough(this RigBuilder rig) => rig
        .Trail(Hair, 0, -1.1f, maxDegrees: 5)
        .Trail(HairNear, -0.35f, -0.6f, maxDegrees: 20, swingsPerSecond: 2.2f)
        .Trail(HairFar, 0.35f, -0.6f, maxDegrees: 20, swingsPerSecond: 2.4f)
        .Trail(HairTop, 0, 0.5f, maxDegrees: 7, swingsPerSecond: 4)
        .Trail(EarNear, -0.25f, 0.5f, maxDegrees: 13, swingsPerSecond: 3.4f)
        .Trail(EarFar, 0.25f, 0.5f, maxDegrees: 13, swingsPerSecond: 3.7f)
        .Trail(Tail, -0.7f, 0.25f, maxDegrees: 22, swingsPerSecond: 2)
        .Trail(Cape, 0, -0.85f, maxDegrees: 18, swingsPerSecond: 1.8f)
        .Trail(Skirt, 0, -0.4f, maxDegrees: 6, swingsPerSecond: 3.5f);

    /// <summary>
    /// What lies behind her body. A slot given without a bone sits on the bone of its own name.
    /// Board and flame start hidden, as the default skin carries their drawings for every girl.
    /// </summary>
    private static RigBuilder SlotsBehind(this RigBuilder rig) => rig
        .Slot(GirlSlot.Shadow)
        .SlotsOn(Board, GirlSlot.BoostFlame, GirlSlot.HoverBoard)
        .Hidden(GirlSlot.BoostFlame, GirlSlot.HoverBoard)
        .Slot("hood", Head)
        .Slot("hair back", Hair)
        .Slot(Cape).Slot(Tail).Slot(HairFar).Slot(HairNear);

    /// <summary>
    /// Bare leg first, then everyday wear, then clothes put on over it, each on the bone that it
    /// has to bend with.
    /// </summary>
    private static RigBuilder LegSlots(this RigBuilder rig, string side) => rig
        .Slot($"thigh {side}").Slot($"shin {side}").Slot($"foot {side}")
        .Slot($"thigh wear {side}", $"thigh {side}")
        .Slot($"shin wear {side}", $"shin {side}")
        .Slot($"sock {side}", $"shin {side}")
        .Slot($"shoe {side}", $"foot {side}")
        .Slot($"pants thigh {side}", $"thigh {side}")
        .Slot($"pants shin {side}", $"shin {side}")
        .Slot($"shoes foot {side}", $"foot {side}");

    /// <summary>
    /// All three skirts share the Skirt bone, so any of them sways alike. The collar comes last and
    /// lies over a costume cloth, while shirts and dresses cover it through GirlClothes.
    /// </summary>
    private static RigBuilder TrunkSlots(this RigBuilder rig) => rig
        .Slot(GirlBone.Body)
        .SlotsOn(Hips, "hips", "pants hips")
        .SlotsOn(GirlBone.Body, "top", "shirt torso")
        .SlotsOn(Skirt, "skirt", "skirts skirt", "dress skirt")
        .SlotsOn(GirlBone.Body, "dress torso", "outfit cloth", "collar");

    /// <summary>
    /// The front hair is drawn over the eyes, but mouth and brows over the hair, so a fringe can't
    /// hide her expression. The helmet comes last, to enclose all the rest.
    /// </summary>
    private static RigBuilder HeadSlots(this RigBuilder rig) => rig
        .Slot(EarFar).Slot(EarNear).Slot(Head)
        .SlotsOn(Face, GirlSlot.Cheeks, "mask", "mask cloth")
        .Slot(GirlSlot.Eyes, shows: GirlEyes.Open)

        // Mouth and brows follow each other, as when they came from the shared face's page alone.
        .Slot("hair front", Head)
        .Slot(GirlSlot.Mouth, shows: GirlMouth.Smile)
        .Slot(GirlSlot.Tongue, Mouth)
        .Slot(GirlSlot.Brows, shows: GirlBrows.Calm)
        .Slot(HairTop)
        .Slot("crown", HairTop)
        .Slot("hair clip", Head)
        .Slot("glasses face", Face)
        .Slot("ribbon hair", Head)
        .Slot(GirlSlot.Mood)
        .Slot("helmet", Head)
        .Hidden(GirlSlot.Cheeks, GirlSlot.Tongue, GirlSlot.Mood);

    // The arms come last, so that a cat or an instrument can be drawn between them and her body.
    private static RigBuilder SlotsInFront(this RigBuilder rig) => rig
        .ArmSlots("far")
        .SlotsOn(Food, GirlSlot.Meal, GirlSlot.FoodTemplate)
        .ArmSlots("near")
        .Slot(GirlSlot.HandSign, GripFar)
        .Slot(GirlSlot.ShieldBubble, Spin)
        .Hidden(GirlSlot.Meal, GirlSlot.FoodTemplate, GirlSlot.HandSign, GirlSlot.ShieldBubble);

    /// <summary>
    /// The prop is drawn before the hand, so that the fingers lie over what they hold, and it
    /// follows the grip. It starts hidden. Sleeves of shirts and dresses come after the cuff, and
    /// the bracelet over them.
    /// </summary>
    private static RigBuilder ArmSlots(this RigBuilder rig, string side) => rig
        .SlotsOn($"arm {side}", $"arm {side}", $"sleeve {side}")
        .Slot($"forearm {side}")
        .Slot($"prop {side}", $"grip {side}").Hidden($"prop {side}")
        .Slot($"hand {side}", shows: GirlHand.Relaxed)
        .Slot($"cuff {side}", $"forearm {side}")
        .SlotsOn($"arm {side}", $"shirt sleeve {side}", $"dress sleeve {side}")
        .Slot($"bracelet {side}", $"forearm {side}");

    /// <summary>
    /// Adds the slots in the order given, which is also their drawing order. The builder changes
    /// itself, so the running value can be ignored; with no slots, the same rig comes back.
    /// </summary>
    private static RigBuilder SlotsOn(this RigBuilder rig, string bone, params string[] slots) =>
        slots.Aggregate(rig, (_, slot) => rig.Slot(slot, bone));
}
