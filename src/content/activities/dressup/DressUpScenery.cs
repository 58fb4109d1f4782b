/*
 * Builds the painted surroundings of the stage as one object, which the scene then adds.
 * Everything tied to the arch hangs under a single child at CentreX, so its positions count from
 * the middle of the arch. The movement comes from Idling.Wave callbacks on the bulbs and the
 * beams.
 */
namespace Moonvale.Content;

/// <summary>The boutique around the stage, with its chasing bulbs and its two wandering spotlights.</summary>
internal static class DressUpScenery
{
    /// <summary>The middle of the painted arch.</summary>
    public const float CentreX = 0.3f;

    private const string Folder = DressUpScene.ArtFolder;

    public static SceneObject Template()
    {
        var scenery = new SceneObject("Scenery");
        // Stretches the backdrop only on screens wider than 2.6 to 1: an aspect of 3 gives about
        // 1.15, anything narrower stays at 1.
        scenery.Picture("Backdrop", Art.Sprite($"{Folder}/backdrop"), order: -10)
            .Scaled(Math.Max(1, Screen.Aspect / 2.6f));

        var arch = scenery.Child("Arch", CentreX);
        Bulbs(arch, "even", phase: 0);
        Bulbs(arch, "odd", phase: 0.5f);
        var halo = arch.Picture("Halo", Art.Sprite("ui/glow"), y: 0.4f, order: -9).Scaled(1.45f);
        halo.color = Color.Rgb(0xFFD0F0).WithAlpha(0.6f);
        var stars = Twinkles.Sky(4.2f, 4.6f);
        stars.perSecond = 3;
        arch.Emitter("Stars", stars, y: 1, order: -8);
        Spotlight(arch, side: -1, Palette.Cream, period: 7);
        Spotlight(arch, side: 1, Color.Rgb(0xC8F4FF), period: 8.5f);

        // The platform comes up from behind it.
        scenery.Picture("Apron", Art.Sprite($"{Folder}/apron"), y: -4.5f, order: 5);
        return scenery;
    }

    private static void Bulbs(SceneObject arch, string group, float phase)
    {
        var bulbs = arch.Piece($"{Folder}/bulbs", group, order: -9);
        // A wave of 0 leaves the bulbs at 0.55 and a wave of 1 lights them fully. The two groups
        // differ in phase, so they do not brighten together.
        Idling.Wave(bulbs.Owner, period: 2, wave => bulbs.Alpha = 0.55f + 0.45f * wave, phase);
    }

    private static void Spotlight(SceneObject arch, int side, Color color, float period)
    {
        var beam = arch.Picture("Spotlight", Art.Sprite($"{Folder}/beam"), side * 3.6f, 5.3f, order: -7);
        beam.color = color.WithAlpha(0.45f);
        // The side mirrors the angle: at a wave of 0 the left beam is turned by 22 and the right
        // by -22, at 1 by 13 and -13. Their periods of 7 and 8.5 keep them from swinging in step.
        Idling.Wave(beam.Owner, period, wave => beam.Owner.Turned(side * (-22 + 9 * wave)));
    }
}
