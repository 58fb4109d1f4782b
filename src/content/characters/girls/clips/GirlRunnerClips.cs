using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>
/// Riding the hover board, facing right. The runner plays them by name: her body on track 0, the boost's flame on 1,
/// the shield on 2 and the board itself on 3. No body clip touches the board, the flame or the shield.
/// </summary>
/// <remarks>The rig knows these clips by name once this class has been touched, as by reading <see cref="All"/>.
/// </remarks>
public static class GirlRunnerClips
{
    /// <summary>The board hovers this high, her soles on its deck and its glow brushing the ground.</summary>
    public const float RideHeight = 0.3f;

    private static readonly string?[] Flames = [GirlSlot.BoostFlame, GirlProp.BoostFlicker];
    private static readonly string?[] DyingFlames = [.. Flames, GirlSlot.BoostFlame, null];

    // Lifts her and the board together; her feet then stand on its deck, and only her body bobs above them.
    private static readonly Pose OnBoard = By.Lift(RideHeight);

    // Feet planted on the deck, knees a little bent, arms out for balance, her cape streaming behind.
    private static readonly Pose Riding = OnBoard.NearFoot(-0.24f, RideHeight).FarFoot(0.22f, RideHeight)
        .Hips(-0.02f, -0.08f).Lean(-7).Tilt(4).Gaze(1).Cape(-24).Billow(0.5f).Tail(12)
        .Near(-0.62f, 1.02f, Open).Far(0.52f, 1.12f, Open);

    private static readonly Pose Flat = Riding.Hips(-0.04f, -0.2f).Lean(-22).Tilt(10).Cape(-40).Billow(1).Tail(20)
        .Near(-0.7f, 0.78f, Open).Far(-0.2f, 0.72f, Open);

    // As low as her build allows, her head tucked down over the deck.
    private static readonly Pose Ducking = OnBoard.NearFoot(-0.26f, RideHeight).FarFoot(0.26f, RideHeight)
        .Hips(-0.12f, -0.6f).Lean(-58).Tilt(20).Hunch(0.12f).Gaze(1, -0.4f).Stretch(0.8f).Cape(-70).Billow(1)
        .Tail(30).Perk(-10).Near(0, 0.4f, Fist).Far(0.7f, 0.5f, Fist);

    private static readonly Pose Springing = Riding.Hips(0, -0.05f).Lean(4).Tilt(-4).Cape(-10).Billow(1)
        .Near(-0.66f, 1.5f, Open).Far(0.62f, 1.58f, Open).Perk(12);

    // Knees drawn up in the air, the board hugged to her soles, a hand reaching down for its nose.
    private static readonly Pose Tucked = OnBoard.NearFoot(-0.2f, RideHeight).FarFoot(0.24f, RideHeight)
        .Hips(0, -0.3f).Lean(-16).Tilt(6).Cape(-30).Billow(0.8f).Near(-0.7f, 1.3f, Open).Far(0.5f, 0.5f, Fist);

    private static readonly Pose Starfish = Riding.Hips(0, -0.05f).Lean(10).Tilt(-8).Cape(-8).Billow(1).Perk(16)
        .Near(-0.8f, 1.6f, Open).Far(0.78f, 1.66f, Open);

    private static readonly Pose Superhero = Flat.Lean(-26).Far(0.8f, 1.46f, Fist).Near(-0.66f, 0.82f, Open);

    // Slumped on her board: arms hanging, head down.
    private static readonly Pose Slumped = OnBoard.NearFoot(-0.2f, RideHeight).FarFoot(0.2f, RideHeight)
        .Hips(0, -0.14f).Lean(-10).Tilt(-12).Hunch(0.04f).Gaze(-0.2f, -1).Cape(6).Perk(-20).Tail(-20)
        .Near(-0.32f, 0.66f).Far(0.3f, 0.64f);

    // Knocked back by a bump: leaning away, her arms flung up ahead of her.
    private static readonly Pose Bumped = OnBoard.NearFoot(-0.26f, RideHeight).FarFoot(0.2f, RideHeight)
        .Hips(-0.06f, -0.06f).Lean(16).Tilt(-12).Cape(10).Billow(1).Perk(22)
        .Near(-0.7f, 1.56f, Open).Far(0.74f, 1.6f, Open);

    // Sat down hard where she fell in, legs out in front.
    private static readonly Pose Sat = By.Move(GirlBone.Spin, 0, -0.5f).NearLeg(84, 6, 0).FarLeg(90, 10, 0)
        .Scale(GirlBone.Skirt, 1.1f, 0.82f).Lean(6).Tail(-14).Hands(0.5f, 0.82f, Open);

