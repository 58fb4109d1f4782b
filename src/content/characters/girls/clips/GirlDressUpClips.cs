/*
 * Builds a pair of reactions for each kind of clothes, all through React, which fixes the timing:
 * surprise, a look at the new thing, a squash, the showing off and a happy stand. An entry
 * supplies only a name, the two middle poses and, where these are not enough, a flourish that adds
 * movement on top. Flourish times are seconds in React's 1.9 s, so a change to its keys means
 * checking each of them. The three shared poses are read as the arrays are built and must stay
 * above them.
 */
using static Moonvale.Content.GirlHand;
using static Moonvale.Content.GirlLooks;
using static Moonvale.Content.GirlPoses;

namespace Moonvale.Content;

/// <summary>Her delight at each kind of new clothes, two ways each. She faces left, towards the clothes.</summary>
internal static class GirlDressUpClips
{
    /// <summary>
    /// Brings its own look and hands, so an entry can use it bare as the noticing pose or override
    /// just what differs.
    /// </summary>
    private static readonly Pose LookingDown = Standing.Tilt(-9).Lean(-4).Gaze(0.2f, -1).Hands(0.58f, 0.92f, Open)
        .And(Admiring);

    /// <summary>
    /// Leaves the far arm to its user, and each entry that takes this pose places it.
    /// </summary>
    private static readonly Pose Model = Standing.FarFoot(0.3f, 0.06f, -28).Hips(-0.05f, -0.02f, -6).Lean(9).Tilt(6)
        .Near(-0.25f, 0.88f, Fist);

    /// <summary>
    /// In skirts_swish it is also laid over LookingDown, so the hands already hold the hem as she
    /// looks.
    /// </summary>
    private static readonly Pose HoldingHem = Standing.Hands(0.5f, 0.8f, Fist).Billow(1);

    /// <summary>
    /// Neither entry needs a flourish. In glasses_peer the hands stay at the glasses while lean,
    /// tilt and gaze change sign, so the move from one pose to the other is the joke.
    /// </summary>
    public static readonly Clip[] Glasses =
    [
        React("glasses_cool", Standing.Far(0.58f, 1.62f, Point).Tilt(-8).Hunch(0.05f).And(Sly),
            Model.Far(0.7f, 1.25f, Point).And(Winking)),
        React("glasses_peer", Standing.Hands(0.55f, 1.62f, Fist).Lean(-10).Tilt(6).Gaze(1).And(Curious),
            Standing.Hands(0.55f, 1.62f, Fist).Lean(10).Tilt(-6).Gaze(-1).And(Amazed.Eyes(GirlEyes.Back))),
    ];

    /// <summary>
    /// The twirl's two hops last 0.3 s each from 0.8 s, so she turns at their tops, 0.95 and 1.25
    /// s. Two turns bring her back to facing the clothes.
    /// </summary>
    public static readonly Clip[] Dress =
    [
        React("dress_twirl", LookingDown, Tiptoe.NearLeg(-10, 85).And(ArmsOut).Billow(1.6f).Perk(20).And(Beaming),
            clip => clip.Hop(GirlBone.Figure, 0.12f, 2, 0.8f, 1.4f).TurnAround(0.95f, 1.25f)),
        React("dress_curtsy", Tiptoe.And(HandsOnCheeks).And(Starstruck),
            HoldingHem.NearFoot(0, 0.06f, -35).Hips(0, -0.16f).Tilt(10).Hunch(0.04f).And(Cosy)),
    ];

    /// <summary>
    /// The hand in bracelets_admire starts turning at 0.3 s, during the first look, and goes on
    /// into the show-off. The jingle waits until 0.85 s, when the arms are nearly up.
    /// </summary>
    public static readonly Clip[] Bracelets =
    [
        React("bracelets_admire", Standing.Far(0.66f, 1.3f, Open).Lean(6).Gaze(1).And(Curious),
            Model.Far(0.6f, 1.5f, Open).And(Smitten), clip => clip.Wave(By.Turn(GirlBone.HandFar, 25), 3, 0.3f, 1.5f)),
        React("bracelets_jingle", Standing.Hands(0.42f, 1.2f, Fist).Gaze(0, -1).And(Admiring),
            Tiptoe.And(ArmsUp).And(Laughing), clip => clip.Wave(By.Elbows(20, -20), 4, 0.85f, 1.55f)),
    ];

