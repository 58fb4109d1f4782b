/*
 * Holds the dances as one array, each built by GirlBandClips.Loop so that it lasts a whole number
 * of the band's beats and wags in time. Disco and kicks cycle through four poses in two beats,
 * half a beat each, while the twist is waves over one stance and the twirl has its own keys. Times
 * inside a script are therefore multiples of Beat.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>What she does on a dance floor.</summary>
internal static class GirlDanceClips
{
    private const float Beat = GirlBandClips.Beat;

    public static readonly Clip[] All =
    [
        GirlBandClips.Loop("dance_disco", 2, clip =>
        {
            var stance = Astride.Near(-0.25f, 0.88f, Fist);
            // Comes between the two points, with the hips lower, so she dips on the half beats and
            // strikes a pose on the full ones.
            var between = stance.Hips(0, -0.11f).Far(0.4f, 0.9f, Fist).And(Glad);
            clip.Cycle(
                    stance.Hips(-0.1f, -0.05f, -8).Lean(14).Tilt(8).Far(0.68f, 1.52f, Point).Gaze(1, 1).And(Winking),
                    between,
                    stance.Hips(0.1f, -0.05f, 8).Lean(-14).Tilt(-7).Far(-0.1f, 0.84f, Point).Gaze(-1, -1).And(Beaming),
                    between)
                .Loose();
        }),
        GirlBandClips.Loop("dance_twist", 4, clip => clip
            .At(0, Astride.Hips(0, -0.05f).Hands(0.52f, 1.08f, Fist).And(Laughing)).Key(2 * Beat, Cheeky)
            .Wave(By.Hips(0.09f, 0, 9).Lean(-13).Tilt(5).Arms(-28, -28).Turn(GirlBone.Skirt, 7), 4, phase: 0.25f)
            .Pulse(By.Hips(0, -0.16f).Billow(0.7f)).Loose()),
        GirlBandClips.Loop("dance_twirl", 4, clip =>
        {
            var pirouette = Tiptoe.NearLeg(50, 105).And(ArmsUp).Billow(1.4f).Perk(22).And(Beaming);
            // Four turns, an even number, leave her facing as she began. Hops and narrowings last
            // half a beat each from 0.5 on, so their peaks fall on 0.75, 1.25, 1.75 and 2.25
            // beats, just when she flips: she is in the air and at 0.85 of her width, which passes
            // for a spin.
            clip.At(0, Standing.Hips(0, -0.13f).Hands(0.1f, 0.86f).Tilt(-6).And(Serene))
                .At(0.6f * Beat, pirouette.Tilt(5)).Hold(2.2f * Beat)
                .At(3 * Beat, Standing.NearLeg(-62, 8, -45).Hips(0.1f, -0.01f, -14).Tilt(16).And(ArmsOut)
                    .And(Starstruck))
                .Hold(3.3f * Beat).Loop()
                .Hop(GirlBone.Figure, 0.1f, 4, 0.5f * Beat, 2.5f * Beat)
                .Pulse(By.Scale(GirlBone.Figure, 0.85f, 1), 4, 0.5f * Beat, 2.5f * Beat)
                .TurnAround(0.75f * Beat, 1.25f * Beat, 1.75f * Beat, 2.25f * Beat);
        }),
        GirlBandClips.Loop("dance_kicks", 2, clip =>
        {
            // Takes the first and third place of the cycle, so the claps fall on the beats and the
            // kicks, one leg and then the other, between them.
            var clap = Standing.Hips(0, -0.12f).Stretch(0.96f).Hands(0.04f, 1.1f, Open).And(Beaming);
            clip.Cycle(
                    clap,
                    Star.NearLeg(0, 10).FarLeg(72, 6).Lift(0.2f).Roll(8).Tilt(6).And(Laughing),
                    clap,
                    Star.NearLeg(-66, 6).FarLeg(0, 10).Lift(0.2f).Roll(-8).Tilt(-6).And(Glad))
                .Loose();
        }),
    ];
}
