using static Moonvale.Platform.Poses;

namespace Moonvale.Content;

/// <summary>A laid table between two macaroon chairs. A cup steams while its chair is taken.</summary>
public static class CoffeeTableRig
{
    // It is played only once, so it outlasts a stay with the longest talk in it.
    private const int SteamSeconds = 32;

    public static readonly Rig Data = new RigBuilder("toys/coffee-table").Parts()
        .Faded("steam_left", "steam_right")
        .Build();

    public static readonly Clip Idle = Data.Clip("idle", 4, clip => clip
        .Hop("lid", 0.06f, times: 3, from: 2.6f, to: 3.2f)
        .Wobble(Squash("pot", 0.94f), times: 3, from: 2.5f, to: 3.4f));

    public static readonly Clip SteamLeft = Serve("left");
    public static readonly Clip SteamRight = Serve("right");

    private static Clip Serve(string side) => Data.Clip($"serve_{side}", SteamSeconds, clip =>
    {
        var (steam, cushion) = ($"steam_{side}", $"cushion_{side}");
        clip.At(0.12f, Scale(cushion, 1.08f, 0.72f).Scale(steam, 0.3f))
            .At(0.6f, Scale(cushion, 1.03f, 0.92f).Scale(steam, 0.3f), Easing.BackOut)
            .At(1.2f, Scale(cushion, 1.03f, 0.92f).Fade(steam, 1))
            .Hop($"cup_{side}", 0.22f, from: 0.1f, to: 0.5f)
            .Swing(steam, 9, times: SteamSeconds / 2)
            .Wave(Scale(steam, 0.88f, 1.16f), times: SteamSeconds * 0.75f);
    });
}
