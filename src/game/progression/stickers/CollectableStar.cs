/// <summary>A star in the room to collect with one touch. While it waits it glows and now and then wiggles.</summary>
public sealed class CollectableStar : Touchable
{
    private const float WiggleEvery = 10;
    private const float Tilt = 45;

    public Template? fxPrefab;
    public required SpriteRenderer glow;
    public SceneObject? trail;
    public bool isInteractable = true;

    public event Action? OnTouched;

    public override bool CameraMovementAllowed => false;

    public override void OnTouch(VexaTouch touch)
    {
        if (!isInteractable)
        {
            return;
        }

        trail?.SetActive(true);
        // Makes later touches do nothing, and is also the condition on which the Wiggle loop runs.
        isInteractable = false;
        SoundController.instance.PlaySound(Sounds.GirlEggAppear);
        if (fxPrefab is not null)
        {
            World.Spawn(fxPrefab, Owner);
        }

        // The routine stops before the tweens are cancelled, so it cannot start another wiggle.
        // The glow's endless tweens must go before the last fade, or they would work against it.
        StopAllRoutines();
        Tween.Cancel(Owner);
        Tween.Cancel(glow.Owner);
        Tween.Fade(glow, 0, 0.5f);
        OnTouched?.Invoke();
    }

    public void EnableAnimations()
    {
        trail?.SetActive(false);
        Tween.Fade(glow, 0, 1).PingPong();
        Tween.RotateZ(glow.Owner, Tilt, 3).PingPong();
        Tween.Scale(glow.Owner, 0.8f, 2.5f).PingPong();
        Sparkle();
        StartRoutine(Wiggle());
    }

    private IEnumerator<Wait> Wiggle()
    {
        // A random first wait of up to ten seconds keeps several stars from wiggling in step.
        yield return Wait.Seconds(Rng.Range(0f, WiggleEvery));
        while (isInteractable)
        {
            Sparkle();
            // Swings to 45, -45, 45 and back to 0 degrees in 0.25 + 0.5 + 0.5 + 0.25 = 1.5
            // seconds, well within the ten-second wait, so one wiggle is over before the next
            // begins.
            Tween.Sequence(
                Owner,
                Tween.RotateZ(Owner, Tilt, 0.25f).Ease(Easing.CubicOut),
                Tween.RotateZ(Owner, -Tilt, 0.5f).Ease(Easing.BounceInOut),
                Tween.RotateZ(Owner, Tilt, 0.5f).Ease(Easing.BounceInOut),
                Tween.RotateZ(Owner, 0, 0.25f).Ease(Easing.CubicOut));
            yield return Wait.Seconds(WiggleEvery);
        }
    }

    private void Sparkle()
    {
        if (fxPrefab is not null)
        {
            World.Spawn(fxPrefab, Owner.Position, Owner.Parent);
        }
    }
}
