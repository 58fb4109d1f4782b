/*
 * Builds, as its static fields initialise, one rig and the clips made from it, which
 * TalismanTemplate hands to the skeleton and to the component that opens a talisman. Build
 * assembles the bones, the parts and a skin of emblems; the clips then pose those parts by name,
 * and share Lit, Spread and Circled as the poses where one clip hands over to another. Groups
 * gathers the finished clips by style. Fields initialise in the order they are written, so Orbits
 * must stay above Data, Data above the clips, and the clips above Groups.
 */
using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>
/// The talisman's skeleton: a medallion whose main slot shows one girl's emblem, named after her type, with a halo,
/// crystal wings, a ring and three sparks around it. Three ways to open it (spin, unfold, orbit) play on track 0;
/// the hologram window opens and closes on track 1.
/// </summary>
public static class TalismanRig
{
    public const string File = "progression/talismans/talisman";
    public const string MainSlot = "emblem";

    private const string Core = "core";
    private const string Halo = "halo";
    private const string Window = "window";
    private const string WingLeft = "wing_left";
    private const string WingRight = "wing_right";
    private const string Ring = "ring";
    private const string Shine = "shine";

    /// <summary>Her emblem is drawn 2 units across; in the medallion it is 1.2.</summary>
    private const float EmblemScale = 0.6f;

    private static readonly string[] Orbits = ["orbit_1", "orbit_2", "orbit_3"];

    public static readonly Rig Data = Build();

    /// <summary>
    /// Moves the window alone, which no clip in Groups touches, so it can play over them on its own
    /// track. It overshoots to 1.08 at 0.3 s and settles at 1, where WindowClose starts.
    /// </summary>
    public static readonly Clip WindowOpen = Data.Clip("window_open", 0.45f, clip => clip
        .Key(0, Scale(Window, 0.05f, 0.4f).Fade(Window, 0))
        .Key(0.3f, Scale(Window, 1.08f, 1.04f).Fade(Window, 1), Easing.QuadOut)
        .Key(0.45f, Scale(Window, 1).Fade(Window, 1), Easing.SineInOut));

    public static readonly Clip WindowClose = Data.Clip("window_close", 0.3f, clip => clip
        .Key(0, Scale(Window, 1).Fade(Window, 1))
        .Key(0.3f, Scale(Window, 0.05f, 0.3f).Fade(Window, 0), Easing.BackIn));

    /// <summary>
    /// This pose and the two built on it are worked out at each read, not stored, so they may stand
    /// anywhere among the fields.
    /// </summary>
    private static Pose Lit => Fade(Halo, 1).Scale(Halo, 1);

    private static Pose Spread => Lit.Fade(WingLeft, 1).Fade(WingRight, 1);

    private static Pose Circled => Orbits.Aggregate(Lit.Fade(Ring, 1), (pose, spark) => pose.Fade(spark, 1));

    /// <summary>
    /// A flat picture seems to turn by changing width: the core narrows to 0.08 at 0.35 s, is wide
    /// at 0.55 s, narrows again at 0.75 s and widens once more, two half turns in all. The halo,
    /// emblem and shine hang from the core and narrow with it.
    /// </summary>
    public static readonly Clip SpinOpen = Data.Clip("spin_open", 1.1f, clip => clip
        .At(0, Scale(Halo, 0.4f))
        .At(0.15f, Squash(Core, 0.9f).Scale(Halo, 0.5f).Fade(Halo, 0.4f), Easing.QuadOut)
        .At(0.35f, Scale(Core, 0.08f, 1.05f).Move(Core, y: 0.08f).Fade(Halo, 0.6f), Easing.QuadIn)
        .At(0.55f, Scale(Core, 1.05f, 1).Move(Core, y: 0.12f).Fade(Halo, 0.8f), Easing.QuadOut)
        .At(0.75f, Scale(Core, 0.08f, 1.05f).Move(Core, y: 0.1f).And(Lit), Easing.QuadIn)
        .At(0.95f, Scale(Core, 1.08f).Move(Core, y: 0.04f).And(Lit).Fade(Shine, 0.8f), Easing.BackOut)
        .At(1.1f, Lit));

    /// <summary>
    /// The shine is invisible at both ends of its sweep, x -0.3 and 0.5, so its return to the start
    /// is not seen.
    /// </summary>
    public static readonly Clip SpinShowBob = Data.Clip("spin_show_bob", 2.4f, clip => clip
        .At(0, Lit)
        .Bob(Core, 0.06f, times: 2)
        .Pulse(Scale(Halo, 1.12f), times: 2)
        .Key(0.6f, Move(Shine, x: -0.3f).Fade(Shine, 0)).Key(1.0f, Move(Shine, x: 0.3f).Fade(Shine, 0.8f))
        .Key(1.4f, Move(Shine, x: 0.5f).Fade(Shine, 0)));

