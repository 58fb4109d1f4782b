/*
 * Builds the clips for her time off the ground once, as static fields, each from a script that
 * sets poses at given seconds and then lays waves, bobs or spins over them. Clips that follow one
 * another share a pose at the join: Somersault ends on the pose that Descend starts from, and each
 * drop starts from the pose its floating clip is built on. Change such a pose in its shared field,
 * or the join will jump. Static fields are set from top to bottom, so the poses stand above the
 * clips that use them.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Taking off, floating, being carried and landing. In a real jump the game moves her, not the clip.</summary>
internal static class GirlAirClips
{
    /// <summary>
    /// The landings and Descend start from this pose and Somersault ends on it, so she can pass
    /// from one to the next in mid-air without a jerk.
    /// </summary>
    private static readonly Pose Falling = By.NearLeg(-8, 22).FarLeg(22, 40).And(ArmsUp).Billow(1).Perk(14)
        .Gaze(0.4f, -1);
    /// <summary>
    /// Levitate floats around this pose and DropFromLevitating starts from it, so a new height or
    /// new hands here reach both.
    /// </summary>
    private static readonly Pose Adrift = Hovering.Lift(0.28f).Hands(0.6f, 0.92f, Open);
    private static readonly Pose CrossLegged = By.Lift(0.2f).NearLeg(-62, -125, 0).FarLeg(66, 130, 0).Billow(0.7f)
        .Hands(0.6f, 1.1f, Peace);

    /// <summary>
    /// The moment of impact, with hips low and body squashed to 0.9. DropFromLevitating holds it
    /// from 0.52 to 0.64 s, then overshoots to 1.04 before she stands at her normal height.
    /// </summary>
    private static readonly Pose HeroLanding = By.Feet(-0.34f, 0.26f).Hips(-0.02f, -0.3f).Stretch(0.9f).Lean(-16)
        .Tilt(8)
        .Near(-0.7f, 1.25f, Open).Far(0.25f, 0.7f, Fist).Billow(1).And(Keen);

    /// <summary>
    /// Shared by Spring and Fly. Both set the stretch again, Fly to 1, so that none of the take-off
    /// stretch is left once she is flying level.
    /// </summary>
    private static readonly Pose FistFirst = Soaring.FarLeg(55, 95).Near(-0.4f, 0.8f, Fist).Far(0.62f, 1.56f, Fist)
        .Tilt(7).Gaze(0.6f, 1);

    /// <summary>Toys play it at double speed and let her go after 0.34 s, which is 0.68 here.</summary>
    public static readonly ClipPair TakeOff = GirlRig.Data.Pair("take_off", 0.8f, clip => clip
        .At(0, Standing).At(0.12f, Standing.Hands(0.55f, 1, Open).Stretch(1.02f))
        .At(0.44f, Squat.And(Keen)).Hold(0.52f)
        .At(0.68f, Tiptoe.And(ArmsUp).Stretch(1.12f).Tilt(5).And(Glad))
        .At(0.8f, Soaring.And(Glad)).Loose());

    /// <summary>The first is also how she flies through a jump.</summary>
    public static readonly ClipPair[] Float =
    [
        GirlRig.Data.Pair("float", 2, clip => clip
            .At(0, Hovering.Lift(0.16f).NoShadow().Cape(-10).Gaze(0.5f).And(Glad))
            .Bob(GirlBone.Figure, 0.06f).Wave(By.Arms(12, -12).Thighs(6, -8), phase: 0.2f)
            .Wave(By.Roll(2), phase: 0.4f).Wave(By.Cape(4).Billow(0.2f), 3).Wag(2).Loose(0.15f)),
        GirlRig.Data.Pair("flutter", 1.6f, clip => clip
            .At(0, HeelsUp.Lift(0.26f).And(ArmsOut).Roll(-6).Tilt(6).And(Beaming))
            .Bob(GirlBone.Figure, 0.06f, 2).Wave(By.Arms(22, -22), 4).Wave(By.Shins(22, -22), 2).Wag(2).Loose()),
    ];

    /// <summary>
    /// The squash at 0.42 s takes up the fall, and the stretch of 1.03 at 0.68 s lets her spring a
    /// little past her height before she settles. Its last key falls on the clip's full 0.9 s, so
    /// it ends in plain Standing.
    /// </summary>
    public static readonly ClipPair LandSoft = GirlRig.Data.Pair("land_soft", 0.9f, clip => clip
        .At(0, Falling.NoShadow()).At(0.24f, Tiptoe.And(ArmsUp).Billow(1).Stretch(1.05f))
        .At(0.42f, Dip.Hips(-0.04f, -0.17f).Stretch(0.9f).And(ArmsOut).And(Beaming))
        .At(0.68f, Standing.Stretch(1.03f).Hands(0.5f, 0.85f).And(Glad)).At(0.9f, Standing).Loose());

    /// <summary>
    /// She hits the ground sitting, bounces once, sits dazed until 0.85 s and gets up through a
    /// squat.
    /// </summary>
    public static readonly ClipPair LandHard = GirlRig.Data.Pair("land_hard", 1.4f, clip =>
    {
        // The three sitting keys differ from this pose in lift, stretch, legs and face only, so
        // hands and lean stay put through the bounce.
        var onHerBottom = LegsOut.Fade(GirlSlot.Shadow, 1).Hands(0.5f, 0.8f, Open).Lean(8);
        // The easings imitate gravity: QuadIn gathers speed down to the hit at 0.16 s, QuadOut
        // slows towards the top of the bounce at 0.32 s, and QuadIn speeds up again to 0.46 s.
        // Swapping them would make her seem to float.
        clip.At(0, Falling.And(Amazed)).At(0.16f, onHerBottom.Stretch(0.86f).Lift(-0.46f).And(Straining), Easing.QuadIn)
            .At(0.32f, onHerBottom.Lift(-0.34f).NearLeg(110, 10).FarLeg(120, 10).And(Giddy), Easing.QuadOut)
            .At(0.46f, onHerBottom.And(Giddy), Easing.QuadIn).Hold(0.85f)
            .At(1.05f, Squat.And(Sheepish)).At(1.25f, Standing.Stretch(1.04f).And(Glad)).At(1.4f, Standing)
            .Wobble(By.Tilt(14), 2, 0.3f, 1);
    });

    /// <summary>
    /// With a single key, the movement comes from the waves. Two cycles in 1.4 s make a kick of 0.7
    /// s, and the opposite signs send the legs different ways. The shins are shifted by a fifth of
    /// a cycle against the thighs, or the legs would swing like stiff rods.
    /// </summary>
    public static readonly ClipPair Held = GirlRig.Data.Pair("held", 1.4f, clip => clip
        .At(0, By.NearLeg(2, 34, -30).FarLeg(10, 38, -30).Hands(0.66f, 1.08f, Open).Billow(0.5f).Stretch(1.03f)
            .NoShadow())
        .Wave(By.Thighs(34, -34), 2).Wave(By.Shins(30, -30), 2, phase: -0.2f)
        .Wave(By.Arms(18, -18), 2, phase: 0.1f).Wave(By.Roll(9).Tilt(-8)).Wag(2, 14).Loose(0.07f));

    /// <summary>Played five times as fast, with her already on her way up.</summary>
    public static readonly ClipPair Spring = GirlRig.Data.Pair("spring", 1.1f, clip => clip
        .At(0, Squat).At(0.4f, FistFirst.Stretch(1.14f).NoShadow().And(Glad))
        .At(1.1f, FistFirst.Stretch(1).Roll(-6).NoShadow().And(Glad)));

    /// <summary>
    /// She stays tucked from 0.16 to 0.46 s, while the eased spin is at its fastest. The turn is
    /// one whole round, so she is upright again when the last key opens her into the fall.
    /// </summary>
    public static readonly ClipPair Somersault = GirlRig.Data.Pair("somersault", 0.66f, clip => clip
        .At(0, Soaring.NoShadow().And(Glad)).At(0.16f, Tucked.NoShadow().And(Laughing)).Hold(0.46f)
        .At(0.66f, Falling.NoShadow().And(Glad))
        .Spin(GirlBone.Spin, -1, easing: Easing.SineInOut));

    public static readonly ClipPair Descend = GirlRig.Data.Pair("descend", 0.6f, clip => clip
        .At(0, Falling.NoShadow().And(Glad))
        .Wave(By.Arms(8, -8).Thighs(6, -6)).Wave(By.Billow(0.25f), 3).Loose());

    /// <summary>Suits both a cheer in mid-air and a tumble off the tower: the face decides.</summary>
    public static readonly ClipPair Flail = GirlRig.Data.Pair("flail", 1.2f, clip => clip
        .At(0, Star.Lift(0.3f).NearLeg(-16, 45).FarLeg(28, 50))
        .Bob(GirlBone.Figure, 0.07f).Wave(By.Arms(16, 16).Elbows(18, 18), 2).Wave(By.Thighs(22, -22), 2)
        .Wave(By.Roll(4).Tilt(4)).Wave(By.Billow(0.2f), 4).Wag(2, 14).Loose());

    /// <summary>
    /// Whole numbers of cycles (1, 2 and 5 in 1.6 s) bring each wave back to its start by the end,
    /// so the clip can repeat without a jump.
    /// </summary>
    public static readonly ClipPair Fly = GirlRig.Data.Pair("fly", 1.6f, clip => clip
        .At(0, FistFirst.Stretch(1).Lift(0.2f).Roll(-42).Tilt(20).FarLeg(14, 50, -40).Cape(-14).And(Keen))
        .Bob(GirlBone.Figure, 0.08f).Wave(By.Roll(3), phase: 0.25f).Wave(By.Cape(6).Billow(0.3f), 5)
        .Wave(By.Shins(8, -12), 2));

    /// <summary>
    /// The bob of 0.08 is well below the 0.28 that Adrift lifts her, so she does not sink to the
    /// ground in the loop.
    /// </summary>
    public static readonly ClipPair Levitate = GirlRig.Data.Pair("levitate", 3, clip => clip
        .At(0, Adrift).Bob(GirlBone.Figure, 0.08f).Wave(By.Arms(9, -9).Thighs(4, -7).Perk(-4), phase: 0.2f)
        .Wave(By.Tilt(3).Roll(-1.5f), phase: 0.4f).Wave(By.Cape(4).Billow(0.2f), 2).Wag(1).Loose(0.2f));

    public static readonly ClipPair Meditate = GirlRig.Data.Pair("meditate", 3, clip => clip
        .At(0, CrossLegged.And(Serene)).Bob(GirlBone.Figure, 0.09f).Wave(By.Roll(3), phase: 0.3f).Breaths(1, 2).Wag(1));

    /// <summary>
    /// She rises first, from a lift of 0.28 to 0.45 at 0.22 s, to give the fall some height. It
    /// then takes 0.2 s, speeding up to the ground at 0.42 s, and the crouch comes 0.1 s later.
    /// </summary>
    public static readonly ClipPair DropFromLevitating = GirlRig.Data.Pair("levitate_drop", 1, clip => clip
        .At(0, Adrift).At(0.22f, Star.Lift(0.45f).And(Starstruck))
        .At(0.42f, Astride.And(ArmsUp).Stretch(1.06f).Billow(1).And(Glad), Easing.QuadIn)
        .At(0.52f, HeroLanding).Hold(0.64f)
        .At(0.85f, Hero.Stretch(1.04f).And(Winking)).At(1, Hero.And(Glad)).Loose(0.03f));

    /// <summary>
    /// A clumsier drop than the one from levitating: she is startled up from 0.2 to 0.3, lands
    /// astride at 0.36 s and sways for balance. The wobble starts at 0.45 s, just before the
    /// deepest key at 0.48 s, so it looks caused by the landing.
    /// </summary>
    public static readonly ClipPair DropFromMeditating = GirlRig.Data.Pair("meditate_drop", 1, clip => clip
        .At(0, CrossLegged.And(Serene)).At(0.15f, CrossLegged.Lift(0.3f).Perk(18).And(Amazed))
        .At(0.36f, Astride.And(ArmsUp).Billow(1).And(Amazed), Easing.QuadIn)
        .At(0.48f, Astride.Hips(0, -0.16f).Stretch(0.9f).And(ArmsOut).And(Sheepish))
        .At(0.75f, Astride.And(ArmsOut).And(Sheepish)).At(1, Hero.And(Glad))
        .Wobble(By.Lean(12).Arms(20, 20), 2, 0.45f, 1));
}
