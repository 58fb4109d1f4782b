/// <summary>A place in the pool. Her costume comes off for it, and some of her effects wait.</summary>
public sealed class JacuzziPoolSeat : SitAndTalkToySeat
{
    /// <summary>
    /// Optional, as a seat may have none; EndEquip then plays nothing here.
    /// </summary>
    public Particles? equippedEffect;
    public required Particles splashEffect;
    public required Rig girlsSkeletonDataAsset;
    public required string splashEventName;
    /// <summary>
    /// Paused in BeginEquip and resumed in EndRemove. Both read this list, so an entry removed
    /// while a girl is seated would leave that effect of hers paused.
    /// </summary>
    public PowerEffectType[] girlsPowerEffectsToPause = [PowerEffectType.Treadmill];

    /// <summary>
    /// Tells EndEquip whether the base step has already begun a splash. It isn't cleared when the
    /// splash ends, so it doesn't say whether one is playing now.
    /// </summary>
    private bool splashAnimWorking;

    public Rig SkeletonDataAsset => girlsSkeletonDataAsset;

    public override void BeginEquip(GirlBehaviour girl)
    {
        base.BeginEquip(girl);
        AnimalSkinsManager.instance.SetNoCostumeSkin(girl.GirlType, girl.skeletonAnimation);
        SetGirlPowerEffectsWorking(girl, false);
    }

    public override void EndEquip()
    {
        // If she fills the pool, the splashing starts within the base step.
        splashAnimWorking = false;
        base.EndEquip();
        // Keeps the entry animation from being started on top of a splash that PlaySplashAnimation
        // has just begun.
        if (!splashAnimWorking)
        {
            PlayGirlUsePoolAnim();
        }

        equippedEffect?.Play();
        // Balanced by the removal in EndRemove; a handler left behind would play this seat's
        // splash for a girl who has gone.
        Girl?.skeletonAnimation.Player.EventRaised += OnGirlEvent;
    }

    public void PlayGirlUsePoolAnim()
    {
        if (Girl is { } girl)
        {
            girl.ResetTrack(girl.animList.TrackEmotion);
            PlayOnce(girl, girl.Animations.UseJaccuziDirectional);
            // Queued rather than played, so that she finishes getting in before she idles.
            girl.QueueAnimation(girl.Animations.JaccuziIdleDirectional.GetDirectionAnimation(direction), loop: false);
        }
    }

    public void PlaySplashAnimation(bool makeSplash)
    {
        // Needs a girl in the seat, unlike PlayGirlUsePoolAnim, which does nothing without one.
        var girl = Girl!;
        splashAnimWorking = true;
        girl.ResetTrack(girl.animList.TrackMovement);
        girl.ResetTrack(girl.animList.TrackEmotion);
        PlayOnce(girl, makeSplash ? girl.Animations.JaccuziMakeWaterSplash : girl.Animations.JaccuziTakeWaterSplash);
    }

    public override void EndRemove()
    {
        if (Girl is { } girl)
        {
            SetGirlPowerEffectsWorking(girl, true);
            AnimalSkinsManager.instance.SetCustomizationSkin(girl.GirlType, girl.skeletonAnimation);
            girl.skeletonAnimation.Player.EventRaised -= OnGirlEvent;
        }

        base.EndRemove();
    }

    private void PlayOnce(GirlBehaviour girl, DirectionalAnimationDataBase pair) =>
        girl.animController.PlayAnimationWithTimescale(pair.GetDirectionAnimation(direction), false, timeScale: 1);

    private void SetGirlPowerEffectsWorking(GirlBehaviour girl, bool enabled)
    {
        foreach (var type in girlsPowerEffectsToPause)
        {
            // A girl without an effect of this type is passed over.
            girl.powerEffects.TryGetEffectByType(type)?.SetEffectPause(!enabled);
        }
    }

    private void OnGirlEvent(ClipPlayback track, string name)
    {
        if (name == splashEventName)
        {
            splashEffect.Play();
        }
    }
}
