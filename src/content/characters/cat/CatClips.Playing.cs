/*
 * Builds the cat's games as clips of one common length, with a shorter clip that leads into the
 * fish game. Each game sets its opening keys, lets Strike add the three blows, and then adds its
 * ending. Strike takes its times from Hits, so opening keys must come before 0.76 seconds and
 * closing keys after 3.12.
 */
using static Moonvale.Content.CatPoses;

namespace Moonvale.Content;

// Her games in the cat house, whose own clips move the toys at the same moments.
public static partial class CatClips
{
    public const float PlaySeconds = 4;
    public const float ReachUpSeconds = 0.6f;

    /// <summary>When, in each of her games, a paw meets the toy.</summary>
    public static readonly float[] Hits = [0.9f, 1.8f, 2.7f];

    public static readonly Clip BoxMouse = CatRig.Data.Clip("box mouse", PlaySeconds, clip =>
    {
        var ready = Rearing.Turn("head", 74).Face("wide");
        clip.At(0, Standing).At(0.35f, ready);
        Strike(clip, ready, side => ready.Body(-52, x: -0.12f, y: 0.03f).Turn("head", 40)
            .Swipe(side, -0.62f, 0.56f).Face("squeezed", "meow"));
        clip.At(3.4f, Sitting.Face("happy", "lick")).At(PlaySeconds, Standing).Swish(15, times: 5);
    });

    /// <summary>The yarn lies behind her, so she hops round for it and back again.</summary>
    public static readonly Clip PounceOnYarn = CatRig.Data.Clip("pounce on yarn", PlaySeconds, clip =>
    {
        var ready = Bowing.Paws(-0.26f, 0.36f).Move("body", 0.1f, -0.09f).Face("wide");
        clip.At(0, Standing).At(0.4f, ready);
        Strike(clip, ready, side => Standing.Body(-14, x: -0.1f, y: -0.05f).Head(-6, x: 0.04f)
            .Swipe(side, -0.62f, 0.24f).Face("up", "meow"));
        // Each turn comes at the top of a hop: 0.15 is the middle of 0 to 0.3, and 3.75 the middle
        // of 3.6 to 3.9. Two turns leave her facing as she began.
        clip.At(3.45f, Standing.Face("happy")).At(PlaySeconds, Standing)
            .Hop("figure", 0.2f, from: 0, to: 0.3f).Hop("figure", 0.2f, from: 3.6f, to: 3.9f).TurnAround(0.15f, 3.75f)
            .Swing("hips", 7, times: 14, from: 0.35f, to: 3.3f).Swish(15, times: 6);
    });

    public static readonly Clip SpotFish = CatRig.Data.Clip("spot fish", ReachUpSeconds, clip => clip
        .At(0, Standing)
        .At(0.25f, Sitting.Ears(-8).Face("up", "lick"))
        .At(ReachUpSeconds, Rearing.Face("up"), Easing.BackOut));

    public static readonly Clip BatFish = CatRig.Data.Clip("bat fish", PlaySeconds, clip =>
    {
        // This is the pose in which SpotFish ends, so the one can follow the other without a jump.
        clip.At(0, Rearing.Face("up"));
        Strike(clip, Rearing.Face("up"), side => Rearing.Body(-70, x: -0.1f, y: 0.13f).Turn("head", 42)
            .Swipe(side, -0.54f, 0.84f).Face("happy", "meow"));
        clip.At(3.5f, Sitting.Face("happy", "lick")).Hold(until: PlaySeconds).Swish(16, times: 4);
    });

    /// <summary>
    /// Adds wind-up, blow and recovery around each hit, with the far paw first, then near, then
    /// far. For the hit at 0.9 the keys fall at 0.76, 0.9, 1.0 and 1.32. Hits must stay more than
    /// 0.56 seconds apart, or a recovery would run into the next wind-up.
    /// </summary>
    private static void Strike(ClipBuilder clip, Pose ready, Func<string, Pose> blow)
    {
        foreach (var (count, hit) in Hits.Index())
        {
            clip.At(hit - 0.14f, ready)
                .At(hit, blow(count % 2 == 0 ? "far" : "near"), Easing.QuadOut).Hold(until: hit + 0.1f)
                .At(hit + 0.42f, ready);
        }
    }
}