    public static readonly Clip SpinShowTwirl = Data.Clip("spin_show_twirl", 2.4f, clip => clip
        .At(0, Lit)
        .At(0.6f, Lit.Scale(Core, 0.1f, 1.04f), Easing.QuadIn)
        .At(0.9f, Lit.Scale(Core, 1.04f, 1).Fade(Shine, 0.7f), Easing.QuadOut)
        .At(1.4f, Lit)
        .Bob(Core, 0.05f, times: 1)
        .Spin(Halo, turns: 0.25f));

    public static readonly Clip SpinClose = Data.Clip("spin_close", 0.8f, clip => clip
        .At(0, Lit)
        .At(0.25f, Lit.Scale(Core, 0.08f, 1.04f), Easing.QuadIn)
        .At(0.5f, Scale(Core, 1.04f, 1).Fade(Halo, 0.4f), Easing.QuadOut)
        .At(0.8f, Rest, Easing.BackOut));

    /// <summary>
    /// The wings mirror each other, so their angles take opposite signs. They swing past the open
    /// pose by 12 degrees, back by 6 the other way, and settle in Spread, where both shows and
    /// UnfoldClose begin.
    /// </summary>
    public static readonly Clip UnfoldOpen = Data.Clip("unfold_open", 1.1f, clip => clip
        .At(0, Scale(WingLeft, 0.2f).Scale(WingRight, 0.2f).Turn(WingLeft, -40).Turn(WingRight, 40))
        .At(0.25f, Squash(Core, 0.88f).Scale(WingLeft, 0.3f).Scale(WingRight, 0.3f).Fade(Halo, 0.3f), Easing.QuadOut)
        .At(0.6f, Spread.Scale(Core, 1.06f).Move(Core, y: 0.1f).Scale(WingLeft, 1.15f).Scale(WingRight, 1.15f)
            .Turn(WingLeft, 12).Turn(WingRight, -12), Easing.BackOut)
        .At(0.85f, Spread.Move(Core, y: 0.06f).Turn(WingLeft, -6).Turn(WingRight, 6), Easing.SineInOut)
        .At(1.1f, Spread, Easing.SineInOut));

    public static readonly Clip UnfoldShowFlap = Data.Clip("unfold_show_flap", 1.6f, clip => clip
        .At(0, Spread)
        .Wave(Turn(WingLeft, 14).Turn(WingRight, -14), times: 2)
        .Bob(Core, 0.06f, times: 1)
        .Pulse(Scale(Halo, 1.1f), times: 2));

    public static readonly Clip UnfoldShowGlide = Data.Clip("unfold_show_glide", 2.4f, clip => clip
        .At(0, Spread)
        .Wave(Turn(WingLeft, 6).Turn(WingRight, -6).Move(Core, y: 0.1f), times: 1)
        .Swing(Core, degrees: 5, times: 1)
        .Key(0.8f, Move(Shine, x: -0.3f).Fade(Shine, 0)).Key(1.2f, Move(Shine, x: 0.3f).Fade(Shine, 0.8f))
        .Key(1.6f, Move(Shine, x: 0.5f).Fade(Shine, 0)));

    public static readonly Clip UnfoldClose = Data.Clip("unfold_close", 0.8f, clip => clip
        .At(0, Spread)
        .At(0.2f, Spread.Turn(WingLeft, 10).Turn(WingRight, -10).Scale(WingLeft, 1.1f).Scale(WingRight, 1.1f),
            Easing.QuadOut)
        .At(0.55f, Scale(WingLeft, 0.2f).Scale(WingRight, 0.2f).Turn(WingLeft, -40).Turn(WingRight, 40)
            .Fade(Halo, 0.3f).Squash(Core, 0.92f), Easing.QuadIn)
        .At(0.8f, Rest, Easing.BackOut));

    /// <summary>
    /// Ends with the ring at -6 degrees; both orbit shows and OrbitClose start from that angle, so
    /// change it in all four together.
    /// </summary>
    public static readonly Clip OrbitOpen = Data.Clip("orbit_open", 1.1f, clip => clip
        .At(0, Scale(Ring, 0.2f).Turn(Ring, -30))
        .At(0.3f, Scale(Ring, 0.6f).Fade(Ring, 0.6f).Squash(Core, 0.9f).Fade(Halo, 0.4f), Easing.QuadOut)
        .At(0.7f, Circled.Scale(Ring, 1.12f).Turn(Ring, 8).Move(Core, y: 0.1f).Scale(Core, 1.06f), Easing.BackOut)
        .At(1.1f, Circled.Turn(Ring, -6), Easing.SineInOut)
        .Drive(OrbitsAt(turns: 0.5f)));

