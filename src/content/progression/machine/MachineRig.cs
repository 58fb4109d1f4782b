/*
 * Builds the machine's skeleton once, as Data, and adds the clips of its body and platforms to it.
 * Most clips mix keyed poses with Drive, which works out a pose from the clip's progress, for
 * lamps, bubbles, meters and the flow in the tubes. The small helpers return poses that are joined
 * with And. Looping clips use whole numbers of turns or wrapped fractions there, so that their end
 * meets their start. MachineHolograms adds its own clips to the same Data and borrows Hum.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>The merge machine's skeleton, and the clips of its body and its two platforms.</summary>
public static class MachineRig
{
    public const string File = "progression/machine/machine";
    public const string LeftPicture = "picture_left";
    public const string RightPicture = "picture_right";
    public const string ResultPicture = "picture_result";

    /// <summary>From this slot on, the machine is in front of the girls in it.</summary>
    public const string FirstFrontSlot = "glass_left";

    /// <summary>
    /// The three picture slots start empty in the default skin, with this scale as their placement.
    /// </summary>
    private const float PictureScale = 0.5f;
    private const float WorkSeconds = 4.6f;

    // Where the bell rings in the working sound.
    private const float Climax = 3.9f;

    private static readonly (string Name, int Sign)[] Sides = [("left", -1), ("right", 1)];

    /// <summary>
    /// Must stand above the clips, which are added to it as their fields are set, and below nothing
    /// that Build needs, since Build uses only constants.
    /// </summary>
    public static readonly Rig Data = Build();

    public static readonly Clip[] Idles =
    [
        Data.Clip("idle_calm", 4, clip => clip.Hum(beats: 3)),
        Data.Clip("idle_peek", 6, clip => clip.Hum(beats: 5)
            .Hop("dome_left", 0.1f, from: 1, to: 1.35f).Wobble(Turn("dome_left", 5), from: 1, to: 2)
            .Hop("dome_right", 0.1f, from: 4, to: 4.35f).Wobble(Turn("dome_right", -5), from: 4, to: 5)),
    ];

    /// <summary>
    /// Both clips share Work's timing and differ in the flow of the rings and in what shakes. The
    /// rattle's sideways shake is multiplied by (1 - progress) * 3, so it is strongest about midway
    /// and gone by Climax.
    /// </summary>
    public static readonly Clip[] Working =
    [
        Data.Clip("working_pump", WorkSeconds, clip => Work(clip, rising: true)
            .Layer(Scale("body", 1.015f, 0.97f), 0, Climax, WindingUp)
            .Hop("dome_left", 0.14f, times: 8, from: 0.3f, to: 3.5f)
            .Hop("dome_right", 0.14f, times: 8, from: 0.5f, to: 3.7f)),
        Data.Clip("working_rattle", WorkSeconds, clip => Work(clip, rising: false)
            .Layer(Turn("column", 2.5f).Turn("dome_left", 6).Turn("dome_right", -6), 0, Climax, WindingUp)
            .Layer(Move("body", x: 0.035f), 0, Climax, progress => WindingUp(progress * 1.5f) * (1 - progress) * 3)),
    ];

    public static readonly Clip LeftPlatformIdle = Inviting("left");
    public static readonly Clip RightPlatformIdle = Inviting("right");
    public static readonly Clip LeftPlatformUsing = Occupied("left");
    public static readonly Clip RightPlatformUsing = Occupied("right");

    /// <summary>The life of the column. The holograms share its track, so each of their loops has it too.</summary>
    internal static ClipBuilder Hum(this ClipBuilder clip, int beats) => clip
        .Pulse(Scale("heart", 1.14f), beats).Spin("cog_left", 0.125f * beats).Spin("cog_right", -0.125f * beats)
        .Drive(progress => Each(5, i => Fade($"meter_{i}", 0.65f + 0.35f * Sine(progress * beats - i / 5f))));

    /// <summary>
    /// Takes whole turns, not radians, so a whole number of beats brings a loop back to where it
    /// began.
    /// </summary>
    private static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>
    /// A shake that grows faster and wider. Halfway it has made 3.5 swings at half strength; at the
    /// end it has made 14 and is back at zero, so nothing jumps when the layer stops.
    /// </summary>
    private static float WindingUp(float progress) => Sine(progress * progress * 14) * progress;

    /// <summary>
    /// Counts from 1, as the art's names do: Each(5, ...) covers meter_1 to meter_5.
    /// </summary>
    private static Pose Each(int count, Func<int, Pose> pose) =>
        Enumerable.Range(1, count).Aggregate(Rest, (all, i) => all.And(pose(i)));

    private static Pose OnBothSides(Func<string, int, Pose> pose) =>
        Sides.Aggregate(Rest, (all, side) => all.And(pose(side.Name, side.Sign)));

    private static Clip Inviting(string side) => Data.Clip($"platform_{side}_idle", 3, clip => clip
        .At(0, Fade($"ghost_{side}", 1).Fade($"beam_{side}", 0.25f))
        .Bob($"ghost_{side}", 0.06f, times: 2).Pulse(Scale($"ghost_{side}", 1.05f), times: 2)
        .Drive(progress => Bubbles(side, progress).And(Lamps(side, progress, dimmest: 0))));

    private static Clip Occupied(string side) => Data.Clip($"platform_{side}_using", 1.5f, clip => clip
        .At(0, Fade($"beam_{side}", 1).Fade($"pad_{side}", 1)).Pulse(Scale($"pad_{side}", 1.1f), times: 2)
        .Drive(progress => Bubbles(side, progress).And(Lamps(side, progress * 2, dimmest: 0.6f))));

    /// <summary>
    /// Each lamp trails the one before by a seventh of a turn, so the light runs along the row.
    /// With dimmest 0 a lamp is dark for half of each turn; 0.6 keeps it glowing. The inviting loop
    /// makes one turn in 3 seconds, the occupied one a turn every 0.75.
    /// </summary>
    private static Pose Lamps(string side, float turns, float dimmest) =>
        Each(5, i => Fade($"lamp_{side}_{i}", MathF.Max(dimmest, Sine(turns - i / 7f))));

    private static Pose Bubbles(string side, float progress) => Each(4, i =>
    {
        // The step of 0.37 scatters the bubbles: at progress 0 they stand at 0.37, 0.74, 0.11 and
        // 0.48 of the way up.
        var (bubble, rise) = ($"bubble_{side}_{i}", (progress + i * 0.37f) % 1);
        // Showing is 0 within 5% of either end and full between 15% and 85%, which hides the drop
        // from the top back to the bottom.
        return Move(bubble, 0.06f * Sine(rise * 2), rise * 3.1f).Fade(bubble, Showing(rise));
    });

    /// <summary>Fades a thing in and out at the ends of its way, so that it goes back to the start unseen.</summary>
    private static float Showing(float way) => Maths.Clamp(MathF.Min(way, 1 - way) * 10 - 0.5f, 0, 1);

    /// <summary>
    /// The keys crowd around Climax: the body squashes just before it and springs up just after,
    /// with the flash. The last key names only the flash, so the rest settles back. The Merged
    /// event is raised at Climax itself, and the machine's hearts answer it.
    /// </summary>
    private static ClipBuilder Work(ClipBuilder clip, bool rising) => clip
        .At(Climax - 0.5f, Scale("heart", 1.2f).And(Mist(0.2f)))
        .At(Climax - 0.08f, Squash("body", 0.95f).Scale("heart", 0.8f).And(Mist(0.5f)).Scale("flash", 0.3f))
        .At(Climax + 0.12f, Squash("body", 1.04f).Scale("heart", 2.3f).And(Mist(0.6f)).Fade("flash", 0.55f)
            .Move("dome_left", y: 0.4f).Move("dome_right", y: 0.4f))
        .At(WorkSeconds, Scale("flash", 1.5f))
        .Pulse(Scale("heart", 1.25f), times: 12, to: Climax)
        .Spin("cog_left", 6, easing: Easing.SineInOut).Spin("cog_right", -6, easing: Easing.SineInOut)
        .Event("Merged", Climax)
        .Drive(progress =>
        {
            // Reaches 1 at Climax and about 1.18 at the end of the clip.
            var charge = progress * WorkSeconds / Climax;
            // The flow speeds up: 1.5 passes by half charge, 4 by full. The strength falls to 0 at
            // full charge, so rings and pips are gone from Climax on.
            var (flow, strength) = (charge * (2 + 2 * charge), Showing(MathF.Min(charge, 1)));
            // The meters light in turn: the first fills between charges of 0.08 and 0.25, and the
            // fifth is full at 0.92, just before Climax.
            return Each(5, i => Fade($"meter_{i}", Maths.Clamp(charge * 6 - i + 0.5f, 0, 1)))
                .And(OnBothSides((side, sign) => Each(3, i =>
                {
                    var way = (flow + i / 3f) % 1;
                    var (ring, pip, along) = ($"ring_{side}_{i}", $"pip_{side}_{i}", AlongTube(way));
                    // Only the rings turn round when rising is false; the pips run from dome to
                    // column either way. AlongTube describes the right-hand tube, so the sign
                    // mirrors it for the left.
                    return Move(ring, y: 3.1f * (rising ? way : 1 - way)).Fade(ring, Showing(way) * strength)
                        .Move(pip, sign * along.X, along.Y).Fade(pip, Showing(way) * strength);
                })));
        });

    private static Pose Mist(float alpha) => OnBothSides((side, _) => Fade($"mist_{side}", alpha));

    /// <summary>The curve of the right-hand tube as it is drawn, from the dome to the column.</summary>
    private static Vector2 AlongTube(float t) =>
        3 * t * (1 - t) * Vector2.Lerp(new(-0.14f, 0.6f), new(-1.56f, 0.54f), t)
        + t * t * t * new Vector2(-1.56f, -0.8f);

    private static Rig Build()
    {
        string[] unlit = ["pip", "ring", "mist", "pad", "beam", "ghost", "lamp", "halo", "flash", "cone"];
        // A group is hidden by the part of its name before the first underscore, so lamp_left_3
        // matches "lamp", or by having the hologram as its parent. A hidden group shows only where
        // a clip fades it in.
        var hidden = Art.Groups(File)
            .Where(group => unlit.Contains(group.Split('_')[0]) || Art.ParentOf(File, group) == "hologram");
        // The heart and the flash swell to twice their size as the work ends: the rest of the machine is not made
        // finer for that moment, and then drawn shrunk.
        return new RigBuilder(File).Parts().Faded([.. hidden]).Glowing("flash").Apart("heart", "flash").Range(8)
            .Skin(Rig.DefaultSkinName, skin => Array.ForEach(
                [LeftPicture, RightPicture, ResultPicture],
                slot => skin.Put(slot, null, placement: Matrix3x2.CreateScale(PictureScale))))
            .Build();
    }
}
