namespace Moonvale.Platform;

/// <summary>Shows its main texture as through water: unchanged at blend 0, a wavering ghost at 1.</summary>
public sealed class RippleMaterial() : Material("Ripple")
{
    public const string BlendName = "_DistortionBlend";

    public Color ghost = new(0.85f, 1, 1, 0.3f);
    public float sway = 0.018f;
    public float waves = 4;
    public float wavesPerSecond = 0.8f;

    private const int Bands = 80;

    public override void Paint(Painter painter, Rect area, in Matrix3x2 matrix, Color tint)
    {
        if (MainTexture is not { } texture)
        {
            return;
        }

        var blend = Math.Clamp(GetFloat(BlendName), 0, 1);
        var reach = sway * area.Width * blend;
        tint *= Color.Lerp(Color.White, ghost, blend);

        if (tint.A <= 0)
        {
            return;
        }

        // Thin bands slid sideways. A film lays them all in one batch, not as a picture clipped to each.
        for (var band = 0; band < Bands; band++)
        {
            var share = new Rect(0, (float)band / Bands, 1, 1f / Bands);
            texture.PaintShare(painter, share, area with { X = area.X + (Wave(band) * reach) }, matrix, tint);
        }
    }

    private float Wave(int band) => MathF.Sin(((band * waves / Bands) - (Time.Now * wavesPerSecond)) * MathF.Tau);
}
