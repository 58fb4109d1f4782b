/*
 * Builds the face clips through one helper, mostly from the ready looks of GirlLooks with small
 * pulses of mouth, brows or eyes on top. A reaction starts on its strong expression and relaxes to
 * a milder one before its end, while Pleased, Overjoyed, Sad and Panting end on the look they
 * began with and can repeat without a jump. Pulses, swings and flickers are mostly given an end
 * time, so that they stop before the next look or as it comes. Neutral and EyesClosed set only a
 * few parts, and Eat moves the whole body.
 */
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlMouth;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>What plays on the face track. A face that is played once stays, so each ends on one that can.</summary>
internal static class GirlFaceClips
{
    /// <summary>
    /// This and the next two are offsets and not looks, so they can be pulsed over any face or
    /// combined with And.
    /// </summary>
    private static readonly Pose WideMouth = By.Scale(GirlBone.Mouth, 1.15f, 1.3f);
    private static readonly Pose BrowsUp = By.Move(GirlBone.Brows, y: 0.04f);
    private static readonly Pose BigEyes = By.Scale(GirlBone.Eyes, 1.02f, 1.1f);

    /// <summary>Only blinks, and so lets through whatever face the body's clip makes.</summary>
    public static readonly Clip Neutral = Face("neutral", 4.6f, clip =>
    {
        // The last two blinks are 0.35 s apart and read as a double blink. The pulse of each lasts
        // 0.26 s, so blinks closer than that would overlap.
        foreach (var time in (float[])[1.3f, 3.7f, 4.05f])
        {
            // The empty poses on both sides limit the closed eyes to 0.1 s: for the first blink,
            // from 1.3 to 1.4 s. The pulse runs from 1.22 to 1.48 s and is strongest at 1.35 s, in
            // the middle of that, so the squeeze hides the switch.
            clip.At(time - 0.05f, By)
                .At(time, By.Eyes(GirlEyes.Closed))
                .At(time + 0.1f, By)
                .Pulse(By.Scale(GirlBone.Eyes, 1, 0.7f).Move(GirlBone.Brows, y: -0.02f), 1, time - 0.08f, time + 0.18f);
        }
    });

    /// <summary>Leaves the mood to the body's clip: she snores in bed, but not when she bumps into a friend.</summary>
    public static readonly Clip EyesClosed = Face("eyes_closed", 0.9f, clip => clip
        .At(0, By.Eyes(GirlEyes.Closed).Show(GirlSlot.Brows, GirlBrows.Calm))
        .Pulse(By.Move(GirlBone.Brows, y: -0.025f)));

    /// <summary>
    /// In each of them the pulses stop no later than the Glad key, so the face that stays is at its
    /// normal size.
    /// </summary>
    public static readonly Clip[] Happy =
    [
        Face("beam", 2.4f, clip => clip
            .At(0, Beaming).At(1.1f, Glad).Blink(1.9f)
            .Pulse(WideMouth.And(BrowsUp), 1, to: 1.1f)),
        Face("giggle", 2.2f, clip => clip
            .At(0, Laughing).At(0.9f, Beaming).At(1.4f, Glad)
            .Pulse(WideMouth.And(BrowsUp), 5, to: 1.2f)),
        Face("sparkle", 2.6f, clip => clip
            .At(0, Starstruck).At(1.2f, Beaming).At(1.6f, Glad)
            .Pulse(BigEyes.And(BrowsUp), 3, to: 1.2f)),
    ];

    public static readonly Clip Pleased = Face("pleased", 3, clip => clip
        .At(0, Glad).Blink(0.9f).At(1.7f, Cosy).At(2.4f, Glad).Pulse(BrowsUp));

    public static readonly Clip Overjoyed = Face("overjoyed", 2, clip => clip
        .At(0, Starstruck).At(0.7f, Laughing).At(1.5f, Starstruck).Pulse(WideMouth.And(BrowsUp), 6));

    /// <summary>
    /// The eyes pulse only until 1.5 s, when Smitten gives way. It is Beaming that stays
    /// afterwards.
    /// </summary>
    public static readonly Clip Grateful = Face("grateful", 2.4f, clip => clip
        .At(0, Smitten).At(1.5f, Beaming).Pulse(BigEyes, 4, to: 1.5f));

