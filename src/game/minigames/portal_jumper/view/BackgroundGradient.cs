namespace Moonvale.PortalJumper;

/// <summary>A sky's two colours at a score: the stage's own when the score reaches its count.</summary>
public sealed record GradientColorByJumps(int JumpsCount, Color TopColor, Color BottomColor);

/// <summary>The sky behind the climb, blended from stage to stage as the score rises.</summary>
public sealed class BackgroundGradient : Component
{
    // The names are swapped in the material: the top colour of a stage is painted into "_BottomColor".
    public const string TOP_SHADER_COLOR_NAME = "_BottomColor";
    public const string BOTTOM_SHADER_COLOR_NAME = "_TopColor";

    public required QuadRenderer gradientRenderer;
    public required GradientColorByJumps[] gradientByJumps;
    public required Camera mainCamera;

    // Copied by Init, which its owner calls before anything else.
    private Material gradientMaterial = null!;
    private GradientColorByJumps? currentGradientColor;
    private GradientColorByJumps? lastGradientColor;

    public Material GradientMaterial => gradientMaterial;

    public void Init()
    {
        gradientMaterial = gradientRenderer.material = gradientRenderer.material.Copy();
        var h = 2 * mainCamera.size;
        var w = h * Screen.Size.X / Screen.Size.Y;
        Owner.LocalScale = new Vector3(w, h, w);
        TryUpdateMaterialSettings(0);
        UpdateGradientColor(0);
    }

    public void UpdateGradient(int jumpsDone)
    {
        TryUpdateMaterialSettings(jumpsDone);
        UpdateGradientColor(jumpsDone);
    }

    private void TryUpdateMaterialSettings(int jumps)
    {
        GradientColorByJumps? chosen = null;
        foreach (var stage in gradientByJumps)
        {
            if (stage.JumpsCount >= jumps && (chosen is null || stage.JumpsCount <= chosen.JumpsCount))
            {
                chosen = stage;
            }
        }

        if (chosen is null || chosen == currentGradientColor)
        {
            return;
        }

        lastGradientColor = currentGradientColor ?? chosen;
        currentGradientColor = chosen;
    }

    private void UpdateGradientColor(int jumps)
    {
        if (currentGradientColor is not { JumpsCount: not 0 } current || lastGradientColor is not { } last)
        {
            return;
        }

        var t = current == last
            ? 1
            : Maths.Clamp01((float)(jumps - last.JumpsCount) / (current.JumpsCount - last.JumpsCount));
        gradientMaterial.SetColor(TOP_SHADER_COLOR_NAME, Color.Lerp(last.TopColor, current.TopColor, t));
        gradientMaterial.SetColor(BOTTOM_SHADER_COLOR_NAME, Color.Lerp(last.BottomColor, current.BottomColor, t));
    }
}
