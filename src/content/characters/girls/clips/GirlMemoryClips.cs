using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>The memory girls' hop on their pads, and the little things they do while they wait for the child.
/// </summary>
internal static class GirlMemoryClips
{
    /// <summary>As long as a hop of 5 units a second up against the pull of the ground: she tucks her knees in at
    /// the top and lands on her toes.</summary>
    public static readonly Clip InTheAir = GirlRig.Data.Clip("in_the_air", 0.51f, clip => clip
        .At(0, Tiptoe.And(ArmsUp).Stretch(1.1f).NoShadow().And(Glad))
        .At(0.13f, Tucked.NoShadow().And(Laughing), Easing.QuadOut).Hold(0.3f)
        .At(0.43f, Soaring.Stretch(1.04f).NoShadow().And(Beaming))
        .At(0.51f, Standing.And(Glad)));

    public static readonly Clip WaveHello = GirlRig.Data.Clip("idle_wave_hello", 1.6f, clip =>
    {
        var waving = Standing.Lean(-5).Tilt(-6).Near(-0.62f, 1.46f, Open).Far(0.3f, 0.86f, Fist);
        clip.At(0, Standing).At(0.3f, waving.And(Beaming), Easing.BackOut).At(1.25f, waving.And(Glad))
            .At(1.6f, Standing)
            .Wave(By.Elbows(-24, 0).Turn(GirlBone.HandNear, -14), 3, 0.3f, 1.3f).Wag(2, 10).Loose();
    });

    public static readonly Clip Twirl = GirlRig.Data.Clip("idle_twirl", 1.4f, clip => clip
        .At(0, Standing).At(0.2f, Dip.And(Glad))
        .At(0.45f, Tiptoe.And(ArmsOut).Stretch(1.05f).Billow(1).And(Laughing), Easing.BackOut).Hold(1.05f)
        .At(1.4f, Standing.And(Glad))
        .TurnAround(0.55f, 0.85f).Loose());

    public static readonly Clip Stretch = GirlRig.Data.Clip("idle_stretch", 2, clip => clip
        .At(0, Standing)
        .At(0.45f, Tiptoe.And(ArmsUp).Stretch(1.08f).Lean(-6).Tilt(-8).And(Beaming), Easing.SineInOut).Hold(0.9f)
        .At(1.25f, Standing.Hands(0.5f, 1.3f, Fist).Lean(8).Tilt(6).And(Glad), Easing.SineInOut)
        .At(2, Standing).Breaths(1).Loose());

    /// <summary>The idle variations' names.</summary>
    public static string[] IdleVariations => [WaveHello.Name, Twirl.Name, Stretch.Name];
}
