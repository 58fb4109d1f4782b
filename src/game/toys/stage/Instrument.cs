/*
 * Takes an instrument through a girl's visit: it pulses while free, plays while she is on it, and
 * pulses again once she has left. Init registers it with the stage, opening one first if there is
 * none. EndEquip has the stage raise its track and then starts the looped clips. BeginRemove
 * either breaks off at once or lets her bow first, and EndRemove brings the pulse back. Subclasses
 * choose clips through GetAnimations or replace PlayAnimations altogether.
 */
namespace Moonvale.Toys.DanceStage;

/// <summary>A place on the stage. It pulses while it is free, and its track is heard while a girl plays it.</summary>
public class Instrument : ToyBase
{
    private const float SCALE_ANIMATION_TIME = 0.5f;
    private const int InstrumentTrack = 1;

    private static readonly TweenId DEFAULT_TWEEN_VALUE = TweenId.None;

    public DiscoMusicTrackType instrumentType;
    public required SceneObject scaleAnimationTransform;
    public float increaseScaleValue;
    /// <summary>Only an instrument that has clips of its own has one.</summary>
    public Puppet? skeletonAnimation;
    public Clip[] instrumentAnimations = [];

    /// <summary>Puts the instrument between her body and her hands.</summary>
    public SpineSlotsSeparationData? girlSlotSeparationData;

    /// <summary>
    /// Set only while a bow is under way, so a second BeginRemove does not start another.
    /// </summary>
    private Routine? beforeRemoveAnimCoroutine;
    private ClipPlayback? instrumentAnimationTrack;
    /// <summary>
    /// The scale at rest, read once in Init; each pulse starts from it and each stop returns to it.
    /// </summary>
    private Vector3 startScale;
    private TweenId scaleAnimTweenId = DEFAULT_TWEEN_VALUE;

    public DiscoMusicTrackType InstrumentType { get => instrumentType; set => instrumentType = value; }

    protected GirlAnimationsData GirlAnimations => Girl!.animList.AnimationsData;

    public override void Init()
    {
        base.Init();
        RequireStage().AddInstrument(this);
        // Must be read before the pulse starts, because PlayScaleAnimation begins by resetting the
        // object to this value.
        startScale = scaleAnimationTransform.LocalScale;
        PlayScaleAnimation();
    }

    public void PlayScaleAnimation()
    {
        // Cancels the running pulse and returns to rest first, so that a repeated call does not
        // leave two tweens on one object.
        TryStopScaleAnimation();
        // The increase is added, not multiplied: a rest scale of 1 with an increase of 0.2 swells
        // to 1.2.
        var swollen = startScale + new Vector3(increaseScaleValue);
        scaleAnimTweenId = Tween.Scale(scaleAnimationTransform, swollen, SCALE_ANIMATION_TIME).PingPong().Id;
    }

    public void TryStopScaleAnimation()
    {
        Tween.Cancel(ref scaleAnimTweenId);
        scaleAnimationTransform.LocalScale = startScale;
    }

    public override void BeginEquip(GirlBehaviour girl)
    {
        // A swipe across the free instrument must not cost the next girl her bow.
        touch = null;
        base.BeginEquip(girl);
    }

    public override void EndEquip()
    {
        // The base goes first because the stage counts girls by each instrument's State, which has
        // to be up to date when it is told.
        base.EndEquip();
        Stage.instance?.InstrumentEquippedGirl(this);
        TryStopScaleAnimation();
        PlayAnimations();
    }

    /// <summary>
    /// A girl taken by the player leaves at once. Otherwise, if she is equipped, the bow runs first
    /// and begins the removal itself when it ends.
    /// </summary>
    public override void BeginRemove()
    {
        if (GirlRemovedManually())
        {
            // She may be taken in the middle of her bow; stopping it keeps its last step from
            // beginning the removal a second time.
            BreakOff();
            base.BeginRemove();
            Stage.instance?.InstrumentStartedGirlRemove(this);
        }
        else if (state == ToyState.Equipped)
        {
            beforeRemoveAnimCoroutine ??= StartRoutine(Bow());
        }
    }

    public override void TryForceRemove()
    {
        // A bow left running would go on to begin a removal of its own after this one.
        BreakOff();
        base.TryForceRemove();
    }

    public override void EndRemove()
    {
        base.EndRemove();
        PlayScaleAnimation();
        // A forced removal has not told the stage by way of TryForceRemove, so the track is muted
        // and the girls recounted here as well.
        Stage.instance?.InstrumentStartedGirlRemove(this);
    }

