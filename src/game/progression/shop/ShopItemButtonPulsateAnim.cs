/// <summary>Makes a shop entry glow and throb twice, to point it out.</summary>
public sealed class ShopItemButtonPulsateAnim : Component
{
    private const int PULSATION_LOOPS_COUNT = 2;
    private const float PULSATION_TIME = 0.3f;
    private const float FADE_LIGHT_TIME = 0.2f;
    private const float SCALE_INCREASE = 0.1f;
    private const float GlowSeconds = 1;

    public required UiImage lightImage;

    private TweenId pulsationId;
    private TweenId lightFadeId;
    private Vector3 startScale;

    public bool IsPulsing => Tween.IsRunning(pulsationId);

    public void Pulsate()
    {
        // A call during a running throb is ignored, so the glow and the throb are not restarted
        // halfway.
        if (IsPulsing)
        {
            return;
        }

        lightImage.Alpha = 0;
        // The delay is 1 - 0.2 = 0.8 seconds, so the light begins to fade one second after it
        // began to rise.
        lightFadeId = Tween.Sequence(
            Owner,
            Tween.Fade(lightImage, 1, FADE_LIGHT_TIME),
            Tween.Fade(lightImage, 0, FADE_LIGHT_TIME).Delay(GlowSeconds - FADE_LIGHT_TIME)).Id;
        pulsationId = Tween.Scale(Owner, startScale + new Vector3(SCALE_INCREASE), PULSATION_TIME)
            .Ease(Easing.SineInOut).PingPong(PULSATION_LOOPS_COUNT).Id;
    }

    public void StopPulsate()
    {
        Tween.Cancel(ref pulsationId);
        // A throb cut short may leave any size, so the resting scale is restored here. It is known
        // only once OnAttach has run.
        Owner.LocalScale = startScale;
        StopLightAnimation();
    }

    public void FadeLightImage(float alpha)
    {
        // The fade under way is cancelled first, or two tweens would set the same alpha. The throb
        // itself goes on.
        Tween.Cancel(ref lightFadeId);
        lightFadeId = Tween.Fade(lightImage, alpha, FADE_LIGHT_TIME).Id;
    }

    public void StopLightAnimation()
    {
        Tween.Cancel(ref lightFadeId);
        lightImage.Alpha = 0;
    }

    protected override void OnAttach() => startScale = Owner.LocalScale;
}
