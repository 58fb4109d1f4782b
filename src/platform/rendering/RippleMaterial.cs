namespace Moonvale.Platform;

/// <summary>Shows its main texture as through water: unchanged at blend 0, a wavering ghost at 1.</summary>
public sealed class RippleMaterial() : Material("Ripple")
{
    public const string BlendName = "_DistortionBlend";

    public Color ghost = new(0.7f, 0.95f, 1, 0.28f);
    public float sway = 0.018f;
    public float waves = 5;
    public float wavesPerSecond = 0.8f;

    private const int Bands = 30;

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

        // Each band leans to meet the next, so the outline stays unbroken.
        for (var band = 0; band < Bands; band++)
        {
            var y = area.Y + (band * height);
            var (below, above) = (Wave(band) * reach, Wave(band + 1) * reach);
            var lean = (above - below) / height;
            painter.PushClip(new Rect(area.X - reach, y, area.Width + (2 * reach), height), matrix);
            painter.Draw(texture, area, new Matrix3x2(1, 0, lean, 1, below - (lean * y), 0) * matrix, tint);
            painter.Pop();
        }
    }

    private float Wave(int band) => MathF.Sin(((band * waves / Bands) - (Time.Now * wavesPerSecond)) * MathF.Tau);
}