    /// <summary>Track 3, for as long as she rides: the board under her feet.</summary>
    public static readonly Clip SkateOn = GirlRig.Data.Clip("runner/skateOn", 1, clip => clip
        .At(0, Poses.Show(GirlSlot.HoverBoard)));

    public static readonly Clip Ride = GirlRig.Data.Clip("runner/ride01", 1.2f, clip => clip
        .At(0, Riding.And(Glad))
        .Bob(GirlBone.Hips, 0.035f, 2).Wave(By.Arms(-7, 6).Elbows(6, -6), phase: 0.2f)
        .Wave(By.Cape(5).Billow(0.2f), 3).Wave(By.Lean(-2).Tilt(2), phase: 0.4f).Wag(2, 10).Blink(0.7f).Loose());

    /// <summary>Now and then, on the flat: a bob down and a pop up with her arms high, and back to riding.</summary>
    public static readonly Clip Trick = GirlRig.Data.Clip("runner/ride02", 1.4f, clip => clip
        .At(0, Riding.And(Glad)).At(0.25f, Riding.Hips(-0.02f, -0.28f).Lean(-14).And(Keen))
        .At(0.5f, Springing.And(Laughing), Easing.BackOut).Hold(0.8f)
        .At(1.1f, Riding.Hips(-0.02f, -0.14f).And(Beaming)).At(1.4f, Riding.And(Glad))
        .Wave(By.Cape(6).Billow(0.3f), 4).Wag(3).Loose());

    public static readonly Clip RideBoosted = GirlRig.Data.Clip("runner/rideSpeedBoost", 0.6f, clip => clip
        .At(0, Flat.And(Keen))
        .Bob(GirlBone.Hips, 0.03f, 3).Wave(By.Cape(8).Billow(0.3f), 6).Wave(By.Arms(-4, -6), 2)
        .Wave(By.Tilt(2), phase: 0.3f).Wag(4, 12).Loose(0.03f));

    public static readonly Clip Jump = GirlRig.Data.Clip("runner/jump01", 0.7f, clip => clip
        .At(0, Riding.And(Glad)).At(0.16f, Springing.And(Beaming), Easing.BackOut)
        .At(0.5f, Tucked.And(Glad), Easing.SineInOut).Hold(0.7f)
        .Wave(By.Cape(6).Billow(0.2f), 2).Loose());

    public static readonly Clip DoubleJump = GirlRig.Data.Clip("runner/doubleJump", 0.8f, clip => clip
        .At(0, Tucked.And(Glad)).At(0.18f, Starfish.And(Starstruck), Easing.BackOut)
        .At(0.45f, Starfish.Lean(4).And(Laughing)).At(0.8f, Tucked.And(Beaming), Easing.SineInOut)
        .Wave(By.Arms(14, -14), 2, to: 0.6f).Wave(By.Cape(8).Billow(0.3f), 3).Wag(3).Loose());

    public static readonly Clip JumpBoosted = GirlRig.Data.Clip("runner/jumpSpeedBoost01", 0.6f, clip => clip
        .At(0, Flat.And(Keen)).At(0.2f, Flat.Hips(0, -0.1f).Lean(-12).Far(0.7f, 1.3f, Open).And(Glad), Easing.BackOut)
        .At(0.6f, Flat.And(Glad)).Wave(By.Cape(8).Billow(0.3f), 5).Loose(0.03f));

    public static readonly Clip DoubleJumpBoosted = GirlRig.Data.Clip("runner/doubleJumpSpeedBoost", 0.7f, clip => clip
        .At(0, Flat.And(Keen)).At(0.2f, Superhero.And(Beaming), Easing.BackOut).Hold(0.5f)
        .At(0.7f, Flat.And(Glad))
        .Wave(By.Cape(10).Billow(0.3f), 5).Loose(0.03f));

    public static readonly Clip Duck = GirlRig.Data.Clip("runner/crouch02", 0.8f, clip => clip
        .At(0, Ducking.And(Keen)).Bob(GirlBone.Hips, 0.02f, 2).Wave(By.Cape(6).Billow(0.2f), 4)
        .Wave(By.Tilt(2), phase: 0.2f).Wag(2).Loose(0.03f));

