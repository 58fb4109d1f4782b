namespace Moonvale.Content;

/// <summary>Stars and glints that come and go over a painted picture.</summary>
public static class Twinkles
{
    private const float GlintSize = 0.42f;

    /// <summary>Slow, sparse stars anywhere in a box.</summary>
    public static Particles Sky(float width, float height)
    {
        var stars = ParticlePresets.Sparkle(width, height, Art.Sprite("effects/sparkle"));
        (stars.perSecond, stars.lifetime, stars.speed) = (width * height / 40, (1.2f, 2), 0);
        return stars.Colored(Palette.Cream, Palette.Gold);
    }

    /// <summary>One glint at a fixed place, out of step with its neighbours.</summary>
    public static void Glint(SceneObject parent, Vector2 place, int order)
    {
        var glint = parent.Picture("Glint", Art.Sprite("effects/sparkle"), place.X, place.Y, order)
            .Tinted(Palette.Cream).Owner;
        var period = 1.8f + Maths.Repeat(place.X * 0.7f, 1.2f);
        Idling.Wave(glint, period, wave => glint.Scaled(GlintSize * MathF.Max(0, wave)).Turned(wave * 25), place.Y);
    }
}