    /// <summary>
    /// One whole turn brings each spark back to its starting point, so the sparks' last frame meets
    /// their first. OrbitShowSwirl does the same in the other direction.
    /// </summary>
    public static readonly Clip OrbitShowCircle = Data.Clip("orbit_show_circle", 2.4f, clip => clip
        .At(0, Circled.Turn(Ring, -6))
        .Wave(Turn(Ring, 10), times: 1)
        .Bob(Core, 0.05f, times: 2)
        .Drive(OrbitsAt(turns: 1)));

    public static readonly Clip OrbitShowSwirl = Data.Clip("orbit_show_swirl", 2.4f, clip => clip
        .At(0, Circled.Turn(Ring, -6))
        .Pulse(Scale(Ring, 1.08f).Scale(Halo, 1.1f), times: 2)
        .Swing(Core, degrees: 4, times: 1)
        .Drive(OrbitsAt(turns: -1)));

    public static readonly Clip OrbitClose = Data.Clip("orbit_close", 0.8f, clip => clip
        .At(0, Circled.Turn(Ring, -6))
        .At(0.35f, Scale(Ring, 1.04f).Fade(Ring, 0.5f).Fade(Halo, 0.5f), Easing.QuadOut)
        .At(0.8f, Scale(Ring, 0.2f).Turn(Ring, -30), Easing.BackIn)
        .Drive(OrbitsAt(turns: 0.5f, fading: true)));

    /// <summary>
    /// Clips of different styles do not join up: a show from the unfold row begins with the wings
    /// already out, which only UnfoldOpen brings about.
    /// </summary>
    public static readonly (Clip[] Open, Clip[] Show, Clip[] Close)[] Groups =
    [
        ([SpinOpen], [SpinShowBob, SpinShowTwirl], [SpinClose]),
        ([UnfoldOpen], [UnfoldShowFlap, UnfoldShowGlide], [UnfoldClose]),
        ([OrbitOpen], [OrbitShowCircle, OrbitShowSwirl], [OrbitClose]),
    ];

    // The sparks ride an ellipse about the medallion, drawn flattened as if seen a little from above.
    private static Func<float, Pose> OrbitsAt(float turns, bool fading = false) => progress =>
    {
        var pose = Rest;
        for (var i = 0; i < Orbits.Length; i++)
        {
            // The thirds belong to the three names in Orbits; a fourth would land on the first. At
            // progress 0 the sparks stand at 0, 120 and 240 degrees, the second at about (-0.27,
            // 0.16).
            var angle = (progress * turns + i / 3f) * MathF.Tau;
            var home = Art.Origin(File, Orbits[i]);
            var target = new Vector2(0.54f * MathF.Cos(angle), 0.18f * MathF.Sin(angle));
            // A move counts from where the spark is drawn, so its own origin is taken off the
            // target.
            pose = pose.Move(Orbits[i], target.X - home.X, target.Y - home.Y)
                .Fade(Orbits[i], fading ? 1 - progress : 1);
        }

        return pose;
    };

    /// <summary>
    /// Runs from Data's initialiser, while the clips are still unset, so it must not read them.
    /// </summary>
    private static Rig Build()
    {
        var rig = new RigBuilder(File)
            .Bone(Core, RigBuilder.Root)
            .Part("base")
            .Part(Halo, Core)
            .Part(Window)
            .Part(WingLeft, Core)
            .Part(WingRight, Core)
            .Slot(MainSlot, Core, shows: nameof(GirlTypes.FlowerGirl))
            .Part(Ring, Core)
            .Part(Shine, Core);
        foreach (var spark in Orbits)
        {
            rig.Part(spark);
        }

        // Parts listed here stay hidden until a clip fades them in, which is why the closing clips
        // can finish on Rest or leave the fade out.
        rig.Faded([Halo, Window, WingLeft, WingRight, Ring, Shine, .. Orbits]).Mix(0.3f).Range(3);
        rig.Skin(Rig.DefaultSkinName, skin =>
        {
            foreach (var girl in GirlArt.Cast)
            {
                // The key is the enum member's name, and the slot's first picture is looked up the
                // same way, so FlowerGirl has to be in the cast. TalismanTemplate scales the
                // locked picture by the same 0.6, as 1.2 / 2; keep the two equal.
                skin.Put(MainSlot, RunnerArt.Talisman(girl), $"{girl}", placement: Matrix3x2.CreateScale(EmblemScale));
            }
        });
        return rig.Build();
    }
}
