using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>A flower-shaped chair on two ropes, which keep it level however far it swings.</summary>
public sealed class HangingChairRig
{
    public const string SeatBone = "seat";
    public const float SeatHeight = 1.2f;

    private const float RopeLength = 3.9f;

    public static readonly HangingChairRig Tulip = new("toys/hanging-chair-tulip", forward: 1);
    public static readonly HangingChairRig Daisy = new("toys/hanging-chair-daisy", forward: -1);

    public static readonly Rig Frame = new RigBuilder("toys/hanging-chairs").Parts().Build();

    public static readonly Clip Twinkle = Frame.Clip("twinkle", 4, clip => clip
        .Swing("lantern", 6, times: 2)
        .Pulse(Scale("lantern_glow", 1.25f), times: 3)
        .Bob("butterfly", 0.1f, times: 2)
        .Pulse(Scale("butterfly", 0.35f, 1), times: 10));

    private HangingChairRig(string file, int forward)
    {
        Data = new RigBuilder(file).Parts().Build();
        Breeze = Data.Clip("breeze", 3, clip => clip.Swing("tassel", 9 * forward, times: 1));
        Idle = Data.Clip("idle", 4, clip => clip.Drive(t => Swung(1.3f * forward * MathF.Sin(t * MathF.Tau))));

        // Back, far forward and back again, in time with her kicks. Any further, and she would bump the post.
        Swing = Data.Clip("swing", 1.5f, clip => clip
            .Drive(t => Swung(-6.5f * forward * MathF.Sin(t * 2 * MathF.Tau) * MathF.Sin(t * MathF.PI))));

        // She follows the seat only after this, so all gives but the seat.
        Catch = Data.Clip("catch", 0.6f, clip => clip
            .Wobble(Scale("cushion", 1.08f, 0.7f).Scale("bowl", 1.04f, 1.14f).Scale("petals", 1.1f, 0.88f), times: 2));
    }

    public Rig Data { get; }

    public Clip Breeze { get; }

    public Clip Idle { get; }

    public Clip Swing { get; }

    public Clip Catch { get; }

    private static Pose Swung(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees / Maths.ToDegrees);
        var (x, y) = (RopeLength * sin, RopeLength * (1 - cos));
        return Turn("rope_left", degrees).Turn("rope_right", degrees)
            .Move("petals", x, y).Move(SeatBone, x, y).Move("shadow", x);
    }
}