    public static readonly Clip DuckBoosted = GirlRig.Data.Clip("runner/crouchSpeedBoost", 0.6f, clip => clip
        .At(0, Ducking.Lean(-62).Near(-0.7f, 0.5f, Open).Far(-0.2f, 0.4f, Open).And(Straining))
        .Bob(GirlBone.Hips, 0.02f, 3).Wave(By.Cape(10).Billow(0.3f), 6).Wag(4, 12).Loose(0.03f));

    /// <summary>Track 1: the flame bursts out of the board's tail.</summary>
    public static readonly Clip BoostStart = GirlRig.Data.Clip("runner/smallBoost01", 0.3f, clip => clip
        .At(0, Poses.Show(GirlSlot.BoostFlame).Fade(GirlSlot.BoostFlame, 0))
        .At(0.1f, Poses.Show(GirlSlot.BoostFlame, GirlProp.BoostFlicker).Tint(GirlSlot.BoostFlame, Color.Rgb(0xFFF6C9)))
        .At(0.3f, Poses.Show(GirlSlot.BoostFlame)));

    /// <summary>Track 1, looped while the boost lasts.</summary>
    public static readonly Clip Boosting = GirlRig.Data.Clip("runner/smallBoost02", 0.24f, clip => clip
        .At(0, Poses.Show(GirlSlot.BoostFlame)).Flicker(GirlSlot.BoostFlame, Flames, 0.06f)
        .Pulse(Poses.Fade(GirlSlot.BoostFlame, 0.8f), 2));

    /// <summary>Track 1, stretched over the boost's last moments: the flame sputters out.</summary>
    public static readonly Clip BoostEnd = GirlRig.Data.Clip("runner/smallBoost03", 1, clip => clip
        .At(0, Poses.Show(GirlSlot.BoostFlame)).At(0.85f, Poses.Show(GirlSlot.BoostFlame).Fade(GirlSlot.BoostFlame, 0))
        .Flicker(GirlSlot.BoostFlame, DyingFlames, 0.08f, 0, 0.85f)
        .Hide(0.9f, GirlSlot.BoostFlame));

    /// <summary>Track 2: the bubble swells round her.</summary>
    public static readonly Clip ShieldUp = GirlRig.Data.Clip("runner/shield01", 0.4f, clip => clip
        .At(0, Poses.Show(GirlSlot.ShieldBubble).Fade(GirlSlot.ShieldBubble, 0))
        .At(0.15f, Poses.Show(GirlSlot.ShieldBubble).Tint(GirlSlot.ShieldBubble, Color.Rgb(0xFFF6EA)))
        .At(0.4f, Poses.Show(GirlSlot.ShieldBubble).Fade(GirlSlot.ShieldBubble, 0.9f)));

    /// <summary>Track 2, looped: it shimmers.</summary>
    public static readonly Clip Shielded = GirlRig.Data.Clip("runner/shield02", 1.6f, clip => clip
        .At(0, Poses.Show(GirlSlot.ShieldBubble).Fade(GirlSlot.ShieldBubble, 0.9f))
        .Pulse(Poses.Fade(GirlSlot.ShieldBubble, 0.7f).Tint(GirlSlot.ShieldBubble, Color.Rgb(0xFFD6EC)), 2));

    /// <summary>Track 2, its last four seconds: it blinks, ever faster, and is gone.</summary>
    public static readonly Clip ShieldEnd = GirlRig.Data.Clip("runner/shield03", 4, clip =>
    {
        clip.At(0, Poses.Show(GirlSlot.ShieldBubble).Fade(GirlSlot.ShieldBubble, 0.9f));
        var (time, gap) = (1.2f, 0.5f);
        while (time + gap < 3.7f)
        {
            clip.Key(time, Poses.Fade(GirlSlot.ShieldBubble, 0.9f))
                .Key(time + gap / 2, Poses.Fade(GirlSlot.ShieldBubble, 0.2f))
                .Key(time + gap, Poses.Fade(GirlSlot.ShieldBubble, 0.9f));
            (time, gap) = (time + gap, Math.Max(0.14f, gap * 0.8f));
        }

        clip.Key(3.9f, Poses.Fade(GirlSlot.ShieldBubble, 0)).Hide(3.9f, GirlSlot.ShieldBubble);
    });

    public static readonly Clip Lose = GirlRig.Data.Clip("runner/lose02", 2, clip => clip
        .At(0, Slumped.And(Tearful)).Wave(By.Tilt(-5).Lean(-3), phase: 0.25f).Breaths(2, 1.5f)
        .Wave(By.Arms(4, -4), 2).Wag(1, 5).Loose(0.1f));