    /// <summary>
    /// In eye_roll four eye shapes of 0.14 s make a round of 0.56 s, so there is time for about
    /// two. The flicker has to end at 1.1 s, or it would overwrite the eyes of the wink at 1.15 s.
    /// </summary>
    public static readonly Clip[] Silly =
    [
        Face("goofy", 2, clip => clip
            .At(0, Goofy).At(1.2f, Beaming).At(1.6f, Glad).Swing(GirlBone.Mouth, 12, 3, to: 1.2f)),
        Face("puff", 2.2f, clip => clip
            .At(0, HoldingBreath).At(0.5f, HoldingBreath.Eyes(GirlEyes.Back))
            .At(0.8f, HoldingBreath.Eyes(GirlEyes.Ahead)).At(1.1f, Laughing).At(1.8f, Glad)
            .Pulse(WideMouth, 3, 1.1f, 1.8f)),
        Face("eye_roll", 2, clip => clip
            .At(0, Goofy.Mouth(Cat))
            .Flicker(GirlSlot.Eyes, [GirlEyes.Back, GirlEyes.Up, GirlEyes.Ahead, GirlEyes.Down], 0.14f, to: 1.1f)
            .At(1.15f, Winking).At(1.7f, Glad).Pulse(BrowsUp, 4, to: 1.15f)),
    ];

    /// <summary>
    /// The gasp reaches its enlarged mouth and eyes by 0.15 s with an overshoot, then eases back to
    /// the plain look. A slower start would read as wonder and not as fright.
    /// </summary>
    public static readonly Clip[] Surprise =
    [
        Face("gasp", 1.8f, clip => clip
            .At(0, Amazed).At(0.15f, Amazed.And(WideMouth).And(BigEyes), Easing.BackOut).At(0.9f, Amazed)
            .Blink(1, GirlEyes.Wide).At(1.4f, Glad)),
        Face("double_take", 2, clip => clip
            .At(0, Curious).Blink(0.2f).Blink(0.42f).At(0.65f, Amazed.Mouth(Ah)).At(1.6f, Glad)
            .Pulse(BigEyes.And(WideMouth), 1, 0.6f, 1.2f)),
        Face("wow", 2, clip => clip
            .At(0, Amazed.Mouth(Oo)).At(0.25f, Amazed.Mouth(Ah).And(WideMouth)).At(0.7f, Amazed.Mouth(Oo))
            .At(1, Starstruck).At(1.7f, Glad)),
    ];

    /// <summary>
    /// The mouths come from a list of shapes shown in turn, while the looks underneath change eyes
    /// and brows. Chat's eleven shapes at 0.11 s take 1.21 s, about two rounds per clip, and the
    /// doubled Smile at the end of its list makes a short pause. Gossip stops at 2.1 s so that the
    /// wink at 2.2 s keeps its own mouth.
    /// </summary>
    public static readonly Clip[] Talk =
    [
        Face("chat", 2.4f, clip => clip
            .At(0, Calm).Blink(1.5f).Pulse(BrowsUp, 2)
            .Flicker(GirlSlot.Mouth, [Open, Mm, Ah, Ee, Oh, Smile, Open, Oo, Ee, Smile, Smile], 0.11f)),
        Face("gush", 2.2f, clip => clip
            .At(0, Glad).At(1, Beaming).At(1.6f, Glad).Pulse(BrowsUp, 3)
            .Flicker(GirlSlot.Mouth, [Laugh, Ee, Ah, Mm, Grin, Oh, Open, Ee], 0.1f)),
        Face("gossip", 2.6f, clip => clip
            .At(0, Curious).At(0.9f, Curious.Eyes(GirlEyes.Up)).At(1.6f, Sly).At(2.2f, Winking)
            .Flicker(GirlSlot.Mouth, [Oo, Open, Mm, Ee, Oh, Mm, Smirk], 0.12f, to: 2.1f)),
    ];

