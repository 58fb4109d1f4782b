/// <summary>The lounge chair by the pool, whose radio plays along with the home's music.</summary>
public sealed class JacuzziChairSeat : ToyBase
{
    private const float RadioVolume = 0.1f;
    private const float RadioSettleTime = 0.2f;

    public required JacuzziChairAnimList animationList;
    public required ToyReactionAnimation reactionAnimation;

    // Made as it is enabled, before it is used.
    private SpineAnimationsController animationController = null!;
    private AudioSource? source;

    public override void BeginEquip(GirlBehaviour girl)
    {
        base.BeginEquip(girl);
        AnimalSkinsManager.instance.SetNoCostumeSkin(girl.GirlType, girl.skeletonAnimation);
    }

    public override void EndEquip()
    {
        base.EndEquip();
        Girl?.PlayAnimation(Girl.Animations.JaccuziChairIdle, loop: true);
        animationController.PlayAnimation(animationList.Radio, loop: true);
        PlayRadio();
    }

    public override void BeginRemove()
    {
        manuallyRemoved = GirlRemovedManually();
        if (manuallyRemoved || forceRemove)
        {
            reactionAnimation.StopAnimation();
            RemoveGirl();
        }
        else if (state == ToyState.Equipped && Girl is { } girl && !reactionAnimation.AnimationPlaying())
        {
            reactionAnimation.PlayReactionAnimation(girl, girl.Animations.SitStretchDirectional.Left, RemoveGirl);
        }
    }

    public override void TryForceRemove()
    {
        // A stretch that is cut off never ends, and the next girl would wait for it for ever.
        reactionAnimation.StopAnimation();
        StopRadio();
        base.TryForceRemove();
    }

    public override void EndRemove()
    {
        if (Girl is { } girl)
        {
            AnimalSkinsManager.instance.SetCustomizationSkin(girl.GirlType, girl.skeletonAnimation);
        }

        animationList.skeleton.Player.PlayEmpty(animationList.movementTrack.index, RadioSettleTime);
        base.EndRemove();
    }

    protected override void OnEnable() => animationController = animationList.Init();

    private void RemoveGirl()
    {
        base.BeginRemove();
        StopRadio();
    }

    private void PlayRadio()
    {
        source = SoundController.instance.PlaySound(Sounds.Radio, RadioVolume, isSpatial: true, Owner.Position.X);
        if (source is not null)
        {
            // It may join just before the music starts over.
            (source.Pitch, source.Volume, source.Loop) = (1, RadioVolume, true);
            source.SamplePosition = MusicController.Instance.MainMusic.Room.FirstSourceAtSample;
        }
    }

    private void StopRadio()
    {
        SoundController.instance.DestroySound(source);
        source = null;
    }
}
