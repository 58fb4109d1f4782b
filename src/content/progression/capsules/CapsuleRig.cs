/*
 * Builds the capsule's skeleton once and makes all its clips from that same rig. The rocker bone
 * carries the shakes and the swell bone inside it the cracks and the burst, so both can move the
 * capsule at once, while the rays hang from the root. Capsules pairs the clips with tracks and
 * listens for the event in FullOpen. Static fields are set from top to bottom, so the part names
 * must stay above Data, and Data above the clips.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The capsule's skeleton, with a skin for each girl. Each track has bones of its own.</summary>
public static class CapsuleRig
{
    /// <summary>
    /// The girl's BoneFollower in Capsules holds on to this bone, so scaling or moving it in a clip
    /// carries her along.
    /// </summary>
    public const string Seat = "seat";

    /// <summary>The portal cat's capsule, in midnight blue with her face on its screen.</summary>
    public const string PortalCatSkin = "PortalCat";
    public const string PortalCatDrawing = "progression/portalcat/capsule";

    /// <summary>From this slot on, the capsule is in front of the girl.</summary>
    public const string FirstFrontSlot = "screen";

    private const string Rocker = "rocker";
    private const string Swell = "swell";
    private const string Rays = "rays";
    private const float SmallCrackLamps = 2;

    // With the crack before it, this meets the pop in the hatching sound.
    private const float BurstTime = 0.55f;

    private static readonly string[] Lamps = [.. Enumerable.Range(1, 6).Select(number => $"lamp_{number}")];
    private static readonly string[] Shell = ["shell_left", "shell_right", "edge_left", "edge_right"];

    public static readonly Rig Data = Build();

    /// <summary>
    /// A glow runs round the six lamps, each a sixth of a turn after the one before, with the
    /// negative half of the wave cut off. At progress 0, lamp_1 is at 0.5, lamp_2 and lamp_6 at
    /// 0.25 and the rest dark. One full turn per clip makes end and start meet.
    /// </summary>
    public static readonly Clip LightsIdle = Data.Clip("lights_idle", 1.8f, clip => clip.Drive(progress =>
        Lamps.Index().Aggregate(Rest, (pose, lamp) =>
            pose.Fade(lamp.Item, MathF.Max(0, MathF.Cos((progress - lamp.Index / 6f) * MathF.Tau) * 0.5f)))));

    /// <summary>
    /// Entry n lights n + 1 lamps, so the first clip is "lights_1".
    /// </summary>
    public static readonly Clip[] LightsOn = [.. Enumerable.Range(1, Lamps.Length).Select(Lights)];

    public static readonly Clip ScreenOn = Data.Clip("screen_on", 0.4f, clip => clip
        .At(0, Scale("emblem", 0.6f).Fade("screen", 1).Fade("emblem", 1)).At(0.4f, Rest, Easing.BackOut));

    /// <summary>
    /// Ends with the screen at 0.12 and no emblem, the values with which FullOpen begins, so the
    /// two join without a jump.
    /// </summary>
    public static readonly Clip ScreenOff = Data.Clip("screen_off", 1.9f, clip => clip
        .Hold(until: 1.1f)
        .At(1.3f, Scale("emblem", 1.2f))
        .At(1.6f, Scale("emblem", 0.1f).Turn("emblem", 120).Fade("emblem", 0).Fade("screen", 0.8f))
        .At(1.9f, Scale("emblem", 0.1f).Turn("emblem", 120).Fade("emblem", 0).Fade("screen", 0.12f)));

    /// <summary>
    /// These move the rocker and the shadow but no shell slot, and all end at rest after 0.55
    /// seconds.
    /// </summary>
    public static readonly Clip[] Shakes =
    [
        Data.Clip("shake_rock", 0.55f, clip => clip.Wobble(Turn(Rocker, 17), times: 2.5f).At(0.55f, Rest)),
        Data.Clip("shake_hop", 0.55f, clip => clip
            .At(0.08f, Squash(Rocker, 0.88f))
            .At(0.24f, Squash(Rocker, 1.06f).Move(Rocker, y: 0.26f).Turn(Rocker, -4).Scale("shadow", 0.8f))
            .At(0.4f, Squash(Rocker, 0.91f), Easing.QuadIn)
            .At(0.55f, Rest, Easing.BackOut)),
        Data.Clip("shake_jelly", 0.55f, clip => clip
            .Wobble(Scale(Rocker, 1.16f, 0.84f), times: 3).Wobble(Turn(Rocker, -7), times: 1.5f).At(0.55f, Rest)),
    ];

    /// <summary>
    /// Has no keys. Capsules gives it the movement track, which it shares with the shakes.
    /// </summary>
    public static readonly Clip Clear = Data.Clip("clear", 0.1f);

    public static readonly Clip CrackSmall = Data.Clip("crack_small", 0.45f, clip => clip
        .At(0.06f, Squash(Swell, 0.9f)).At(0.2f, Squash(Swell, 1.05f)).At(0.45f, Rest, Easing.BackOut));

    /// <summary>
    /// The halves spring 7 degrees apart and shut again. It ends in Whole and not in Rest, because
    /// the big crack is hidden at rest.
    /// </summary>
    public static readonly Clip CrackBig = Data.Clip("crack_big", 0.5f, clip => clip
        .At(0.06f, Squash(Swell, 0.88f).And(Whole))
        .At(0.2f, Squash(Swell, 1.06f).And(Ajar(7)).Fade(Rays, 0.7f).Scale(Rays, 0.7f))
        .At(0.38f, Squash(Swell, 0.97f).And(Whole), Easing.QuadIn)
        .At(0.5f, Whole));

    public static readonly Clip FullOpen = Data.Clip("full_open", 2.2f, clip =>
    {
        var open = Scale(Seat, 1.4f).Move(Seat, y: 0.06f).Fade("inside", 0).Fade("screen", 0).Fade("emblem", 0);
        var flying = open.And(Thrown(0.9f, 1.5f, 65));
        // The halves fade out while they fly, and are gone at BurstTime + 0.7. FlightSeconds in
        // Capsules has the same length, so change them together.
        var gone = Shell.Aggregate(open.And(Thrown(1.9f, 1.3f, 120)), (pose, slot) => pose.Fade(slot, 0));
        clip.At(0, Ajar(0).Fade("screen", 0.12f).Fade("emblem", 0))
            .At(BurstTime - 0.08f, Ajar(2).Squash(Swell, 0.8f).Fade("screen", 0.12f).Fade("emblem", 0).Fade(Rays, 0.5f))
            .At(BurstTime + 0.06f, open.Scale(Seat, 1.2f).And(Ajar(32)).Squash(Swell, 1.12f).Fade(Rays, 1))
            .At(BurstTime + 0.32f, flying.Squash(Swell, 0.94f).Fade(Rays, 1).Scale(Rays, 1.3f))
            .At(BurstTime + 0.7f, gone.Fade(Rays, 0.9f).Scale(Rays, 1.2f))
            .At(2.2f, gone.Scale(Rays, 0.6f))
            .Swing(Swell, degrees: 4, times: 5, to: BurstTime)
            .Spin(Rays, turns: -0.25f)
            .Event("Burst", BurstTime);
    });

    private static Pose Whole => Hide("edge_left").Hide("edge_right").Show("crack_big");

    /// <summary>
    /// The halves turn opposite ways. Edges replace the crack drawings, so even Ajar(0), which is
    /// shut, looks different from Whole.
    /// </summary>
    private static Pose Ajar(float degrees) => Turn("shell_left", degrees).Turn("shell_right", -degrees)
        .Show("edge_left").Show("edge_right").Hide("crack_small").Hide("crack_big");

    /// <summary>
    /// Each half gets half of the width and shrinks with it: x = 1.9 puts them at -0.95 and 0.95,
    /// at a scale of 0.525.
    /// </summary>
    private static Pose Thrown(float x, float y, float degrees) =>
        Ajar(degrees).Move("shell_left", -x * 0.5f, y).Move("shell_right", x * 0.5f, y)
            .Scale("shell_left", 1 - x * 0.25f).Scale("shell_right", 1 - x * 0.25f);

    // The cracks go with the lamps, which are what a loaded capsule restores.
    private static Clip Lights(int count) => Data.Clip($"lights_{count}", 1.2f, clip =>
    {
        // One or two lamps go with the small crack, three to six with the big one.
        var crack = Show(count <= SmallCrackLamps ? "crack_small" : "crack_big");
        clip.At(0, Lamps.Take(count).Aggregate(crack, (pose, lamp) => pose.Fade(lamp, 1).Scale(lamp, 1.15f)));
        for (var i = 0; i < count; i++)
        {
            // The newest lamp pulses most, at phase 0.4, and each older one is an eighth further
            // on: with three lamps the phases are 0.65, 0.525 and 0.4.
            clip.Pulse(Scale(Lamps[i], i == count - 1 ? 1.6f : 1.2f), phase: 0.4f + (count - 1 - i) / 8f);
        }
    });

    private static Rig Build()
    {
        var rig = new RigBuilder(GirlArt.CapsuleOf(GirlTypes.FlowerGirl))
            .Bone(Rocker, RigBuilder.Root).Bone(Swell, Rocker).Bone(Rays, RigBuilder.Root, y: 1.3f)
            .Slot(Rays).Parts()
            .Hidden("edge_left", "edge_right", "crack_small", "crack_big").Faded([Rays, .. Lamps])
            .Skin(Rig.DefaultSkinName, skin =>
                skin.Put(Rays, Art.Sprite("ui/rays"), placement: Matrix3x2.CreateScale(0.55f)))
            .Mix(0.06f).Range(4);
        // With these parts on one bone, a squash takes shell, screen and seat together. The shadow
        // is not among them.
        foreach (var part in "inside cushion seat screen shell_left shell_right crack_small crack_big base".Split(' '))
        {
            rig.Hang(part, Swell);
        }

        foreach (var type in GirlArt.Cast)
        {
            // The skin's name is the type's own text, so renaming a type renames its skin.
            rig.Skin($"{type}", skin => skin.From(GirlArt.CapsuleOf(type)));
        }

        rig.Skin(PortalCatSkin, skin => skin.From(PortalCatDrawing));

        return rig.Build();
    }
}