    /// <summary>
    /// The mood slides down by 0.12 and jumps back twice while she is tearful: progress 0.25 gives
    /// 0.5, 0.5 gives 0 again. That is 0.7 s per fall. At progress 1 the result is 0 as well, so
    /// nothing stays displaced, and the nine tiny waves make the lips tremble over the same span.
    /// </summary>
    public static readonly Clip Sad = Face("sad", 3, clip => clip
        .At(0, Glum).Blink(0.6f, GirlEyes.Sad).At(1.1f, Tearful).At(2.5f, Glum)
        .Layer(By.Move(GirlBone.Mood, y: -0.12f), 1.1f, 2.5f, progress => progress * 2 % 1)
        .Wave(By.Move(GirlBone.Mouth, 0.008f), 9, 1.1f, 2.5f));

    /// <summary>
    /// Swing and pulse share the 0.3 to 1.4 s in which the tongue is out, so the mouth is still
    /// before and after.
    /// </summary>
    public static readonly Clip TongueOut = Face("tongue_out", 2, clip => clip
        .At(0, Sly).At(0.3f, Cheeky).At(1.4f, Glad)
        .Swing(GirlBone.Mouth, 14, 4, 0.3f, 1.4f).Pulse(WideMouth, 1, 0.3f, 1.4f));

    /// <summary>
    /// The same sliding as in Sad, but with no end given it runs through the clip, one fall per
    /// second.
    /// </summary>
    public static readonly Clip Panting = Face("panting", 2, clip => clip
        .At(0, Puffing).Blink(1.2f, GirlEyes.Half).Pulse(WideMouth, 5)
        .Layer(By.Move(GirlBone.Mood, y: -0.12f), 0, null, progress => progress * 2 % 1));

    /// <summary>The one face with a body: both tracks are empty when it starts, and emptied when it ends.</summary>
    public static readonly Clip Eat = Face("eat", 2.5f, clip =>
    {
        var whole = Standing.Show(GirlSlot.Meal, GirlProp.Meal);
        var bitten = Standing.Show(GirlSlot.Meal, GirlProp.BittenMeal);
        // The meal grows in by 0.2 s and then shrinks from bite to bite, 1.1, 0.9, 0.6, 0.2, until
        // the plain Standing pose drops it at 1.38 s. The swap to the bitten one comes at 0.52 s,
        // after the first bite at 0.36 s. The chewing is split so that it pauses around the second
        // bite at 1.1 s, when the mouth must be open.
        clip.At(0, whole.Holding(1, 0.2f).And(Starstruck))
            .At(0.2f, whole.Holding(1.04f, 1.1f).Tilt(-4).And(Starstruck), Easing.BackOut)
            .At(0.36f, whole.Holding(1.2f).Tilt(6).Stretch(1.03f).And(Biting))
            .At(0.52f, bitten.Holding(1.37f).Tilt(-4).Hunch(0.04f).Stretch(0.97f).And(Munching))
            .At(0.75f, bitten.Holding(1.05f).Tilt(5).And(Munching))
            .At(1.1f, bitten.Holding(1.15f, 0.9f).Tilt(6).Stretch(1.03f).And(Biting))
            .At(1.28f, bitten.Holding(1.4f, 0.6f).Tilt(-4).Hunch(0.04f).Stretch(0.97f).And(Munching))
            .At(1.38f, Standing.Holding(1.38f, 0.2f).And(Munching))
            .At(1.7f, Standing.And(HandsOnCheeks).Tilt(-7).Hips(0.03f, -0.02f).And(Munching))
            .At(2.05f, Standing.And(HandsOnCheeks).Tilt(7).Hips(-0.03f, -0.02f).And(Longing.Eyes(GirlEyes.Happy)))
            .At(2.5f, Standing.And(Calm))
            .Chew(0.6f, 1.05f).Chew(1.36f, 2).Wag(5, 12);
    });

    /// <summary>
    /// Adds the prefix that the clips carry in the rig, so "eat" here is found as "face_eat".
    /// </summary>
    private static Clip Face(string name, float seconds, Action<ClipBuilder> script) =>
        GirlRig.Data.Clip($"face_{name}", seconds, script);
}
