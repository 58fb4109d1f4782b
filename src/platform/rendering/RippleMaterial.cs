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
        var height = area.Height / Bands;
        tint *= Color.Lerp(Color.White, ghost, blend);

        // Thin bands slid sideways: leaning ones would be smoother, but tear when OpenGL clips them.
        for (var band = 0; band < Bands; band++)
        {
            var y = area.Y + (band * height);
            painter.PushClip(new Rect(area.X - reach, y, area.Width + (2 * reach), height), matrix);
            painter.Draw(texture, area with { X = area.X + (Wave(band) * reach) }, matrix, tint);
            painter.Pop();
        }
    }

    private float Wave(int band) => MathF.Sin(((band * waves / Bands) - (Time.Now * wavesPerSecond)) * MathF.Tau);
}
