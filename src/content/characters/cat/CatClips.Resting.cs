/*
 * Builds the idle clips that loop while the cat is left alone, and the two long sleeps. The idles
 * key postures from CatPoses and lay blinks, ear flicks and tail motion over them, timed to fit
 * the holds. Both sleeps key a single lying pose and pass their builder through Dreaming, which
 * adds the breathing and the dreams.
 */
using static Moonvale.Content.CatPoses;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

// What she does when left to herself. A wait lasts three seconds at most, so each idle gets to its point at once.
public static partial class CatClips
{
    // On a seat a sleep is played only once, so it has to outlast the longest nap.
    private const float SleepSeconds = 18;

    /// <summary>
    /// The blink at 0.8 is over before her head starts to move at 1.2, and the ear flicks at 5,
    /// after the last key. That key repeats the first pose, so the loop closes without a jump.
    /// </summary>
    public static readonly Clip Sit = CatRig.Data.Clip("sit", 6, clip => clip
        .At(0, Sitting)
        .At(1.2f, Sitting)
        .At(1.6f, Sitting.Turn("head", 46), Easing.BackOut).Hold(until: 2.8f)
        .At(3.3f, Sitting.Turn("head", 61).Face("half"))
        .At(3.7f, Sitting.Turn("head", 61).Face("closed"))
        .At(4.3f, Sitting.Face("half"))
        .At(4.5f, Sitting).Loop()
        .SlowBlink(0.8f).FlickEar(5).Breathe(3).Swish(10, times: 3));

    public static readonly Clip LookAround = CatRig.Data.Clip("look around", 3, clip => clip
        .At(0, Standing)
        .At(0.35f, Standing.Head(-14).Ears(-7).Face("up"), Easing.BackOut).Hold(until: 1.1f)
        .At(1.3f, Standing.Move("face", x: 0.04f))
        .At(1.6f, Standing.Head(13).Move("face", x: 0.07f), Easing.BackOut).Hold(until: 2.5f).Loop()
        .SlowBlink(1.9f).FlickEar(0.6f).FlickEar(2.2f, "far").Breathe(2).Swish(11, times: 2));

    public static readonly Clip Wash = CatRig.Data.Clip("wash", 3, clip =>
    {
        var licking = Sitting.Turn("head", 66).Swipe("near", -0.2f, 0.55f).Turn("paw_near", -140);
        var wiping = licking.Turn("head", 40).Move("arm_near", -0.16f, 0).Reach("paw_near", 0.1f, 0.92f);
        // The flicker starts at 0.31 because the key at 0.3 shows a smile itself, as Face does
        // when no mouth is named. It stops at 1.5 with the licking hold, before the paw goes up to
        // wipe.
        clip.At(0, Sitting)
            .At(0.3f, licking.Face("closed")).Hold(until: 1.5f)
            .At(1.8f, wiping.Face("squeezed"))
            .At(2.05f, licking.Face("closed"))
            .At(2.3f, wiping.Face("squeezed"))
            .At(2.7f, Sitting.Face("happy")).Loop()
            .Flicker("mouth", ["lick", "smile"], every: 0.15f, from: 0.31f, to: 1.5f)
            .Swing("head", 5, times: 4, from: 0.3f, to: 1.5f).Swish(8, times: 2);
    });

    public static readonly Clip Stretch = CatRig.Data.Clip("stretch", 3, clip => clip
        .At(0, Standing)
        .At(0.5f, Bowing.Face("closed", "meow"))
        .At(0.7f, Bowing.Turn("head", -38).Ears(16).Face("squeezed", "yawn")).Hold(until: 1.3f)
        .At(1.55f, Standing.Face("half"))
        .At(1.95f, Standing.Body(-8, x: -0.1f, y: -0.03f).Head(-4).Reach("foot_near", 0.54f, 0.24f)
            .Turn("foot_near", 80).Face("happy")).Hold(until: 2.35f)
        .At(2.7f, Standing).Loop()
        .Swing("tail_4", 14, times: 5, from: 0.6f, to: 1.4f));

    public static readonly Clip ChaseTail = CatRig.Data.Clip("chase tail", 3, clip =>
    {
        var chasing = Standing.Body(-6, y: -0.04f).Head(-12, x: 0.05f).Move("face", x: 0.09f).Tail(-62, 26, 32, 34);
        // Four hops share the 1.3 seconds from 0.7 to 2, so each takes 0.325 and peaks near 0.86,
        // 1.19, 1.51 and 1.84, which is where she turns. Change the hops and the turning times
        // must be worked out again. An even number of turns brings her back to her first direction
        // for the loop.
        clip.At(0, Standing)
            .At(0.3f, chasing.Face("wide", "oh")).Hold(until: 0.6f)
            .At(0.7f, chasing.Face("wide", "meow")).Hold(until: 2)
            .At(2.25f, Standing.Face("squeezed", "lick"))
            .At(2.8f, Standing).Loop()
            .Hop("figure", 0.2f, times: 4, from: 0.7f, to: 2).TurnAround(0.86f, 1.19f, 1.51f, 1.84f)
            .Wobble(Turn("head", 16), times: 3, from: 2, to: 2.9f).Swish(12, times: 5);
    });

    public static readonly Clip SleepCurled = CatRig.Data.Clip("sleep curled", SleepSeconds, clip => Dreaming(clip
        .At(0, Lying).Loop()
        .FlickEar(4).FlickEar(11.5f, "far").Swish(4, times: 4)));

    /// <summary>
    /// The foot twitches from 5 to 6.4 and the paw from 12 to 13.2, well apart, so that the long
    /// sleep doesn't look still.
    /// </summary>
    public static readonly Clip SleepSprawled = CatRig.Data.Clip("sleep sprawled", SleepSeconds, clip => Dreaming(clip
        .At(0, Lying.Head(-16, y: -0.22f).Paws(-0.42f, 0.62f).Move("thigh_near", y: -0.1f).Move("thigh_far", y: -0.1f)
            .Turn("foot_near", 100).Turn("foot_far", 100).Tail(-74, -6, 10, 30).Face("closed", "oh")).Loop()
        .Swing("foot_near", 25, times: 5, from: 5, to: 6.4f).Swing("paw_near", 20, times: 4, from: 12, to: 13.2f)
        .Swish(4, times: 3)));

    private static void Dreaming(ClipBuilder clip)
    {
        const int Breaths = 6;
        // Six breaths in 18 seconds make 3 seconds each. The dreams below are timed in breaths, so
        // they stretch along if the sleep gets longer.
        const float Breath = SleepSeconds / Breaths;
        clip.Pulse(Scale("hips", 1.02f, 1.09f).Move("head", y: 0.015f), Breaths);
        for (var breath = 0; breath < Breaths; breath++)
        {
            // The second dream starts before the first has gone. In the breath that begins at 3
            // seconds, one drifts from 3 to 5.1 and the other from 3.9 to 6. The last one ends at
            // 18, exactly with the clip.
            clip.Drift("dream_1", breath * Breath, (breath + 0.7f) * Breath, x: 0.12f, y: 0.36f)
                .Drift("dream_2", (breath + 0.3f) * Breath, (breath + 1) * Breath, x: 0.28f, y: 0.28f);
        }
    }
}
