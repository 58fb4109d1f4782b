/// <summary>A square with a show of its own: one flash, and then a steady blinking.</summary>
public sealed class SquareDanceFloorLight : Component
{
    private const float FadeSeconds = 0.3f;
    private const float BlinksAfter = 1;

    public required SpriteRenderer spriteRenderer;
    public required Sprite[] lightImages;

    private TweenId tweenId = TweenId.None;

    /// <summary>
    /// True only during the opening flash, 0.3 s up and 0.3 s down. The blinking that follows does
    /// not count.
    /// </summary>
    public bool LightWorking { get; private set; }

    public void ShowRandomLight()
    {
        if (LightWorking)
        {
            Log.Error("Square dance floor light already working");
            return;
        }

        spriteRenderer.sprite = lightImages.GetRandomItemFromList();
        PlayColorAnimation();
    }

    public void PlayColorAnimation()
    {
        LightWorking = true;
        // Ends the blinking of an earlier show; two fades would otherwise fight over the same
        // alpha.
        Tween.Cancel(tweenId);
        FadeTo(1).OnComplete(() => FadeTo(0).OnComplete(() => LightWorking = false));
        // The delay of 1 s outlasts the 0.6 s flash, so the two do not overlap. Only this tween is
        // kept for cancelling, as it repeats.
        tweenId = FadeTo(1).Delay(BlinksAfter).PingPong().Id;
    }

    protected override void OnStart() => spriteRenderer.Alpha = 0;

    private Tween FadeTo(float alpha) => Tween.Fade(spriteRenderer, alpha, FadeSeconds);
}
