using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>
/// The villain of the ride's cut-scenes, always with her vacuum gun in her far hand. She is a cheeky show-off, not a
/// fright: big sneaky tiptoes, a gleeful cackle, and a tired slump when the hero catches up.
/// </summary>
internal static class GirlVillainClips
{
    /// <summary>Units a second at time scale 1; the theft plays her sneak twice as fast.</summary>
    public const float SneakSpeed = 0.7f;

    /// <inheritdoc cref="SneakSpeed"/>
    public const float RunSpeed = 4.8f;

    // Behind the round window her feet stand at its middle, so she is lowered until only her head and shoulders show.
    private const float Peeking = -1.95f;
    private const float Hidden = -4.7f;

    // At the top of her leap over the rail she curls a little below her root, so her antennae stay under the top of
    // the picture on every screen.
    private const float ApexDip = 1.35f;

    private static readonly Pose Armed = By.Show(GirlSlot.PropFar, GirlProp.VacuumGun);

    // The gun at her hip, nozzle forward, her other hand patting its tank.
    private static readonly Pose GunReady = Standing.And(Armed).Far(0.36f, 0.98f, Fist).Near(0.26f, 1.16f, Open)
        .Lean(-2).Cape(-6);

    private static readonly Pose Smug = GunReady.Hips(0.02f, -0.02f).Lean(3).Tilt(6).And(Sly);

    // Aimed ahead at chest height, both hands on it, braced against its pull.
    private static readonly Pose Aiming = Astride.And(Armed).Far(0.5f, 1.14f, Fist).Near(0.34f, 1.2f, Fist)
        .Hips(-0.04f, -0.08f).Lean(8).Tilt(-4).Cape(10).Billow(0.4f);

    private static readonly Pose Slumped = Astride.And(Armed).Hips(0, -0.16f).Lean(-26).Tilt(-14).Hunch(0.05f)
        .Far(0.4f, 0.6f, Fist, -30).Near(0.3f, 0.66f, Open).Gaze(0.2f, -1).Cape(8).Perk(-22);

    /// <summary>Behind the window: she bobs up, peers one way and the other, grins and ducks away.</summary>
    public static readonly Clip LookAround = GirlRig.Data.Clip("villain/lookAround", 3.4f, clip => clip
        .At(0, GunReady.Lift(Hidden).NoShadow().And(Curious))
        .At(0.45f, GunReady.Lift(Peeking).NoShadow().Perk(18).And(Curious), Easing.BackOut)
        .At(0.9f, GunReady.Lift(Peeking).NoShadow().Tilt(-10).Gaze(-1).And(Curious))
        .Hold(1.4f)
        .At(1.75f, GunReady.Lift(Peeking).NoShadow().Tilt(10).Gaze(1).And(Sly))
        .Hold(2.25f)
        .At(2.5f, GunReady.Lift(Peeking + 0.1f).NoShadow().Tilt(4).Perk(10).And(Sly), Easing.BackOut)
        .Hold(2.95f)
        .At(3.4f, GunReady.Lift(Hidden).NoShadow().And(Sly), Easing.QuadIn)
        .Swing(GirlBone.Cape, 4, 2).Loose());

    /// <summary>Great high tiptoes, hunched over her gun, looking about as she goes.</summary>
    public static readonly ClipPair Sneak = GirlRig.Data.Pair("villainWithGunSneak", 1.4f, clip => clip
        .At(0, GunReady.Hips(0.06f, -0.14f).Lean(-16).Hunch(0.04f).Far(0.44f, 1.02f, Fist).Near(0.32f, 1.12f, Point)
            .Gaze(1).And(Sly))
        .Stride(SneakSpeed, down: 0.5f, lift: 0.34f)
        .Pulse(By.Hips(0, 0.1f), 2, phase: -0.2f)
        .Wave(By.Tilt(-8).Gaze(-1.6f), 1, phase: 0.1f).Wave(By.Lean(-4), 2)
        .Blink(0.5f).Loose(0.1f));

