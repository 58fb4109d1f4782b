/*
 * Builds the machine's skeleton once and derives its clips from it: two idles, and one drop clip
 * for each snack. Static fields are initialised from top to bottom, so Customer, Snacks and Tray
 * must stay above Data, Idles and Drops, which read them. Chase lays the same alternating bulb
 * lights under the idles and the drops.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The vending machine: six snacks behind glass under a striped awning, a big button and a tray.</summary>
public static class VendingMachineRig
{
    public const string File = "toys/vending-machine";

    /// <summary>From here her finger meets the button and her hands the tray.</summary>
    public static readonly Vector2 Customer = new(1.4f, -0.22f);

    /// <summary>
    /// Each name is used both as a bone in the clips and as a sprite name under File, so a new
    /// entry needs art of that name.
    /// </summary>
    public static readonly string[] Snacks = ["doughnut", "cupcake", "ice_lolly", "cookie", "melon", "pretzel"];

    private static readonly Vector2 Tray = new(0.7f, 0.5f);

    public static readonly Rig Data = new RigBuilder(File).Parts()
        .Bone(VendingMachine.START_POS_BONE_NAME, RigBuilder.Root, Customer.X, Customer.Y)
        .Bone(VendingMachine.END_POS_BONE_NAME, RigBuilder.Root, Customer.X, Customer.Y)
        .Faded("bulbs_a", "bulbs_b", "button_glow", "tray_glow")
        .Build();

    /// <summary>The machine knows its idles by the word "Idle".</summary>
    public static readonly Clip[] Idles =
    [
        Data.Clip("IdleLights", 3, clip => Chase(clip, times: 3)
            .Swing("sign", degrees: 4)
            .Pulse(Fade("button_glow", 1).Scale("button", 1.08f), times: 2)),
        Data.Clip("IdleParade", 4, clip =>
        {
            Chase(clip, times: 2).Wave(Squash("sign", 1.06f), times: 2).Pulse(Fade("button_glow", 1), times: 2);
            // Hops start 0.25 apart and last 0.35, so neighbours overlap by 0.1: the first runs
            // from 0.4 to 0.75, the sixth from 1.65 to 2.
            for (var i = 0; i < Snacks.Length; i++)
            {
                clip.Hop(Snacks[i], 0.09f, from: 0.4f + 0.25f * i, to: 0.75f + 0.25f * i);
            }
        }),
    ];

    /// <summary>In the order of <see cref="Snacks"/>.</summary>
    public static readonly Clip[] Drops = [.. Snacks.Select(Drop)];

    private static ClipBuilder Chase(ClipBuilder clip, int times) => clip
        .Pulse(Fade("bulbs_a", 1), times)
        .Pulse(Fade("bulbs_b", 1), times, phase: 0.5f);

    private static Clip Drop(string snack) => Data.Clip($"drop_{snack}", 1, clip =>
    {
        // The offset from the snack's own place to the tray, so that every snack lands there
        // whichever shelf it starts on. From (-0.3, 1.5) it would be (1, -1).
        var way = Tray - Art.Origin(File, snack);
        Chase(clip, times: 4)
            .Key(0.3f, Move(snack, y: 0.07f).Scale(snack, 1.15f))
            .Key(0.55f, Move(snack, y: way.Y + 0.75f).Scale(snack, 1), Easing.QuadIn)
            .Key(0.6f, Move(snack, way.X - 0.5f, way.Y + 0.55f), Easing.Linear)
            .Key(0.68f, Move(snack, way.X - 0.45f, way.Y), Easing.Linear)
            .Key(0.9f, Move(snack, way.X, way.Y), Easing.QuadOut)
            .Hop(snack, 0.08f, from: 0.68f, to: 0.84f)
            .Swing(snack, degrees: 14, times: 2, to: 0.35f)
            .Wobble(Scale("button", 0.65f), times: 1.5f, to: 0.5f)
            .Pulse(Fade("button_glow", 1), to: 0.5f)
            .Pulse(Fade("tray_glow", 1), from: 0.55f)
            .Wave(Turn("cabinet", 0.6f), times: 4, to: 0.5f)
            .Wobble(Squash("cabinet", 0.97f).Turn("sign", 12), times: 2, from: 0.66f);
    });
}
