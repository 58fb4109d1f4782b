/// <summary>The lift to the dress-up stage. It carries a girl up; tapped empty, it lets one be chosen.</summary>
public sealed partial class DressUpToy : ToyBase
{
    public required Puppet liftSkeletonAnimation;
    public required SpineAni liftOnBottomAnimation;
    public required SpineAniMultiple liftOpenAnimation;
    public required SpineAniMultiple liftCloseAnimation;
    public required SpineAni liftUpAnimation;
    public required SpineAni liftDownAnimation;
    public required Rig skeletonDataAsset;
    public required string girlFollowBoneName;
    public required AudioClip liftCloseSound;
    public required AudioClip liftOpenSound;
    public required AudioClip liftDownSound;
    public required AudioClip liftUpSound;

    // Taken in OnStart, before its first update.
    private SpineAnimationsController spineAnimationsController = null!;
    /// <summary>
    /// Ties the girl to the cabin's bone while it moves; null when nobody is tied.
    /// </summary>
    private BoneFollower? girlsBoneFollower;
    /// <summary>
    /// While this is set, OnUpdate handles just the tap on the empty lift and skips the base
    /// update.
    /// </summary>
    private bool noGirlTouchDetected;
    /// <summary>
    /// Set once the stage is asked for and not cleared again, so from then on the lift neither
    /// updates nor takes a girl.
    /// </summary>
    private bool dressUpSceneLoadWorking;

    // For returning.
    private bool returnFromDressUpWorking;
    /// <summary>
    /// Set by EndRemove on the way down, and read by OnUpdate to finish once she touches the
    /// ground.
    /// </summary>
    private bool removeGirlWhenGrounded;

    // Handed over by Furnish, which its builder calls once its touch area is made, before it wakes.
    public BoxCollider2D _clickCollider { get; private set; } = null!;

    public Rig SkeletonDataAsset => skeletonDataAsset;

    public override bool CameraMovementAllowed => false;

    public void Furnish(BoxCollider2D clickArea) => _clickCollider = clickArea;

    public override void OnTouch(VexaTouch touch)
    {
        base.OnTouch(touch);
        // Only ever raises the flag, so a later touch cannot cancel a tap that is still being
        // followed.
        noGirlTouchDetected |= Girl is null;
    }

    // It counts as empty while the girl who came down is still stepping out.
    public override bool EquipToy(GirlBehaviour girl, bool selfEquipped) =>
        !returnFromDressUpWorking && !dressUpSceneLoadWorking && base.EquipToy(girl, selfEquipped);

    public override void BeginEquip(GirlBehaviour girl)
    {
        // Another finger may be holding the lift, and waiting for that one would stall her ride.
        noGirlTouchDetected = false;
        Play(liftOpenAnimation, liftOpenSound);
        RoomBase.instance.UIManager.ToggleUI(false);
        base.BeginEquip(girl);
    }

    /// <summary>
    /// The closing starts at once and the ride up is queued behind it. She is tied to the bone
    /// before either plays, so she rises with the cabin. The end of the ride up loads the stage.
    /// </summary>
    public override void EndEquip()
    {
        base.EndEquip();
        AddBoneFollowerToGirl();
        PlayNext(liftUpAnimation, liftUpSound, after: Play(liftCloseAnimation, liftCloseSound));
    }

    public override void TryForceRemove()
    {
        // Comes first, so that a clip ending later cannot load the stage for a girl who has left.
        // It does no harm when nothing is subscribed.
        liftSkeletonAnimation.Player.Completed -= OnAnimationCompleteDetected;
        RemoveBoneFollower();
        // Only a ride up that was cut short needs the lift put back at the bottom and the
        // interface shown again, since BeginEquip hid it. Girl is read here before the base call
        // runs.
        if (Girl is not null && !returnFromDressUpWorking && !dressUpSceneLoadWorking)
        {
            spineAnimationsController.PlayAnimation(liftOnBottomAnimation, loop: false);
            RoomBase.instance.UIManager.ToggleUI(true);
        }

        base.TryForceRemove();
    }

    /// <summary>
    /// Reached from a finished ride, with her type, or from a tap on the empty lift, with None. The
    /// choice is stored before the scene changes, and TryStartReturnGirlFromDressUpAnim reads it
    /// when the room opens again.
    /// </summary>
    public void LoadDressUpScene(GirlTypes girlType)
    {
        TempDataManager.instance.SelectedGirlForActivity = girlType;
        RoomBase.instance.ToScene(Scenes.DressUp);
        dressUpSceneLoadWorking = true;
    }

