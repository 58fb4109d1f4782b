/*
 * Builds the clips with which the cat replies to attention, each made once through
 * CatRig.Data.Clip. A clip lays whole postures from CatPoses at rising times, and then Pulse, Hop,
 * Drift and Swish add motion on top of those keys. The layers carry times of their own, so moving
 * a key means moving the layers that belong to it.
 */
using static Moonvale.Content.CatPoses;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

// How she answers the girls.
public static partial class CatClips
{
    /// <summary>Lasts as long as a girl's petting, and pushes up into each stroke.</summary>
    public static readonly Clip Petted = CatRig.Data.Clip("petted", 3, clip =>
    {
        var waiting = Sitting.Body(-54, x: -0.07f, y: -0.06f).Turn("head", 52)
            .Reach("paw_near", -0.16f, Sole).Reach("paw_far", -0.33f, Sole)
            .Reach("foot_near", 0.04f, Sole).Reach("foot_far", -0.04f, Sole);
        var melting = waiting.Turn("head", 58).Ears(22);
        // Three strokes share the 1.8 seconds from 0.6 to 2.4, so each push takes 0.6 seconds and
        // falls within the happy pose. The negative head turn lifts her nose into the hand.
        clip.At(0, Standing)
            .At(0.3f, waiting.Face("up"))
            .At(0.6f, melting.Face("happy")).Hold(until: 2.4f)
            .At(2.6f, waiting.Turn("head", 46).Face("hearts", "meow")).Hold(until: 3)
            .Pulse(Turn("head", -12).Squash("figure", 0.96f), times: 3, from: 0.6f, to: 2.4f)
            .Drift("love_1", 0.7f, 2, x: 1.3f, y: 0.35f).Drift("love_2", 1.6f, 2.95f, x: 0.75f, y: 0.25f)
            .Swish(14, times: 3);
    });

    public static readonly Clip Meow = CatRig.Data.Clip("meow", 1.8f, clip => clip
        .At(0, Standing)
        .At(0.3f, Sitting.Face("up"))
        .At(0.5f, Rearing.Face("happy", "yawn"), Easing.BackOut)
        .At(0.85f, Rearing.Swipe("far", -0.48f, 0.72f).Face("happy", "meow"))
        .At(1.15f, Rearing.Face("open"))
        .At(1.45f, Sitting)
        .At(1.8f, Standing)
        .Swish(12, times: 2));

    /// <summary>
    /// The crouch at 0.62 is both landing and push-off: the first hop ends at 0.56 and the second
    /// starts at 0.66.
    /// </summary>
    public static readonly Clip Bounce = CatRig.Data.Clip("bounce", 1.4f, clip => clip
        .At(0, Standing)
        .At(0.16f, Crouching.Face("happy"))
        .At(0.38f, Standing.Turn("hips", -14).Turn("chest", 12).Head(-20).Face("happy", "meow"))
        .At(0.62f, Crouching.Face("happy"))
        .At(0.85f, Standing.Body(-14).Head(22).Face("hearts", "meow"))
        .At(1.1f, Crouching.Face("happy"))
        .At(1.4f, Standing, Easing.BackOut)
        .Hop("figure", 0.3f, from: 0.2f, to: 0.56f).Hop("figure", 0.42f, from: 0.66f, to: 1.05f)
        .Drift("love_2", 0.5f, 1.4f, x: 0.2f, y: 0.5f).Swish(14, times: 3));

    public static readonly Clip Knead = CatRig.Data.Clip("knead", 2, clip =>
    {
        var purring = Standing.Body(5, y: -0.05f).Tail(-14, 10, 8, -30).Ears(10).Face("happy");
        var near = purring.Head(-10).Reach("paw_near", -0.18f, 0.2f);
        var far = purring.Head(3).Reach("paw_far", -0.36f, 0.2f);
        // The resting pose between two lifts puts both paws down before the other one rises.
        clip.Cycle(purring, near, purring, far, purring, near, purring, far)
            .Drift("love_1", 0.2f, 1.8f, x: -0.15f, y: 0.4f).Swing("tail_4", 10, times: 8);
    });

    public static readonly Clip Sulk = CatRig.Data.Clip("sulk", 2.6f, clip =>
    {
        var drooping = Sitting.Head(66, x: 0.02f, y: -0.09f).Ears(34).Tail(-44, 8, 6, 4).Face("sad", "frown");
        // The three sobs, 0.3 seconds each, fit inside the drooping hold. The tear's negative y
        // makes it fall, where hearts rise.
        clip.At(0, Standing.Face("sad", "frown"))
            .At(0.5f, drooping).Hold(until: 2.1f)
            .At(2.6f, Standing.Face("sad", "frown"))
            .Pulse(Squash("figure", 0.96f), times: 3, from: 0.6f, to: 1.5f)
            .Drift("tear", 0.8f, 1.9f, x: 0.06f, y: -0.4f);
    });
}