    protected virtual void PlayAnimations()
    {
        GetAnimations(out var girlAnimation, out var instrumentAnimation);
        // The base GetAnimations yields no clips, so an instrument that overrides neither method
        // plays nothing here.
        if (girlAnimation is null || instrumentAnimation is null)
        {
            return;
        }

        var own = PlayInstrumentAnimation(instrumentAnimation, loop: true);
        var hers = Girl!.skeletonAnimation.Player.Play(girlAnimation.Ind, girlAnimation.RefAni, loop: true);
        if (girlSlotSeparationData is not null)
        {
            PutInHerHands(OwnSkeleton.Owner, scaleWithGirl: true);
            // Both loops are set from the same audio position, which keeps her hands and the
            // instrument in step with the song and each other.
            SetCorrectAnimationTimeByAudioTrack(own);
            SetCorrectAnimationTimeByAudioTrack(hers);
        }
    }

    protected virtual void StopAnimations()
    {
        // A time scale of 0 holds the clip on its current pose instead of ending it.
        instrumentAnimationTrack?.TimeScale = 0;
        Girl?.girlSlotsRuntimeSeparator.ResetSeparator();
    }

    private Puppet OwnSkeleton =>
        skeletonAnimation ?? throw new InvalidOperationException($"\"{Owner.Name}\" has clips but no skeleton.");

    /// <summary>
    /// Keeps the playback, so that StopAnimations can freeze it later.
    /// </summary>
    protected virtual ClipPlayback PlayInstrumentAnimation(Clip animation, bool loop) =>
        instrumentAnimationTrack = OwnSkeleton.Player.Play(InstrumentTrack, animation, loop);

    protected virtual void GetAnimations(out GirlAnimationBase? girlAnimation, out Clip? instrumentAnimation) =>
        (girlAnimation, instrumentAnimation) = (null, null);

    /// <summary>Whoever joins late starts where the song has got to.</summary>
    protected virtual void SetCorrectAnimationTimeByAudioTrack(ClipPlayback track)
    {
        if (Stage.instance?.GetInstrumentAudioSource(instrumentType) is { } player)
        {
            // The remainder finds the place within a looping clip: 65 seconds into the song, a
            // clip of 4 seconds starts at 65 % 4 = 1.
            track.TrackTime = player.Seconds % track.Clip.Duration;
        }
    }

    /// <summary>For a girl who is not see-through, this only splits her drawing around it.</summary>
    protected void PutInHerHands(SceneObject picture, bool scaleWithGirl) =>
        Girl!.girlSlotsRuntimeSeparator.SeparateInvisibleGirlSlots(
            girlSlotSeparationData!, new ObjectToAddBetweenGirlsSlots(picture, scaleWithGirl), resetSeparator: true);

    protected ClipPlayback LoopOnGirl(GirlAnimationBase animation) =>
        Girl!.animController.PlayAnimationWithTimescale(animation, loop: true, timeScale: 1);

    /// <summary>
    /// Tries the gift first and the unlockable item second, testing the instance again after each,
    /// since a stage sets it in its own Init.
    /// </summary>
    private static Stage RequireStage()
    {
        if (Stage.instance is null)
        {
            RoomBase.instance.GiftsManager.OpenDanceStageGift();
        }

        // The gift is lost, but the instrument is saved as unlocked and needs somewhere to stand.
        if (Stage.instance is null)
        {
            RoomBase.instance.ItemsDisplay.UnlockMinigameUnlockableItem((int)UnlockableItemType.DanceStage);
        }

        return Stage.instance!;
    }

    private void BreakOff()
    {
        beforeRemoveAnimCoroutine?.Stop();
        beforeRemoveAnimCoroutine = null;
        StopAnimations();
    }

    private IEnumerator<Wait> Bow()
    {
        LoopOnGirl(Rng.Range(0, 2) == 1 ? GirlAnimations.BowFront : GirlAnimations.BowSides);
        LoopOnGirl(GirlAnimations.Happy);
        Stage.instance?.InstrumentStartedGirlRemove(this);
        StopAnimations();
        yield return Wait.Seconds(GirlAnimations.BowFront.RefAni.Duration);
        // Cleared before the removal begins, so that the next girl can have a bow. The base method
        // is called directly because the override would start another bow.
        beforeRemoveAnimCoroutine = null;
        base.BeginRemove();
    }
}