    /// <summary>
    /// Runs on each update after a tap on the empty lift. While the finger is down it just waits.
    /// Once lifted inside the click area, it opens the stage; lifted outside, or with no touch at
    /// all, it drops the tap and normal updates resume.
    /// </summary>
    public void TryStartDressUpWithoutGirl()
    {
        if (returnFromDressUpWorking || touch is { active: true } || Girl is not null)
        {
            return;
        }

        if (touch is not null && _clickCollider.Contains(touch.pos.XY()))
        {
            LoadDressUpScene(GirlTypes.None);
        }
        else
        {
            (touch, noGirlTouchDetected) = (null, false);
        }
    }

    /// <summary>
    /// Hears every clip that ends, not just the awaited one. PlayNext subscribes while the earlier
    /// clip still runs, so on the way up the closing ends first, matches neither branch and leaves
    /// the handler in place for the ride up. Each branch unsubscribes, so a ride is finished once.
    /// </summary>
    public void OnAnimationCompleteDetected(ClipPlayback entry)
    {
        if (returnFromDressUpWorking && LiftOpenAnimationNameCheck(entry.Clip.Name))
        {
            liftSkeletonAnimation.Player.Completed -= OnAnimationCompleteDetected;
            // StandInCabin set this to the cabin's position, so a Z of 5 becomes 3. It must be
            // shifted before BeginRemove starts the removal.
            beginPos.Z -= StepOutDistance;
            BeginRemove();
        }
        else if (!returnFromDressUpWorking && entry.Clip.Name == liftUpAnimation.RefAni.Name && Girl is { } girl)
        {
            liftSkeletonAnimation.Player.Completed -= OnAnimationCompleteDetected;
            LoadDressUpScene(girl.GirlType);
        }
    }

    /// <summary>
    /// The opening is made of several animations, so the name of any one of them counts.
    /// </summary>
    public bool LiftOpenAnimationNameCheck(string animationName) =>
        liftOpenAnimation.Animations.Any(clip => clip.Name == animationName);

    /// <summary>
    /// Overwrites the stored follower, so call RemoveBoneFollower before tying her again, or the
    /// earlier one could no longer be removed. Without a girl it stores null.
    /// </summary>
    public void AddBoneFollowerToGirl() => girlsBoneFollower =
        Girl?.Owner.Add(new BoneFollower { puppet = liftSkeletonAnimation, boneName = girlFollowBoneName });

    public void PlaySound(AudioClip sound, float delay) =>
        SoundController.instance.PlaySound(sound, Owner.Position.X, loop: false, delay: delay);

    protected override void OnStart()
    {
        // Must exist before the return starts, since the ride down plays through it. The resting
        // pose set next is what shows when there is no return.
        spineAnimationsController = new SpineAnimationsController(liftSkeletonAnimation);
        spineAnimationsController.PlayAnimation(liftOnBottomAnimation, loop: false);
        TryStartReturnGirlFromDressUpAnim();
    }

    protected override void OnUpdate()
    {
        // The order matters: a scene change stops everything, a pending tap comes next, and only
        // then can a girl who stepped out be let go.
        if (dressUpSceneLoadWorking)
        {
            return;
        }

        if (noGirlTouchDetected)
        {
            TryStartDressUpWithoutGirl();
            return;
        }

        if (removeGirlWhenGrounded && Girl is { isGrounded: true })
        {
            EndGirlRemove();
        }

        base.OnUpdate();
    }

    // A ride ends when the lift arrives, not after a time.
    protected override void EquipedUpdate() { }

    /// <summary>
    /// Hands back the playback so that PlayNext can time the following sound by its length.
    /// </summary>
    private ClipPlayback Play(SpineAnimationBase animation, AudioClip sound)
    {
        PlaySound(sound, delay: 0);
        return spineAnimationsController.PlayAnimation(animation, loop: false);
    }

    /// <summary>Queues the last move of a ride, and listens for its end.</summary>
    private void PlayNext(SpineAnimationBase animation, AudioClip sound, ClipPlayback after)
    {
        spineAnimationsController.AddToPlaySequence(animation, loop: false, delay: 0);
        // The queued animation starts when the earlier one ends, so its sound waits as long: after
        // a clip of 0.5 seconds, it plays 0.5 seconds from now.
        PlaySound(sound, delay: after.Clip.Duration);
        liftSkeletonAnimation.Player.Completed += OnAnimationCompleteDetected;
    }

    private void RemoveBoneFollower()
    {
        girlsBoneFollower?.Destroy();
        // Cleared so that a second call, as when a forced removal follows a normal one, does
        // nothing.
        girlsBoneFollower = null;
    }
}
