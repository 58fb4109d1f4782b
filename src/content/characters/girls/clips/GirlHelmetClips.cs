using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>
/// The portal jumper's clips, for a girl in a space helmet. The climb plays each on the body's track, so each keys
/// her face too. The starts are played fast: the plain one five times, the somersault one and a half times.
/// </summary>
internal static class GirlHelmetClips
{
    private static readonly Pose Ready = Standing.Hands(0.42f, 0.95f, Open).Lean(2).Cape(-6);
    private static readonly Pose Leaping = Soaring.FarLeg(40, 80).Near(-0.3f, 1.5f, Fist).Far(0.55f, 1.35f, Open)
        .Tilt(6).NoShadow();
    private static readonly Pose Sailing = By.NearLeg(-10, 30).FarLeg(26, 48).And(ArmsOut).Billow(0.8f).Perk(10)
        .NoShadow();
    private static readonly Pose Drifting = Hovering.Lift(0.1f).Hands(0.7f, 1.3f, Open).NoShadow().Cape(-12);

    public static readonly ClipPair Stand = GirlRig.Data.Pair("helmet_stand", 2.4f, clip => clip
        .At(0, Ready.And(Glad)).Hold(1.1f).At(1.2f, Ready.And(Beaming)).Hold(2.3f).At(2.4f, Ready.And(Glad))
        .Bob(GirlBone.Figure, 0.02f, 2).Wave(By.Arms(4, -4).Billow(0.15f), 2).Wag(1, 6).Loose(0.1f));

    /// <summary>Played five times as fast: 0.44 s, well within the half-second jump.</summary>
    public static readonly ClipPair JumpStart = GirlRig.Data.Pair("helmet_leap", 2.2f, clip => clip
        .At(0, Squat.And(Keen)).At(0.8f, Leaping.Stretch(1.12f).And(Glad), Easing.QuadOut)
        .At(2.2f, Leaping.Roll(-5).And(Glad)));

    /// <summary>Played one and a half times as fast: 0.44 s, so she is round before she lands.</summary>
    public static readonly ClipPair SomersaultStart = GirlRig.Data.Pair("helmet_somersault", 0.66f, clip => clip
        .At(0, Soaring.NoShadow().And(Glad)).At(0.16f, Tucked.NoShadow().And(Laughing)).Hold(0.46f)
        .At(0.66f, Sailing.And(Beaming))
        .Spin(GirlBone.Spin, -1, easing: Easing.SineInOut));

    public static readonly ClipPair Release = GirlRig.Data.Pair("helmet_release", 0.8f, clip => clip
        .At(0, Sailing.And(Glad))
        .Wave(By.Arms(10, -10).Thighs(8, -8)).Wave(By.Billow(0.3f), 2).Loose());

    /// <summary>After a miss: a slow tumble in the dark, startled.</summary>
    public static readonly ClipPair Float = GirlRig.Data.Pair("helmet_float", 2.4f, clip => clip
        .At(0, Drifting.And(Amazed))
        .Bob(GirlBone.Figure, 0.06f).Wave(By.Arms(14, -10).Thighs(10, -12), 2, phase: 0.2f)
        .Wave(By.Roll(8).Tilt(6)).Wave(By.Cape(6).Billow(0.3f), 3).Wag(2, 12).Loose(0.15f));

    /// <summary>Every clip above, both ways; only the climb plays them.</summary>
    public static IReadOnlyList<Clip> All =>
    [
        Stand.Left, Stand.Right, JumpStart.Left, JumpStart.Right, SomersaultStart.Left, SomersaultStart.Right,
        Release.Left, Release.Right, Float.Left, Float.Right,
    ];
}
