using static Moonvale.Content.Foley;
using static Moonvale.Platform.Recipe;

namespace Moonvale.Content;

/// <summary>The puzzle's pieces: one popping in beside the board, one clicking home, one in the wrong place.</summary>
public static class PuzzleSounds
{
    /// <summary>Short and bright, as up to 24 of them follow each other a tenth of a second apart.</summary>
    public static readonly AudioClip[] PieceAppears = Takes("PuzzlePieceAppears", 3, 0.4, (w, take) => w
        .Add(0, Bubble(ScaleStep(10 + (2 * take))).Fade(0.004f, 0), 0.7f)
        .Add(0.03, Band.MusicBox(ScaleStep(13 + (2 * take)), 0.25f), 0.45f)
        .Reverb(0.12f));

    /// <summary>A snug wooden click, and a little rising chime.</summary>
    public static readonly AudioClip PieceFits = Effect("PuzzlePieceFits", 0.9, w => w
        .Add(0, DrumKit.WoodBlock(880), 0.8f)
        .Add(0.02, Thud(240), 0.4f)
        .Play(0.06, Band.Bell, "E6,G6 C7", 0.07f, 0.4f)
        .Add(0.12, Glitter(0.4f, 5), 0.35f)
        .Reverb(0.16f));

    /// <summary>A soft, kind "uh-uh": no buzzer.</summary>
    public static readonly AudioClip PieceMisfits = Effect("PuzzlePieceMisfits", 0.7, w => w
        .Add(0, DrumKit.WoodBlock(520), 0.5f)
        .Play(0.05, Band.Marimba, "E4 C4", 0.13f, 0.65f)
        .Add(0.05, Spring(0.3f, [260, 200], 9), 0.25f)
        .Reverb(0.12f));

    /// <summary>The picture is whole: a run up the scale, a chord and sparkles, before the claps of the win.</summary>
    public static readonly AudioClip PictureDone = Effect("PuzzlePictureDone", 2.4, w => w
        .Add(0, Sweep(Band.Harp, 5, 17, 0.7f), 0.8f)
        .Play(0.7, Band.Bell, "C6+E6+G6 - - -", 0.2f, 0.45f)
        .Play(0.7, Band.Keys, "C4+E4+G4 - - - - -", 0.2f, 0.3f)
        .Add(0.75, Glitter(1.3f, 14), 0.6f)
        .Reverb(0.24f));
}