    /// <summary>Off at a scamper, gun tucked under her arm, the free arm pumping.</summary>
    public static readonly ClipPair Run = GirlRig.Data.Pair("villainWithGunRun", 0.5f, clip => clip
        .At(0, Armed.Hips(0, -0.18f, -5).Lean(-14).Tilt(8).Gaze(1).Cape(-34).Billow(0.8f).Tail(10)
            .Far(0.3f, 1.04f, Fist).Near(-0.6f, 1.06f, Fist).And(Glad))
        .Stride(RunSpeed, down: 0.34f, lift: 0.34f)
        .Pulse(By.Hips(0, 0.12f), 2, phase: -0.3f)
        .Wave(By.Turn(GirlBone.ArmNear, 40), phase: 0.25f).Wave(By.Cape(6), 2).Loose(0.04f));

    /// <summary>Her cackles: head thrown back, a pointing giggle, and a little dance with the gun held high.</summary>
    public static readonly ClipPair[] Laugh =
    [
        GirlRig.Data.Pair("villainWithGunLaugh1", 1.8f, clip => clip
            .At(0, GunReady.And(Sly))
            .At(0.2f, GunReady.Hips(0, -0.06f).Lean(-6).Near(0.1f, 0.98f, Open).And(Laughing))
            .At(0.45f, GunReady.Lean(14).Tilt(16).Near(0.14f, 1.0f, Open).Perk(16).And(Laughing), Easing.BackOut)
            .Hold(1.45f)
            .At(1.8f, GunReady.And(Sly))
            .Pulse(By.Hunch(0.04f).Lean(-3), 6, 0.45f, 1.45f).Wag(3, 12).Loose()),
        GirlRig.Data.Pair("villainWithGunLaugh2", 1.8f, clip => clip
            .At(0, GunReady.And(Sly))
            .At(0.25f, GunReady.Near(0.72f, 1.42f, Point).Lean(-4).Tilt(-6).And(Laughing), Easing.BackOut)
            .Hold(1.4f)
            .At(1.8f, GunReady.And(Sly))
            .Pulse(By.Hips(0, -0.05f).Hunch(0.03f), 5, 0.25f, 1.4f).Wave(By.Tilt(6), 2, 0.25f, 1.4f).Loose()),
        GirlRig.Data.Pair("villainWithGunLaugh3", 1.8f, clip => clip
            .At(0, GunReady.And(Sly))
            .At(0.2f, GunReady.Hips(0, -0.1f).And(Laughing))
            .At(0.45f, Astride.And(Armed).Far(0.5f, 1.6f, Fist, 30).Near(-0.4f, 1.2f, Fist).Lift(0.18f).Tilt(8)
                .Billow(0.6f).Perk(20).And(Laughing), Easing.BackOut)
            .At(0.8f, Astride.And(Armed).Far(0.5f, 1.56f, Fist, 30).Near(-0.4f, 1.2f, Fist).Tilt(-6).And(Laughing))
            .At(1.15f, Astride.And(Armed).Far(0.5f, 1.6f, Fist, 30).Near(-0.4f, 1.2f, Fist).Lift(0.12f).Tilt(8)
                .Billow(0.5f).And(Laughing), Easing.BackOut)
            .At(1.5f, Astride.And(Armed).Far(0.5f, 1.56f, Fist, 30).Near(-0.4f, 1.2f, Fist).Tilt(-4).And(Laughing))
            .At(1.8f, GunReady.And(Sly)).Wag(4, 14).Loose()),
    ];

    /// <summary>Waiting, pleased with herself, rocking on her heels.</summary>
    public static readonly ClipPair Idle = GirlRig.Data.Pair("villainWithGunIdle", 2.4f, clip => clip
        .At(0, Smug).Breaths(2).Wave(By.Hips(0, -0.03f).Tilt(-5), 1, phase: 0.25f)
        .Wave(By.Turn(GirlBone.GripNear, 10), 2).Blink(1.1f, GirlEyes.Half).Wag(2).Loose(0.08f));