    /// <summary>
    /// Only one elbow moves in ribbons_pat, because the other hand rests on her hip.
    /// </summary>
    public static readonly Clip[] Ribbons =
    [
        React("ribbons_pat", Standing.Tilt(6).Gaze(0, 1).And(Curious.Eyes(GirlEyes.Up)),
            Model.Lean(2).Tilt(-6).Far(0.7f, 1.44f, Open).And(Cosy),
            clip => clip.Wave(By.Elbows(0, 16), 2, 0.9f, 1.5f)),
        React("ribbons_swish", Tiptoe.And(HandsUnderChin).Gaze(0, 1).And(Glad.Eyes(GirlEyes.Up)),
            Standing.And(HandsClasped).And(Beaming), clip => clip.Wave(By.Tilt(14).Lean(3), 2, 0.7f, 1.6f)),
    ];

    /// <summary>
    /// One and a half sways still end at the middle, so the hug does not snap when the wave stops
    /// at 1.6 s.
    /// </summary>
    public static readonly Clip[] Shirts =
    [
        React("shirts_proud", LookingDown.Hands(0.16f, 1.02f, Fist),
            Hero.Scale(GirlBone.Body, 1.05f).Lean(6).Tilt(6).And(Winking)),
        React("shirts_hug", LookingDown, Standing.Hands(-0.12f, 1.08f, Open).Hunch(0.05f).And(Cosy),
            clip => clip.Wave(By.Lean(7).Tilt(6), 1.5f, 0.8f, 1.6f)),
    ];

    /// <summary>
    /// The kick bends the far leg while she looks and straightens it to show off, so the first pose
    /// winds up for the second.
    /// </summary>
    public static readonly Clip[] Pants =
    [
        React("pants_kick", LookingDown.FarLeg(62, 100),
            Standing.FarLeg(86, 0, 10).Hips(-0.08f, -0.02f, 8).Lean(6).Hands(0.6f, 1.3f, Fist).And(Laughing)),
        React("pants_wiggle", LookingDown.Gaze(-1, -1).Tilt(9).Lean(5),
            Standing.And(HandsOnHips).Hips(0, -0.08f).And(Cheeky),
            clip => clip.Wave(By.Hips(0.08f, 0, 8).Lean(-11), 3, 0.75f, 1.6f)),
    ];

    public static readonly Clip[] Skirts =
    [
        React("skirts_swish", LookingDown.And(HoldingHem), HoldingHem.Hips(0, -0.03f).And(Beaming),
            clip => clip.Wave(By.Turn(GirlBone.Skirt, 14).Arms(14, 14).Hips(0.05f, 0).Tilt(6), 2, 0.7f, 1.6f)),
        React("skirts_bounce", Dip.Gaze(0, -1).And(Admiring), HeelsUp.And(ArmsOut).Billow(1.7f).And(Starstruck),
            clip => clip.Hop(GirlBone.Figure, 0.5f, from: 0.7f, to: 1.65f)),
    ];

    /// <summary>
    /// Three taps in 0.75 s, a quarter of a second each, start before the pose is fully reached at
    /// 0.92 s and end after its hold.
    /// </summary>
    public static readonly Clip[] Shoes =
    [
        React("shoes_tap", LookingDown.FarFoot(0.34f, 0.03f, 28).Hips(0, -0.04f), Model.And(HandsOnHips)
            .And(Starstruck),
            clip => clip.Pulse(By.Turn(GirlBone.FootFar, 40), 3, 0.8f, 1.55f)),
        React("shoes_heel_up", LookingDown,
            Standing.NearLeg(-22, 100).Hips(0.06f, -0.01f).And(HandsOnCheeks).Tilt(12).Gaze(-1, -1).And(Smitten)),
    ];

    /// <summary>She notices what is new, and then shows it off.</summary>
    private static Clip React(string name, Pose notice, Pose showOff, Action<ClipBuilder>? flourish = null) =>
        GirlRig.Data.Clip($"new_{name}", 1.9f, clip =>
        {
            // TurnAround(0) turns her before anything is seen. The single squash, 0.5 to 0.82 s,
            // is deepest at 0.66 s, right after the first pose is let go, and so winds up for the
            // show-off. BackOut then overshoots that pose before settling into it.
            clip.At(0, Standing.And(Amazed)).At(0.25f, notice).Hold(0.62f)
                .At(0.92f, showOff, Easing.BackOut).Hold(1.45f).At(1.9f, Standing.And(Glad))
                .Pulse(By.Stretch(0.95f), 1, 0.5f, 0.82f).Wag(4, 12).Loose().TurnAround(0);
            // Comes after the common keys and adds to them. It is null for entries whose poses say
            // enough.
            flourish?.Invoke(clip);
        });
}
