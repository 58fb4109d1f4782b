/*
 * Acts out feelings and reactions, each as a small story told in keyed poses with faces, with
 * waves and pulses confined to the stretch they belong to. Some clips are loops, such as the happy
 * hop and the sad ones; reactions such as winning or being startled run once and finish on
 * Standing. Jumps rise with QuadOut and fall with QuadIn, which slows her at the top as gravity
 * would. The shared poses come first, since the clips read them while being set.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>How she feels, said with her whole body.</summary>
internal static class GirlMoodClips
{
    private static readonly Pose Slumped = Standing.Hips(-0.02f, -0.03f).Lean(-6).Tilt(-11).Hunch(0.05f)
        .Gaze(0.2f, -1).Hands(0.24f, 0.71f).Perk(-18).Tail(24);

    /// <summary>
    /// Shared by the first two scenes of Hungry. Pointing replaces only the far hand, so the near
    /// one stays on her tummy.
    /// </summary>
    private static readonly Pose HoldingTummy = Standing.Near(-0.06f, 0.98f, Open).Far(0.1f, 0.86f, Open);

    /// <summary>
    /// One hop, then two claps: the hands meet at 0.04 at 0.88 s and 1.16 s and part to 0.2 at 1.02
    /// s and 1.3 s. These keys are 0.14 s apart, so move them together to keep the beat. The head
    /// tips to the other side at the second clap.
    /// </summary>
    public static readonly ClipPair Happy = GirlRig.Data.Pair("happy_hop", 1.6f, clip => clip
        .At(0, Standing.And(HandsUnderChin).And(Beaming))
        .At(0.16f, Dip.And(HandsUnderChin).And(Beaming))
        .At(0.4f, HeelsUp.Lift(0.34f).Tilt(6).And(Laughing), Easing.QuadOut)
        .At(0.62f, Standing.And(ArmsOut).And(Beaming), Easing.QuadIn)
        .At(0.72f, Dip.Hands(0.4f, 1.05f, Open).And(Beaming))
        .At(0.88f, Standing.Hands(0.04f, 1.1f, Open).Tilt(-5).And(Glad))
        .At(1.02f, Standing.Hands(0.2f, 1.02f, Open).Hips(0, -0.03f).And(Glad))
        .At(1.16f, Standing.Hands(0.04f, 1.1f, Open).Tilt(5).And(Glad))
        .At(1.3f, Standing.Hands(0.2f, 1.02f, Open).Hips(0, -0.03f).And(Glad))
        .Loop().Wag(4, 14).Loose(0.03f));

    public static readonly ClipPair Silly = GirlRig.Data.Pair("silly_wiggle", 1.6f, clip =>
    {
        var antlers = Astride.Hands(0.6f, 1.55f, Open);
        // Stands twice in the cycle, between one raised leg and the other, so she puts her foot
        // down and dips before she changes sides.
        var low = antlers.Hips(0, -0.1f).And(Cheeky);
        clip.Cycle(
                antlers.FarLeg(48, 30, 15).Hips(-0.08f, -0.03f, 6).Lean(4).Tilt(10).And(Goofy),
                low,
                antlers.NearLeg(-42, 30).Hips(0.08f, -0.03f, -6).Lean(-4).Tilt(-10).And(Cheeky),
                low)
            .Wave(By.Turn(GirlBone.HandNear, 30).Turn(GirlBone.HandFar, -30), 6).Wag(4, 16).Loose(0.08f);
    });

    /// <summary>
    /// A flinch at 0.08 s comes before the jump, which is at its highest at 0.26 s. At 1.36 s the
    /// far foot is 0.05 off the floor on its way in, so she steps back from the wide stance instead
    /// of sliding her feet together.
    /// </summary>
    public static readonly ClipPair Startled = GirlRig.Data.Pair("startled", 1.6f, clip => clip
        .At(0, Standing).At(0.08f, Standing.Stretch(0.9f).Hunch(0.05f).And(Straining))
        .At(0.26f, Star.Lift(0.3f, -0.06f).Roll(7).Stretch(1.08f).Perk(22).And(Amazed), Easing.QuadOut)
        .At(0.46f, Astride.And(ArmsUp).Lean(6).And(Amazed), Easing.QuadIn)
        .At(0.56f, Astride.Hips(-0.04f, -0.1f).Stretch(0.94f).And(HandsOnCheeks).And(Amazed))
        .At(0.78f, Astride.And(HandsOnCheeks).Lean(5).Tilt(3).Perk(10).And(Amazed)).Hold(1.15f)
        .At(1.36f, Standing.NearFoot(-0.22f).FarFoot(0.16f, 0.05f).Hands(0.45f, 1).And(Glad))
        .At(1.6f, Standing).Loose());

    /// <summary>
    /// After the yawn her head sinks from -11 to -18 with the eyes closed, taking 0.7 s; then she
    /// jerks awake in only 0.18 s, from 2.5 to 2.68 s. That contrast carries the joke, so keep the
    /// second gap short.
    /// </summary>
    public static readonly ClipPair Tired = GirlRig.Data.Pair("yawn", 3.2f, clip => clip
        .At(0, Standing.And(Drowsy))
        .At(0.7f, Tiptoe.Near(-0.64f, 1.52f, Fist).Far(0.14f, 1.4f, Open).Lean(5).Tilt(10).And(Yawning)).Hold(1.3f)
        .At(1.8f, Slumped.And(Drowsy))
        .At(2.5f, Slumped.Lean(-10).Tilt(-18).And(Serene))
        .At(2.68f, Standing.Stretch(1.04f).Tilt(3).Perk(10).And(Amazed), Easing.BackOut)
        .At(3.2f, Standing.And(Sheepish)).Loose(0.07f));

    /// <summary>
    /// The first keeps returning to the same foot position between two unlike scrapes, out to 0.3
    /// and then 0.26, so the loop looks less mechanical. The second has a single key; the rubbing
    /// fists and the three sniffs are all layers.
    /// </summary>
    public static readonly ClipPair[] Sad =
    [
        GirlRig.Data.Pair("scuff_foot", 2.6f, clip => clip
            .Cycle(
                Slumped.And(HandsClasped).FarFoot(0.06f, 0.06f, -28).And(Glum),
                Slumped.And(HandsClasped).FarFoot(0.3f, 0.07f, -20).Tilt(-14).And(Glum),
                Slumped.And(HandsClasped).FarFoot(0.06f, 0.06f, -28).And(Glum),
                Slumped.And(HandsClasped).FarFoot(0.26f, 0.07f, -20).Tilt(-6).And(Glum))
            .Breaths(1, 2)),
        GirlRig.Data.Pair("sniffle", 2.4f, clip => clip
            .At(0, Slumped.Tilt(-6).Near(-0.3f, 1.6f, Fist).Far(0.4f, 1.58f, Fist).And(Tearful))
            .Wave(By.Elbows(9, 9), 4).Pulse(By.Hunch(-0.035f).Stretch(1.02f), 3).Wave(By.Tilt(3))),
    ];

    /// <summary>
    /// Three scenes: the tummy rumbles, she points at her mouth, she begs. Each layer has its own
    /// window, so that the rumble's seven quick shakes, about 0.09 s each, are over by 0.9 s. Shift
    /// a scene's keys and its layers must shift too.
    /// </summary>
    public static readonly ClipPair Hungry = GirlRig.Data.Pair("hungry", 4, clip =>
    {
        var rumbling = HoldingTummy.Hips(-0.03f, -0.06f).Lean(-7).Tilt(-7).Gaze(0, -1).Perk(-12);
        // The first key hides the tongue and opens the mouth; the next uses Longing whole, so the
        // tongue comes out only once she is pointing.
        var pointing = HoldingTummy.Far(0.34f, 1.36f, Point).Tilt(6).Gaze(-0.6f, 0.4f);
        // Keeps the sad eyes and brows of Glum and changes the mouth alone.
        var begging = Standing.And(HandsUnderChin).Tilt(7).Gaze(-0.6f).And(Glum.Mouth(GirlMouth.Cat));
        clip.At(0, Standing)
            .At(0.3f, rumbling.And(Admiring)).At(0.8f, rumbling.And(Glum)).Hold(1.3f)
            .At(1.6f, pointing.And(Longing.Mouth(GirlMouth.Ah).Hide(GirlSlot.Tongue))).At(2.1f, pointing.And(Longing))
            .Hold(2.5f).At(2.8f, begging).At(3.5f, begging.Tilt(-5)).At(4, Standing)
            .Wave(By.Move(GirlBone.Body, 0.018f), 7, 0.25f, 0.9f).Wave(By.Elbows(12, 12), 2, 0.6f, 1.4f)
            .Wave(By.Arms(0, 8), 3, 1.6f, 2.5f).Pulse(By.Hips(0, -0.05f), 3, 2.7f, 3.7f).Loose();
    });

    public static readonly ClipPair Win = GirlRig.Data.Pair("win", 2, clip =>
    {
        var victory = Astride.Hips(-0.04f, -0.025f, -4).Lean(8).Tilt(7)
            .Near(-0.25f, 0.88f, Fist).Far(0.66f, 1.48f, Peace);
        // She crouches at 0.22 s, leaves the floor by 0.34 s, is highest at 0.55 s with a lift of
        // 0.75, and lands at 0.84 s. The squash at 0.95 s takes up the landing before the victory
        // pose springs out of it.
        clip.At(0, Standing.And(Amazed)).At(0.22f, Squat.And(Beaming))
            .At(0.34f, Soaring.Lift(0.3f).And(Laughing))
            .At(0.55f, Star.Lift(0.75f).Tilt(6).And(Starstruck), Easing.QuadOut)
            .At(0.84f, Astride.And(ArmsUp).Billow(1).And(Laughing), Easing.QuadIn)
            .At(0.95f, Astride.Hips(0, -0.16f).Stretch(0.9f).Hands(0.45f, 1, Fist).And(Laughing))
            .At(1.2f, victory.And(Winking), Easing.BackOut).At(1.65f, victory.And(Beaming))
            .At(2, Standing.And(Glad)).Wag(5, 14).Loose(0.04f);
    });

    /// <summary>
    /// The head shakes twice from 0.6 to 1.25 s, while she is slumped, and is still again before
    /// the shrug at 1.45 s. She ends on Calm, so no sadness is left on her face.
    /// </summary>
    public static readonly ClipPair Lose = GirlRig.Data.Pair("lose", 2, clip => clip
        .At(0, Standing.And(Amazed)).At(0.2f, Standing.And(HandsOnCheeks).Stretch(1.04f).Tilt(4).And(Amazed))
        .At(0.6f, Slumped.Hips(-0.03f, -0.08f).Stretch(0.96f).And(Glum), Easing.BackOut).At(1.15f, Slumped.And(Glum))
        .At(1.45f, Standing.Hands(0.58f, 1.2f, Open).Hunch(0.06f).Tilt(8).And(Sheepish), Easing.BackOut).Hold(1.7f)
        .At(2, Standing.And(Calm)).Wave(By.Gaze(0.8f), 2, 0.6f, 1.25f).Loose());

    /// <summary>The cat sits almost on her toes, so she first takes a step back.</summary>
    public static readonly ClipPair PetCat = GirlRig.Data.Pair("pet_cat", 3, clip =>
    {
        // The shadow is moved by -0.4, close to the hips' -0.42, to stay beneath her after the
        // step back. The stroking poses and part of the way back start from this pose, so moving
        // it moves them too.
        var back = By.Feet(-0.56f, -0.26f).Hips(-0.42f, -0.03f).Move(GirlBone.Shadow, -0.4f)
            .Lean(-9).Gaze(1, -0.6f).Near(-0.02f, 1.08f, Fist);
        var onHead = back.Tilt(5).FarOn(0.2f, 1.17f, Open);
        // From the head to the cheek the hand goes 0.1 forward and 0.09 down, and she leans 3
        // degrees further to follow it.
        var onCheek = back.Tilt(12).Lean(-12).FarOn(0.3f, 1.08f, Open);
        // The feet take turns, near then far on the way back and far then near on the return, with
        // one on the floor while the other is lifted by 0.1. In between come three strokes of 0.35
        // s from head to cheek: 0.45 to 0.8, 1.1 to 1.45 and 1.75 to 2.1 s.
        clip.At(0, Standing.And(Smitten))
            .At(0.14f, By.NearFoot(-0.4f, 0.1f).FarFoot(0.12f).Hips(-0.14f, -0.05f).And(Smitten))
            .At(0.27f, back.FarFoot(-0.1f, 0.1f).Hips(-0.34f, -0.04f).And(Smitten))
            .At(0.45f, onHead.And(Smitten)).At(0.8f, onCheek.And(Cosy))
            .At(1.1f, onHead.And(Cosy)).At(1.45f, onCheek.And(Cosy))
            .At(1.75f, onHead.And(Beaming)).At(2.1f, onCheek.And(Beaming))
            .At(2.45f, back.Lean(2).Tilt(8).And(HandsUnderChin).And(Laughing))
            .At(2.68f, back.Lean(0).FarFoot(0, 0.1f).Hips(-0.34f, -0.04f).And(Glad))
            .At(2.84f, By.NearFoot(-0.3f, 0.1f).FarFoot(0.12f).Hips(-0.1f, -0.04f).And(Glad))
            .At(3, Standing).Wag(5, 14);
    });
}
