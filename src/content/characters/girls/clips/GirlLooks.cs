/*
 * Turns choices of eyes, mouth, brows and extras into poses that touch only the face, to be laid
 * over a body pose with And. Look is the one place where the slots are filled, so that a look put
 * over another replaces it wholly. Clips may still vary a look afterwards, for instance by setting
 * another mouth on Glum.
 */
using Brows = Moonvale.Content.GirlBrows;
using Eyes = Moonvale.Content.GirlEyes;
using Mouth = Moonvale.Content.GirlMouth;

namespace Moonvale.Content;

/// <summary>Whole expressions. Each sets every slot of the face, so none mixes with one on the track below.</summary>
internal static class GirlLooks
{
    private const string Blush = "blush";
    /// <summary>
    /// Shares the cheek slot with the blush, so a look can have one or the other but not both.
    /// </summary>
    private const string Puffed = "puffed";

    public static readonly Pose Calm = Look(Eyes.Open, Mouth.Smile);
    public static readonly Pose Glad = Look(Eyes.Open, Mouth.Grin, Brows.Raised);
    public static readonly Pose Beaming = Look(Eyes.Happy, Mouth.Grin, Brows.Raised, Blush);
    public static readonly Pose Laughing = Look(Eyes.Squeezed, Mouth.Laugh, Brows.Raised, Blush);
    /// <summary>
    /// The cheeks are named in the call because the brows are skipped and stay at Calm.
    /// </summary>
    public static readonly Pose Cosy = Look(Eyes.Happy, Mouth.Cat, cheeks: Blush);
    public static readonly Pose Serene = Look(Eyes.Closed, Mouth.Smile);
    public static readonly Pose Starstruck = Look(Eyes.Starry, Mouth.Laugh, Brows.Raised, Blush);
    public static readonly Pose Smitten = Look(Eyes.Hearts, Mouth.Open, Brows.Raised, Blush);
    public static readonly Pose Winking = Look(Eyes.Wink, Mouth.Grin, Brows.Quizzical);
    public static readonly Pose Sly = Look(Eyes.Half, Mouth.Smirk, Brows.Quizzical);
    public static readonly Pose Keen = Look(Eyes.Ahead, Mouth.Smirk, Brows.Cross);
    public static readonly Pose Straining = Look(Eyes.Squeezed, Mouth.Ee, Brows.Cross);
    public static readonly Pose Curious = Look(Eyes.Ahead, Mouth.Oo, Brows.Quizzical);
    /// <summary>
    /// The clips pair this with a head bent by Gaze(0, -1), so eyes and head look down together.
    /// </summary>
    public static readonly Pose Admiring = Look(Eyes.Down, Mouth.Oh, Brows.Raised);
    /// <summary>
    /// Raised only picks the drawing; the extra 0.05 moves the bone, which lifts the brows higher
    /// than in the other looks.
    /// </summary>
    public static readonly Pose Amazed = Look(Eyes.Wide, Mouth.Oh, Brows.Raised).Move(GirlBone.Brows, y: 0.05f);
    public static readonly Pose Cheeky = Look(Eyes.Squeezed, Mouth.Mm, Brows.Raised, Blush, tongue: "out");
    public static readonly Pose Goofy = Look(Eyes.Wink, Mouth.Smile, Brows.Quizzical, tongue: "side");
    public static readonly Pose Longing = Look(Eyes.Up, Mouth.Smile, Brows.Raised, tongue: "lick");
    public static readonly Pose Biting = Look(Eyes.Closed, Mouth.Ah, Brows.Raised);
    public static readonly Pose Munching = Look(Eyes.Happy, Mouth.Chew, cheeks: Puffed);
    public static readonly Pose HoldingBreath = Look(Eyes.Wide, Mouth.Mm, Brows.Raised, Puffed);
    /// <summary>
    /// Serves for blowing a kiss too, since closed eyes and a rounded mouth suit both.
    /// </summary>
    public static readonly Pose Sipping = Look(Eyes.Closed, Mouth.Oo, Brows.Raised, Blush);
    /// <summary>
    /// Uses the same mouth drawing as Biting, but scaled by 1.25 to open wider.
    /// </summary>
    public static readonly Pose Yawning = Look(Eyes.Closed, Mouth.Ah, Brows.Sad).Scale(GirlBone.Mouth, 1.25f);
    public static readonly Pose Drowsy = Look(Eyes.Half, Mouth.Mm);
    public static readonly Pose Asleep = Look(Eyes.Closed, Mouth.Oo, cheeks: Blush, mood: "sleep");
    public static readonly Pose Glum = Look(Eyes.Sad, Mouth.Frown, Brows.Sad);
    /// <summary>
    /// Differs from Glum only in the mouth and the tears, so the two can follow each other with
    /// eyes and brows unchanged.
    /// </summary>
    public static readonly Pose Tearful = Look(Eyes.Sad, Mouth.Wobbly, Brows.Sad, mood: "tears");
    public static readonly Pose Puffing = Look(Eyes.Half, Mouth.Pant, Brows.Sad, Blush, mood: "sweat");
    public static readonly Pose Sheepish = Look(Eyes.Happy, Mouth.Ee, Brows.Sad, Blush, mood: "sweat");
    /// <summary>
    /// The stars sit in the mood slot, and the Dizzy clip rocks the mood bone to make them sway.
    /// </summary>
    public static readonly Pose Giddy = Look(Eyes.Dizzy, Mouth.Wobbly, Brows.Sad, mood: "stars");

    /// <summary>
    /// Cheeks, tongue and mood left out are still passed to Show as null, not skipped. That is what
    /// clears the sweat of Puffing when Glad comes after it. A new face slot must be set here as
    /// well, or it would linger from the look before.
    /// </summary>
    private static Pose Look(
        string eyes,
        string mouth,
        string brows = Brows.Calm,
        string? cheeks = null,
        string? tongue = null,
        string? mood = null) => Poses.Rest
        .Eyes(eyes).Mouth(mouth).Show(GirlSlot.Brows, brows)
        .Show(GirlSlot.Cheeks, cheeks).Show(GirlSlot.Tongue, tongue).Show(GirlSlot.Mood, mood);
}