    /// <summary>Into a puddle or a hole: she bumps down on her bottom and sits there, dazed.</summary>
    public static readonly Clip SatDown = GirlRig.Data.Clip("sit/bodySitRight02", 1.2f, clip => clip
        .At(0, Riding.And(Glad)).At(0.12f, Riding.Hips(0, 0.1f).And(ArmsUp).Perk(20).And(Amazed))
        .At(0.34f, Sat.Move(GirlBone.Spin, 0, -0.6f).And(Straining), Easing.QuadIn)
        .At(0.5f, Sat.And(Giddy), Easing.QuadOut).Hold(1.2f)
        .Wobble(By.Tilt(12).Lean(4), 2, 0.34f, 1.2f));

    /// <summary>Looped while she cannot be hurt again: knocked back, and bouncing back upright.</summary>
    public static readonly Clip Hurt = GirlRig.Data.Clip("jumper/bodyJumpStartRight", 0.6f, clip => clip
        .At(0, Bumped.And(Amazed)).At(0.3f, Riding.Hips(0, -0.12f).Lean(8).And(Sheepish), Easing.SineInOut)
        .At(0.6f, Bumped.And(Amazed), Easing.SineInOut).Wave(By.Arms(14, -14), 2).Wag(2, 14).Loose());

    /// <summary>For the games list's card, whose picture has her board under her feet.</summary>
    public static readonly ClipPair OnCard = GirlRig.Data.Pair("runner_card", 2.4f, clip => clip
        .At(0, Riding.And(Glad)).Bob(GirlBone.Hips, 0.035f, 4).Wave(By.Arms(-7, 6).Elbows(6, -6), 2, phase: 0.2f)
        .Wave(By.Cape(5).Billow(0.2f), 6).Wave(By.Lean(-2).Tilt(3), phase: 0.4f).Wag(4, 10).Blink(1.4f).Loose());

    /// <summary>Stood on her board at the start line, as the villain shows up and runs off.</summary>
    public static readonly ClipPair StandOnBoard = GirlRig.Data.Pair("runner/standOnBoard", 1.6f, clip => clip
        .At(0, OnBoard.NearFoot(-0.2f, RideHeight).FarFoot(0.18f, RideHeight).Hips(0, -0.04f).Tilt(2).Gaze(0.6f)
            .Near(-0.3f, 0.9f).Far(0.32f, 0.9f).And(Calm))
        .Bob(GirlBone.Hips, 0.03f, 2).Wave(By.Cape(4).Billow(0.15f), 2).Breaths(2).Wag(2).Loose());

    /// <summary>For the popups' booths, where there is no board: she sprints on the spot.</summary>
    public static readonly Clip Run = GirlRig.Data.Clip("runner/boothRun", 0.56f, clip => clip
        .At(0, By.Hips(0, -0.16f, -5).Lean(-12).Tilt(8).Gaze(1).Cape(-30).Billow(0.6f).Tail(14)
            .Near(-0.7f, 1.06f, Fist).Far(0.56f, 1.1f, Fist).And(Keen))
        .Stride(GirlGaitClips.RunSpeed, down: 0.32f, lift: 0.34f)
        .Pulse(By.Hips(0, 0.12f), 2, phase: -0.3f).Wave(By.Arms(-20, 36), phase: 0.25f).Wave(By.Cape(6), 2)
        .Loose(0.04f));

    /// <summary>For the popups' booths: sat in a heap, sorry for herself, with a sniff now and then.</summary>
    public static readonly Clip Failed = GirlRig.Data.Clip("runner/boothFailed", 2.4f, clip => clip
        .At(0, Sat.Move(GirlBone.Spin, 0, -0.54f).Lean(-14).Tilt(-14).Hunch(0.05f).Gaze(-0.3f, -1).Perk(-22)
            .Hands(0.26f, 0.92f, Fist).And(Tearful))
        .Pulse(By.Hunch(0.04f).Tilt(-4), 2, phase: 0.1f).Breaths(2, 1.5f).Wag(1, 5).Loose(0.1f));

    /// <summary>Every clip above, which the rig then finds by name.</summary>
    public static IReadOnlyList<Clip> All =>
    [
        SkateOn, Ride, Trick, RideBoosted, Jump, DoubleJump, JumpBoosted, DoubleJumpBoosted, Duck, DuckBoosted,
        BoostStart, Boosting, BoostEnd, ShieldUp, Shielded, ShieldEnd, Lose, SatDown, Hurt, Run, Failed,
    ];
}
