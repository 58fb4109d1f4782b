/// <summary>Shrinks the tool panel on a screen narrower than 5:3, keeping it against the left edge.</summary>
public sealed class ColoringScaler : Component
{
    public required Camera mainCamera;
    public required UiRect rectTransform;

    /// <summary>
    /// Leaves wider screens as they are. The position and scale are set from the unscaled size, not
    /// multiplied onto earlier results, so calling this again gives the same panel.
    /// </summary>
    public void ChangeScale()
    {
        if (!ColoringLayout.IsNarrow(mainCamera.Aspect))
        {
            return;
        }

        var size = rectTransform.SizeDelta;
        // Shrunk only for a moment, so that Width on the next line reads the narrow width. For a
        // panel whose Width is its SizeDelta.X, 400 wide with a scale of 0.8, Width reads 320 and
        // X becomes 160; then the size goes back to 400 and LocalScale does the shrinking.
        // Restoring the size before reading Width would place the panel too far right.
        rectTransform.SizeDelta = size * ColoringLayout.NarrowPanelScale;
        rectTransform.AnchoredPosition = rectTransform.AnchoredPosition with { X = rectTransform.Width / 2 };
        rectTransform.SizeDelta = size;
        rectTransform.Owner.LocalScale = new Vector3(ColoringLayout.NarrowPanelScale);
    }
}

/// <summary>The painting screen's background, which covers the screen, and the tape over the drawing.</summary>
public sealed class DrawingBackground : Component
{
    public const float DUCT_TAPE_OFFSET_X = -0.03f;

    public required Camera gameCam;
    public required SceneObject gameplay;
    public required SpriteRenderer backgroundRenderer;
    public required SpriteRenderer ductTapeRenderer;

    public void ShowGameplayBackground(PictureDrawArea drawArea)
    {
        // Fitted again although OnStart did so, since the camera's shape may have changed by the
        // time a drawing opens.
        Fit();
        gameplay.SetActive(true);
        var tape = ductTapeRenderer.Owner;
        // Only X follows the drawing; the tape keeps its own height and depth.
        tape.Position = tape.Position with { X = drawArea.Owner.Position.X + DUCT_TAPE_OFFSET_X };
    }

    protected override void OnStart() => Fit();

    private void Fit()
    {
        // Without a sprite there is no size to fit, and the scale stays as it was.
        if (backgroundRenderer.sprite is not { } picture)
        {
            return;
        }

        var (width, height) = ((int)picture.PixelSize.X, (int)picture.PixelSize.Y);
        var scale = ColoringLayout.BackgroundScale(gameCam.size, gameCam.Aspect, width, height);
        backgroundRenderer.Owner.LocalScale = new Vector3(scale, scale, 1);
    }
}

/// <summary>The striped gradient behind the selection screen; its methods serve bindings in the scene.</summary>
public sealed class ColoringBackground : Component
{
    public const string BACKGROUND_TEXTURE_ALPHA = GradientMaterial.AlphaName;
    public const string BACKGROUND_TEXTURE_SCALE_X = GradientMaterial.ScaleXName;
    public const string BACKGROUND_TEXTURE_SCALE_Y = GradientMaterial.ScaleYName;
    public const string BACKGROUND_TOP_COLOR = GradientMaterial.TopName;
    public const string BACKGROUND_BOTTOM_COLOR = GradientMaterial.BottomName;
    public const float DEFAULT_BACKGROUND_STRIPES_OPACITY = 0.315f;

    public required Sprite coloringTexture;
    public required QuadRenderer backgroundRenderer;
    public required Camera gameCam;
    /// <summary>
    /// How far the fade has come, from 0 to 1. The routine keeps its progress here, so writing to
    /// it during a fade moves the fade.
    /// </summary>
    public float fadeOutLerp;

    private Material Material => backgroundRenderer.material;

    public void SetGradient(Color top, Color bottom)
    {
        Material.SetColor(BACKGROUND_TOP_COLOR, top);
        Material.SetColor(BACKGROUND_BOTTOM_COLOR, bottom);
    }

    public void HideTexture() => Material.SetFloat(BACKGROUND_TEXTURE_ALPHA, 0);

    public void PlayBackgroundStripesFadeOutAnim()
    {
        fadeOutLerp = 0;
        StartRoutine(FadeStripesOut());
    }

    /// <summary>
    /// Makes the quad cover the camera's view. With a camera size of 5, an aspect of 1.5 and a
    /// square picture, height is 10, width is 15, and across is the larger of 0.15 and 15.
    /// </summary>
    public void UpdateSize()
    {
        var width = 2 * gameCam.size * gameCam.Aspect;
        var height = 2 * gameCam.size;
        var across = Math.Max(width * coloringTexture.PixelSize.X / coloringTexture.PixelSize.Y / 100, width);
        backgroundRenderer.size = new Vector2(across, height);
        // The X scale is worked out from the Y scale already on the material, so that one has to
        // be set first. In the example above X becomes 1.5 times Y, which keeps the stripes'
        // proportions on the wider quad.
        Material.SetFloat(BACKGROUND_TEXTURE_SCALE_X, Material.GetFloat(BACKGROUND_TEXTURE_SCALE_Y) * across / height);
    }

    private IEnumerator<Wait> FadeStripesOut()
    {
        while (fadeOutLerp < 1)
        {
            // Goes from the default opacity, whatever alpha the material had before: halfway
            // through it is 0.1575. The fade lasts until the frames' Time.Delta add up to 1.
            Material.SetFloat(
                BACKGROUND_TEXTURE_ALPHA, Maths.Lerp(DEFAULT_BACKGROUND_STRIPES_OPACITY, 0, fadeOutLerp));
            fadeOutLerp += Time.Delta;
            yield return Wait.Frame;
        }

        fadeOutLerp = 0;
    }
}
