/*
 * Builds the seated and lying clips, stored in static fields. A clip sets whole-body poses at
 * given times, then lays waves, pulses and breathing over them as small offsets made with By.
 * Propped and Lying are base poses shared between clips. They must stay above the clips that use
 * them, because static fields are set in the order they are written and a script run during that
 * setup would read an unset pose.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Sofa, table, lounge chair and bed.</summary>
internal static class GirlSeatClips
{
    private static readonly Pose Propped = Seated.Hands(0.46f, 0.76f, Open).Lean(3);

    // The bed turns her onto her back about her origin, and the snores are turned against that.
    private static readonly Pose Lying = By.Lift(-0.72f, 0.3f).NoShadow().NearLeg(-6, 4, -25).FarLeg(-12, 10, -25)
        .Scale(GirlBone.Cape, 0.6f, 1).Scale(GirlBone.Tail, 0.8f).Tail(70).Perk(-6)
        .Turn(GirlBone.Mood, -90).Scale(GirlBone.Mood, -1, 1).Move(GirlBone.Mood, 0.25f, -0.7f).And(Asleep);

    /// <summary>Seats play these at double speed.</summary>
    public static readonly ClipPair[] Sit =
    [
        GirlRig.Data.Pair("sit_swing_legs", 4.8f, clip => clip
            .At(0, Propped.Gaze(0.5f))
            .Wave(By.Shins(34, -34).Thighs(5, -5), 3).Wave(By.Tilt(5).Lean(1.5f)).Breaths(1).Wag(2).Loose(0.2f)),
        GirlRig.Data.Pair("sit_and_hum", 4.8f, clip => clip
            .At(0, Seated.Gaze(0.5f).NearLeg(58, 30, -10).FarLeg(44, 52, -10))
            .Wave(By.Lean(4).Tilt(5), 2).Pulse(By.Shins(22, 22), 4).Breaths(1).Wag(2).Loose(0.2f)),
    ];

    /// <summary>
    /// Opens and closes on Seated, so it joins the plain seated pose at both ends.
    /// </summary>
    public static readonly ClipPair Stretch = GirlRig.Data.Pair("sit_stretch", 1.5f, clip =>
    {
        // One body for both peaks of the stretch: the two keys that use it differ just in lean and
        // tilt, so she sways from side to side while arms and legs stay at full reach.
        var tall = Seated.NearLeg(70, 0, -35).FarLeg(78, 0, -35).Hands(0.62f, 1.56f, Fist)
            .Scale(GirlBone.Body, 0.97f, 1.07f).Perk(14).And(Yawning);
        // The arm tremble is confined to 0.55 to 1.05, the time she spends in the tall pose; wider
        // limits would shake her while she rises or settles.
        clip.At(0, Seated).At(0.2f, Seated.Hands(0.4f, 1.2f, Fist).Hunch(0.05f).Lean(-5).And(Drowsy))
            .At(0.55f, tall.Lean(9).Tilt(7)).At(1, tall.Lean(-4).Tilt(-6))
            .At(1.25f, Propped.Hunch(0.04f).And(Cosy)).At(1.5f, Seated.And(Calm))
            .Wave(By.Arms(2.5f, -2.5f).Tail(5), 5, 0.55f, 1.05f).Loose();
    });

    /// <summary>
    /// Four foot pulses in 5.16 seconds give a tap about every 1.29 seconds, two to each sway of
    /// the head.
    /// </summary>
    public static readonly Clip Lounge = GirlRig.Data.Clip("lounge", 5.16f, clip => clip
        .At(0, LegsOut.Hips(0, 0, 22).NearLeg(62, 4, 0).FarLeg(100, 62, 0).Tilt(-8).Tail(-30)
            .Near(-0.58f, 1.6f, Fist).Far(0.06f, 0.92f, Open).And(Cosy))
        .Wave(By.Tilt(4), 2).Pulse(By.Turn(GirlBone.FootNear, -26).Elbows(0, -14), 4).Breaths(1).TurnAround(0));

    /// <summary>Written facing left, as she sits down on the bed.</summary>
    public static readonly Clip[] Lie =
    [
        GirlRig.Data.Clip("sleep_on_back", 6, clip => clip
            .At(0, Lying.Near(-0.05f, 0.98f).Far(0.1f, 0.84f).Tilt(-7))
            .Breaths(1, 2.5f).Snore().TurnAround(0)),
        GirlRig.Data.Clip("sleep_curled_up", 6, clip => clip
            .At(0, Lying.NearLeg(38, 72, -25).FarLeg(52, 84, -25).And(HandsUnderChin).Lean(-4).Tilt(-9))
            .Breaths(1, 2).Snore().Wobble(By.Shins(18, 0).Perk(10), 2, 3.5f, 5).TurnAround(0)),
    ];

    /// <summary>
    /// Mouth, Mood bone and Mood slot share one pulse so that they stay in step. Both callers start
    /// from Lying, which has already turned and flipped the Mood bone to suit.
    /// </summary>
    private static ClipBuilder Snore(this ClipBuilder clip) => clip
        .Pulse(By.Scale(GirlBone.Mouth, 1.5f).Move(GirlBone.Mood, 0.15f).Fade(GirlSlot.Mood, 0.5f));
}
