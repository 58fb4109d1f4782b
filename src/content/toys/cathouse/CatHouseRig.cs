using static Moonvale.Content.CatClips;
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The cat house's skeleton: a cottage with a cat's face, a scratching tower and three toys.</summary>
public static class CatHouseRig
{
    public static readonly Rig Data = new RigBuilder("toys/cat-house").Parts()
        .Choices("windows")
        .Faded("night_light").Glowing("night_light")
        .Trail("fish", x: 0, y: -0.3f)
        .Trail("mouse", x: 0, y: 0.25f, swingsPerSecond: 4)
        .Build();

    /// <summary>Belongs on track 1, and leaves alone whatever the cat moves on track 0.</summary>
    public static readonly Clip Idle = Data.Clip("idle", 7, clip => clip
        .Swing("mobile", 3, times: 3)
        .Swing("spring_sway", 2.5f, times: 4)
        .Wobble(Turn("ear_left", 12), times: 2, from: 1.5f, to: 2.1f)
        .Wobble(Turn("ear_right", -12), times: 2, from: 5, to: 5.6f));

    public static readonly Clip BottomToy1 = Data.Clip("BottomToy1", PlaySeconds, clip => AtEachHit(hit => clip
        .Wobble(Turn("spring", 48), times: 3, from: hit, to: hit + 1.2f)));

    public static readonly Clip BottomToy2 = Data.Clip("BottomToy2", PlaySeconds, clip => AtEachHit(hit => clip
        .Hop("ball", 0.5f + 0.25f * hit, from: hit, to: hit + 0.55f)
        .Hop("ball", 0.14f, from: hit + 0.55f, to: hit + 0.8f)
        .Pulse(Move("ball", x: 0.26f), from: hit, to: hit + 0.85f)
        .Spin("yarn", -1, from: hit, to: hit + 0.85f, Easing.QuadOut)));

    public static readonly Clip TopToy = Data.Clip("TopToy", ReachUpSeconds + PlaySeconds, clip => AtEachHit(hit => clip
        .Wobble(Turn("string", -58), times: 1.5f, from: ReachUpSeconds + hit, to: ReachUpSeconds + hit + 1.3f)));

    /// <summary>Its last pose is held for the whole sleep: the cottage dozes off too.</summary>
    public static readonly Clip BedUse = Data.Clip("BedUse", 1.2f, clip => clip
        .At(0.16f, Rest)
        .At(0.3f, Scale("cushion", 1.06f, 0.7f))
        .At(0.7f, Scale("cushion", 1.03f, 0.88f).Show("windows", "asleep"), Easing.BackOut)
        .At(1.2f, Scale("cushion", 1.03f, 0.88f).Show("windows", "asleep").Fade("night_light", 1)));

    private static void AtEachHit(Action<float> move) => Array.ForEach(Hits, move);
}
