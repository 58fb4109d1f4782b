/*
 * Builds the clips for walking, standing, jumping and being held. Most key whole postures from
 * CatPoses, but Walk keys only a body pose and has Step work out all four paws from the cycle's
 * progress. The jump comes both as three clips, for take-off, flight and landing, and as one full
 * clip that lifts her body itself.
 */
using static Moonvale.Content.CatPoses;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>How the cat gets about: walking, jumping and being carried.</summary>
public static partial class CatClips
{
    // A paw is on the floor for half of the cycle, so she covers about 0.75 units a second without sliding.
    private const float WalkSeconds = 0.68f;
    /// <summary>
    /// How far a paw goes to either side of its middle. On the floor it covers twice this, 0.256
    /// units in 0.34 seconds, so a change here or in WalkSeconds changes the speed at which her
    /// paws don't slide.
    /// </summary>
    private const float HalfStep = 0.128f;

    /// <summary>
    /// Paws move in diagonal pairs half a cycle apart, each hind foot 0.06 of a cycle ahead of its
    /// front partner. The body's two pulses give one rise for each pair.
    /// </summary>
    public static readonly Clip Walk = CatRig.Data.Clip("walk", WalkSeconds, clip => clip
        .At(0, Rest.Body(0, y: -0.045f).Tail(-30, 18, 18, -26)).Loop()
        .Drive(progress => Step("paw_near", -0.1f, progress).And(Step("foot_far", 0.17f, progress + 0.06f))
            .And(Step("paw_far", -0.23f, progress + 0.5f)).And(Step("foot_near", 0.28f, progress + 0.56f)))
        .Pulse(Move("body", y: 0.03f), times: 2)
        .Swing("hips", 3).Swing("head", 2.5f, phase: 0.3f).Bob("head", 0.008f, times: 2, phase: 0.1f)
        .Swish(7, times: 1));

    public static readonly Clip Stand = CatRig.Data.Clip("stand", 1.6f, clip => clip
        .At(0, Standing).Loop()
        .Wobble(Turn("head", 10).Turn("hips", -5), times: 3, from: 0.1f, to: 0.8f)
        .SlowBlink(1.1f).Breathe(1).Swish(7, times: 1));

    public static readonly Clip JumpBegin = CatRig.Data.Clip("jump begin", 0.4f, clip => clip
        .At(0, Standing)
        .At(0.14f, Crouching.Face("up"))
        .At(0.32f, Crouching.Body(-6, x: 0.05f, y: -0.18f).Squash("figure", 0.94f).Face("up"))
        .At(0.4f, Standing.Body(-18, y: 0.02f).Head(12).Face("up"), Easing.QuadIn)
        .Swing("hips", 9, times: 2, from: 0.05f, to: 0.33f));

    /// <summary>
    /// Nothing here lifts her off the floor, so her height has to come from whatever moves her
    /// while it plays.
    /// </summary>
    public static readonly Clip JumpInAir = CatRig.Data.Clip("jump in air", 0.58f, clip => clip
        .At(0, Leaping.Face("open", "meow"))
        .At(0.2f, Leaping.Body(-8, y: 0.06f).Legs(front: -78, hind: 72).Head(4).Face("happy", "meow"))
        .At(0.58f, Diving));

    public static readonly Clip JumpEnd = CatRig.Data.Clip("jump end", 0.4f, clip => clip
        .At(0, Standing.Body(10, y: -0.03f))
        .At(0.12f, Crouching.Squash("figure", 0.88f).Ears(18).Face("squeezed"))
        .At(0.27f, Standing.Squash("figure", 1.04f))
        .At(0.4f, Standing));

    /// <summary>
    /// The hop raises her body from 0.34 to 0.9, so the keys for landing start at 0.92. The shadow
    /// is kept at 0.6, where the leaping and diving poses alone would hide it.
    /// </summary>
    public static readonly Clip JumpFull = CatRig.Data.Clip("jump full", 1.3f, clip => clip
        .At(0, Standing)
        .At(0.2f, Crouching.Face("up"))
        .At(0.3f, Crouching.Squash("figure", 0.92f).Face("up"))
        .At(0.44f, Leaping.Fade("shadow", 0.6f).Face("happy", "meow"))
        .At(0.82f, Diving.Fade("shadow", 0.6f).Face("happy", "meow"))
        .At(0.92f, Standing)
        .At(1.03f, Crouching.Squash("figure", 0.88f).Face("squeezed"))
        .At(1.3f, Standing, Easing.BackOut)
        .Hop("body", 0.85f, from: 0.34f, to: 0.9f));

    /// <summary>
    /// The legs' negative phases make them trail behind the body's sway. The blink is told to
    /// reopen to wide eyes, as its default would leave them merely open.
    /// </summary>
    public static readonly Clip Dangle = CatRig.Data.Clip("dangle", 1.8f, clip => clip
        .At(0, Dangling.Face("wide", "oh")).Loop()
        .Wave(Turn("body", 8).Move("body", x: 0.03f).Turn("head", -10))
        .Swing("thigh_near", 14, phase: -0.15f).Swing("thigh_far", 14, phase: -0.25f)
        .Swing("arm_near", 8, phase: -0.1f).Swing("arm_far", 8, phase: -0.2f)
        .SlowBlink(1.1f, "wide").Swish(13, times: 1));

    /// <summary>
    /// Opposite signs pair each arm with the hind leg of the other side, and the forearms follow a
    /// little late.
    /// </summary>
    public static readonly Clip Paddle = CatRig.Data.Clip("paddle", 1.2f, clip => clip
        .At(0, Dangling.Body(-42, y: -0.06f).Head(40).Legs(front: -14, hind: 36).Face("happy", "meow")).Loop()
        .Swing("arm_near", 34, times: 3).Swing("arm_far", -34, times: 3)
        .Swing("forearm_near", 24, times: 3, phase: -0.2f).Swing("forearm_far", -24, times: 3, phase: -0.2f)
        .Swing("thigh_near", -28, times: 3).Swing("thigh_far", 28, times: 3)
        .Swing("head", 5).Swish(14, times: 2));

    /// <summary>One paw's cycle: back along the floor, then forward through the air with its toes trailing.</summary>
    private static Pose Step(string paw, float under, float progress)
    {
        // Runs from 0 up to 2: below 1 the paw is on the floor, from 1 on it is in the air. The
        // remainder wraps the offsets that Walk adds, so 1.31 counts as 0.31; progress must not be
        // negative.
        var half = progress % 1 * 2;
        if (half < 1)
        {
            return Reach(paw, under + Maths.Lerp(-HalfStep, HalfStep, half), Sole).Turn(paw, 0);
        }

        // The cosine goes from 1 to -1, so the paw leaves where the floor half ended and lands
        // where the next begins. The sine is 0 at both ends and 1 midway, at progress 0.75, where
        // the paw is 0.09 above its standing height and tilted by 28 degrees.
        var (sine, cosine) = MathF.SinCos((half - 1) * MathF.PI);
        return Reach(paw, under + HalfStep * cosine, Sole + 0.09f * sine).Turn(paw, 28 * sine);
    }
}