    /// <summary>Over the balcony rail: a crouch, a big leap up and forward, and a flailing drop, shadowless.</summary>
    public static readonly ClipPair Jump = GirlRig.Data.Pair("villainWithGunJump", 1.8f, clip => clip
        .At(0, GunReady.And(Glad))
        .At(0.14f, GunReady.Hips(-0.04f, -0.26f).Stretch(0.88f).Lean(-14).And(Keen))
        .At(0.4f, Soaring.And(Armed).Far(0.6f, 1.6f, Fist, 40).Near(-0.5f, 1.5f, Open).Lean(-10).Cape(-30)
            .Lift(-ApexDip).Perk(-14).NoShadow().And(Laughing), Easing.QuadOut)
        .At(0.55f, Tucked.And(Armed).Far(0.5f, 1.2f, Fist).Cape(-20).Lift(-ApexDip).Perk(-14).NoShadow().And(Laughing),
            Easing.SineInOut)
        .At(0.9f, HeelsUp.And(Armed).Far(0.6f, 1.7f, Fist, 50).Near(-0.6f, 1.6f, Open).Billow(1).Perk(24)
            .NoShadow().And(Amazed), Easing.SineInOut)
        .Wobble(By.Tilt(8).Turn(GirlBone.ArmNear, 30), 3, 0.9f, 1.8f).Hold(1.8f).Loose());

    /// <summary>
    /// Frozen on its first frame, without her shadow, while she drops; then the landing: a squash, a bounce and a pose.
    /// </summary>
    public static readonly ClipPair Land = GirlRig.Data.Pair("villainWithGunLand", 1.3f, clip => clip
        .At(0, HeelsUp.And(Armed).Far(0.6f, 1.6f, Fist, 40).Near(-0.6f, 1.6f, Open).Billow(1).Perk(24).NoShadow()
            .And(Amazed))
        .At(0.12f, GunReady.Hips(0, -0.3f).Stretch(0.84f).Lean(-12).Far(0.5f, 0.8f, Fist).Near(-0.5f, 0.9f, Open)
            .Billow(0.8f).And(Straining), Easing.QuadIn)
        .At(0.4f, GunReady.Stretch(1.06f).Lean(4).Perk(14).And(Glad), Easing.BackOut)
        .At(0.7f, Smug.Far(0.44f, 1.3f, Fist, 20), Easing.SineInOut)
        .Hold(1.3f).Loose());

    /// <summary>Bent double, hands on her knees, puffing, the gun hanging from her fist.</summary>
    public static readonly ClipPair Tired = GirlRig.Data.Pair("villainWithGunTired", 2, clip => clip
        .At(0, Slumped.And(Puffing)).Pulse(By.Hunch(0.05f).Lean(-4).Hips(0, -0.02f), 4)
        .Wave(By.Tilt(-4), 1, phase: 0.3f).Wag(1, 5).Loose(0.1f));

    /// <summary>
    /// The theft: she takes aim at the closet and holds on as the gun shakes and gulps each talisman; at the end she
    /// blows on its nozzle, delighted. The last of 23 talismans arrives at 5.9 s.
    /// </summary>
    public static readonly ClipPair Steal = GirlRig.Data.Pair("villainWithGunSteal", 6.6f, clip => clip
        .At(0, GunReady.And(Sly))
        .At(0.35f, GunReady.Hips(0, -0.1f).Lean(-8).And(Keen))
        .At(0.8f, Aiming.And(Straining), Easing.BackOut)
        .Key(2.2f, Laughing).Key(3.6f, Straining).Key(4.8f, Laughing)
        .Hold(6f)
        .Shake(0.8f, 6f)
        .At(6.3f, GunReady.Far(0.3f, 1.4f, Fist, 40).Near(0.3f, 1.25f, Open).Tilt(6).And(Beaming), Easing.BackOut)
        .At(6.6f, Smug).Wag(6, 12).Loose());

    public static IReadOnlyList<ClipPair> All => [Sneak, Run, .. Laugh, Idle, Jump, Land, Tired, Steal];

    // The gun jolts in her hands as it pulls, and she leans back against it.
    private static ClipBuilder Shake(this ClipBuilder clip, float from, float to) => clip
        .Wave(By.Turn(GirlBone.GripFar, 4).Turn(GirlBone.GripNear, -3).Move(GirlBone.Hips, 0.015f), 28, from, to)
        .Wave(By.Lean(4).Hips(-0.02f, 0), 5, from, to).Swing(GirlBone.Cape, 6, 10);
}
