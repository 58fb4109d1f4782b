/*
 * Builds the clips of the band and the two bows. Loop turns a number of beats into seconds and
 * adds the tail's wag before the script runs, so a clip's keys, strokes and pulses need only be
 * counted per beat. Pulses with a phase of 0.5 are deepest on the beat itself, which is how
 * OnTheBeat bends her knees in time. Strum and Rebound compute hand movements from the clip's
 * progress, which runs from 0 to 1. GirlDanceClips builds on Loop and Beat as well, so a change to
 * either also retimes the dances.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>On the stage. Every loop starts on a beat and lasts two beats or four.</summary>
internal static class GirlBandClips
{
    /// <summary>
    /// Derived from the tick of HomeKey, so the clips keep in step if that changes. Write times as
    /// multiples of it, not in seconds.
    /// </summary>
    public const float Beat = (float)(2 * HomeKey.Tick);

    private static readonly Pose Grooving = Astride.Hips(0, -0.03f);
    /// <summary>
    /// Puts a stick in both hands once, and the drumming poses inherit them. It must stay below
    /// Grooving, as static fields are set in order.
    /// </summary>
    private static readonly Pose Drummer = Grooving
        .Show(GirlSlot.PropNear, GirlProp.Drumstick).Show(GirlSlot.PropFar, GirlProp.Drumstick);

    public static readonly Clip Drums = Loop("drums", 4, clip =>
    {
        var nearHit = Drummer.Near(-0.4f, 1, Fist, 200).Far(0.52f, 1.3f, Fist, 55).Tilt(4).And(Glad);
        var farHit = Drummer.Near(-0.52f, 1.3f, Fist, 125).Far(0.4f, 1, Fist, -20).Tilt(-4).And(Glad);
        var bothUp = Drummer.Near(-0.6f, 1.5f, Fist, 110).Far(0.6f, 1.52f, Fist, 85).Tilt(7).And(Laughing);
        // The near hit with the far stick turned further and the head thrown the other way. It
        // opens the bar only.
        var crash = nearHit.Far(0.52f, 1.3f, Fist, 20).Tilt(-8).And(Laughing);
        // Eight half beats fill the four beats of the clip. Both sticks go up on the last one, at
        // 3.5 beats, so that they come down in the crash when the loop starts over.
        Pose[] ticks = [crash, farHit, nearHit, farHit, nearHit, farHit, nearHit, bothUp];
        for (var tick = 0; tick < ticks.Length; tick++)
        {
            // Beat is a float, so the halves survive: tick 3 falls on 1.5 beats. QuadIn makes the
            // hands fastest as they arrive, which puts the blow on the tick and not before it.
            clip.At(tick * Beat / 2, ticks[tick], Easing.QuadIn);
        }

        clip.Loop().Pulse(By.Hunch(0.03f), 4, phase: 0.5f).Blink(1.4f);
    });

    /// <summary>
    /// The hands touch their lowest point, 0.94, whenever Rebound is 0: the near one on each beat,
    /// the far one on each half beat. Meanwhile the far hand glides from 0.28 to 0.48 and back
    /// every two beats.
    /// </summary>
    public static readonly Clip Keyboard = Loop("keyboard", 4, clip => clip
        .At(0, Grooving.Gaze(0, -0.6f).And(Glad.Eyes(GirlEyes.Down))).Key(2 * Beat, Beaming)
        .Drive(t => By
            .Reach(GirlBone.HandNear, -0.3f + 0.1f * MathF.Sin(t * MathF.Tau), 0.94f + 0.12f * Rebound(t * 4))
            .Reach(GirlBone.HandFar, 0.28f + 0.2f * Rebound(t * 2), 0.94f + 0.09f * Rebound(t * 8), true))
        .Key(0, By.Hands(0.35f, 0.9f, Open))
        .Wave(By.Lean(4).Tilt(6), 2).OnTheBeat(0.04f));

    public static readonly Clip GuitarStrum = Loop("guitar_strum", 2, clip => clip
        .At(0, Grooving.Gaze(0.6f).And(Beaming)).Strum(4, 0.09f, slide: 0.03f).Wave(By.Tilt(7)).OnTheBeat(0.05f));

    /// <summary>
    /// Twelve strokes in four beats are three to a beat, against two in GuitarStrum.
    /// </summary>
    public static readonly Clip GuitarSolo = Loop("guitar_solo", 4, clip => clip
        .Cycle(
            Grooving.Hips(0.03f, -0.1f).Tilt(-12).Gaze(1, -1).And(Straining),
            Grooving.Hips(0.03f, -0.07f).Tilt(-3).And(Keen),
            Grooving.FarLeg(55, 40, 10).Hips(-0.02f, -0.03f).Lean(5).Tilt(14).And(Laughing),
            Grooving.Tilt(5).And(Winking))
        .Strum(12, 0.06f, slide: 0.08f).Pulse(By.Hunch(0.04f), 4, phase: 0.5f));

    public static readonly Clip BassGroove = Loop("bass_groove", 2, clip => clip
        .At(0, Grooving.FarFoot(0.28f).Gaze(0.5f).And(Sly)).Strum(2, 0.05f, slide: 0.05f)
        .Pulse(By.Turn(GirlBone.FootFar, 24).Tilt(9).Gaze(0, 0.7f), 2).OnTheBeat(0.03f));

    public static readonly Clip BassSway = Loop("bass_sway", 4, clip => clip
        .At(0, Grooving.Hips(0, -0.06f).And(Cosy)).Strum(4, 0.06f, slide: 0.07f)
        .Wave(By.Hips(0.07f, 0, 6).Lean(-8).Tilt(-8), 2, phase: 0.25f).OnTheBeat(0.03f).Lag(0.12f, GirlBone.Head));

    public static readonly Clip LeadSinger = Loop("sing_lead", 4, clip =>
    {
        // The far hand has the same target in all four poses, so it stays on the stand while hips
        // and near hand move.
        var atStand = Grooving.Gaze(0.7f).FarOn(0.46f, 1.06f, Fist);
        clip.Cycle(
                atStand.Near(-0.04f, 1.08f, Open).Hips(0.04f, -0.06f).Tilt(-6),
                atStand.Near(-0.7f, 1.1f, Open).Hips(-0.04f, -0.04f).Tilt(3),
                atStand.Near(-0.64f, 1.55f, Point).NearLeg(-20, 70).Hips(0.06f, -0.02f).Tilt(9),
                atStand.Near(-0.5f, 1.2f, Fist).Hips(-0.04f, -0.04f).Tilt(2))
            .OnTheBeat(0.04f).Loose();
    });

    public static readonly Clip BackingSinger = Loop("sing_backing", 2, clip => clip
        .Cycle(
            Grooving.Hips(0.08f, -0.08f, 6).Lean(-8).Tilt(-5).Near(-0.02f, 1.02f, Fist).Far(0.66f, 1.25f, Thumb),
            Grooving.Hands(0.4f, 0.88f, Fist),
            Grooving.Hips(-0.08f, -0.08f, -6).Lean(8).Tilt(5).Far(0.02f, 1.02f, Fist).Near(-0.66f, 1.25f, Thumb),
            Grooving.Hands(0.4f, 0.88f, Fist))
        .Loose());

    /// <summary>
    /// Timed in seconds and not through Loop, so it does not depend on the tempo.
    /// </summary>
    public static readonly Clip Curtsy = GirlRig.Data.Clip("bow_front", 1.5f, clip => clip
        .At(0, Standing).At(0.3f, Tiptoe.And(ArmsOut).Tilt(4))
        .At(0.7f, Standing.NearFoot(0, 0.06f, -35).Hips(0, -0.17f).Hands(0.52f, 0.82f, Fist).Billow(1.3f)
            .Hunch(0.1f).Tilt(-8).Gaze(0, -1)).Hold(1)
        .At(1.3f, Standing.Stretch(1.03f).Hands(0.6f, 1, Open)).Loop().Loose());

    /// <summary>
    /// The same bow is used twice. The turn at 0.75 s, while she is up on tiptoe, sends the second
    /// one to the other side.
    /// </summary>
    public static readonly Clip BowBothWays = GirlRig.Data.Clip("bow_sides", 1.5f, clip =>
    {
        var bowed = Standing.Hips(-0.1f, -0.04f, -10).Lean(-22).Tilt(-8).Near(-0.66f, 1.2f, Open).Far(0, 0.95f, Open);
        clip.At(0, Standing).At(0.3f, bowed).Hold(0.45f).At(0.75f, Tiptoe.And(ArmsOut))
            .At(1.05f, bowed).Hold(1.2f).Loop().Loose().TurnAround(0.75f);
    });

    /// <summary>
    /// Dividing by 2f gives one wag per two beats and would keep the half for an odd number. The
    /// script returns nothing, so what it does must change the builder it is handed.
    /// </summary>
    public static Clip Loop(string name, int beats, Action<ClipBuilder> script) =>
        GirlRig.Data.Clip(name, beats * Beat, clip => script(clip.Wag(beats / 2f, 12)));

    /// <summary>Her knees give on every beat.</summary>
    public static ClipBuilder OnTheBeat(this ClipBuilder clip, float depth) =>
        clip.Pulse(By.Hips(0, -depth), MathF.Round(clip.Seconds / Beat), phase: 0.5f);

    /// <summary>
    /// Gives 0 at whole strokes and 1 halfway between. The absolute value makes a sharp turn at 0,
    /// like a finger bouncing off a key, where a plain sine would glide through.
    /// </summary>
    private static float Rebound(float strokes) => MathF.Abs(MathF.Sin(strokes * MathF.PI));

    /// <summary>
    /// The near hand swings up and down by width, once per stroke. Strokes is an integer so that
    /// the hand is back at its start when the clip repeats.
    /// </summary>
    private static ClipBuilder Strum(this ClipBuilder clip, int strokes, float width, float slide) => clip
        .Key(0, By.Show(GirlSlot.HandNear, Relaxed).Show(GirlSlot.HandFar, Fist))
        .Drive(t =>
        {
            // Goes from slide to -slide and back once per clip. The height follows at 0.36 of it,
            // which keeps the far hand on one slanted line: a slide of 0.05 takes it from (0.59,
            // 1.058) to (0.49, 1.022).
            var fret = slide * MathF.Cos(t * MathF.Tau);
            return By.Reach(GirlBone.HandNear, -0.14f, 0.9f + width * MathF.Sin(t * strokes * MathF.Tau))
                .Reach(GirlBone.HandFar, 0.54f + fret, 1.04f + fret * 0.36f);
        });
}
