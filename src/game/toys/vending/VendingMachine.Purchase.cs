// From the press of the button to the last bite.
public partial class VendingMachine
{
    private const string START_FOOD_DROP_EVENT_NAME = "StartFoodDrop";
    private const string FOOD_SLOT_AND_ATTACHMENT_NAME = "food template";
    private const string PLAY_EAT_SOUND_EVENT = "SayWord";
    /// <summary>
    /// GirlEatingAnimCompleted looks for this in the clip's name to tell a meal from her other
    /// clips.
    /// </summary>
    private const string MealWord = "Eat";
    /// <summary>
    /// A meal clip with this in its name gets no chewing sound when it starts.
    /// </summary>
    private const string MealWithOwnSounds = "3";
    private const string IdleWord = "Idle";
    private const float BiteDelay = 0.9f;
    private const float DropMix = 0.05f;

    /// <summary>Fixed by the clothes' data: writing it does nothing.</summary>
    public Material girlSourceMaterial { get => clothesManagerData.AnimalSpineMaterial; set { } }

    /// <summary>
    /// Starts the purchase. The handler goes on before the button clip plays, because that clip's
    /// event is what starts the drop.
    /// </summary>
    public override void EndEquip()
    {
        base.EndEquip();
        if (Girl is { } girl)
        {
            machineWorking = true;
            girl.skeletonAnimation.Player.EventRaised += HandleCharacterEvent;
            girl.ResetTrack(girl.animList.TrackEmotion);
            girl.animController.PlayAnimationWithTimescale(girl.Animations.VendingMachineClickButton, loop: false, 1);
        }
    }

    private void HandleCharacterEvent(ClipPlayback track, string name)
    {
        if (name == START_FOOD_DROP_EVENT_NAME && Girl is { } girl)
        {
            // The upper end is excluded, so Count is never drawn as an index. The list needs at
            // least one snack.
            Serve(girl, foodDropAnim[Rng.Range(0, foodDropAnim.Count)]);
        }
        else if (name == PLAY_EAT_SOUND_EVENT)
        {
            girlAudio.Add(Play(Sounds.GirlVendingMachineChewingOneTime, BiteDelay));
        }
    }

    /// <summary>
    /// Runs in the middle of the button clip: the machine starts its drop at once, while her meal
    /// is queued behind the clip she is still playing.
    /// </summary>
    private void Serve(GirlBehaviour girl, FoodDropAnim drop)
    {
        StartDropFoodAnim(drop);
        SetFoodSpriteToGirl(girl, drop.FoodImage);
        vendingMachineAudio = Play(Sounds.VendingMachineWorking);
        girl.animController.AddToPlaySequence(girl.Animations.VendingMachineEatFood, loop: false, delay: 0)
            .Started += OnEatingFoodTrackStart;
        // This listens to the whole player and not to the meal alone, so the end of the button
        // clip arrives here too and the handler has to filter by name.
        girl.skeletonAnimation.Player.Completed += GirlEatingAnimCompleted;

        var touchArea = girl.TouchCollider.Owner;
        // Only X moves, to where she will be let go. StepAside puts back the local position that
        // BeginEquip saved.
        touchArea.Position = touchArea.Position.WithX(Owner.ToWorld(girlEndLocalPos).X);
    }

    private void StartDropFoodAnim(FoodDropAnim drop)
    {
        foodDropTrack = spineController.PlayAnimationWithTimescale(drop, loop: false, timeScale: 1);
        // The track is kept in a field so that StopToy can take this handler off again.
        foodDropTrack.Completed += FoodDropAnimationCompleted;
        dropFoodAnimWorking = true;
    }

    private void SetFoodSpriteToGirl(GirlBehaviour girl, Sprite sprite)
    {
        var skeleton = girl.skeletonAnimation.Skeleton;
        var skin = skeleton.Skin ??= new Skin(FOOD_SLOT_AND_ATTACHMENT_NAME);
        // The default skin's entries go in first, so that its food attachment is among those given
        // the new picture below.
        skin.AddAll(skeleton.Rig.DefaultSkin);
        var slot = skeleton.Rig.SlotIndex(FOOD_SLOT_AND_ATTACHMENT_NAME);
        foreach (var entry in skin.Entries.Where(entry => entry.Slot == slot))
        {
            skin.Set(slot, entry.Name, entry.Attachment.Onto(sprite, girlSourceMaterial));
        }

        girl.RefreshSkeletonSlots();
    }

    /// <summary>
    /// The drop ran to its end: a short blend leads back to idle, and the cleared flag tells
    /// StopToy that no drop is left to cut short.
    /// </summary>
    private void FoodDropAnimationCompleted(ClipPlayback track)
    {
        PlayIdle().MixDuration = DropMix;
        dropFoodAnimWorking = false;
    }

    private void OnEatingFoodTrackStart(ClipPlayback track)
    {
        if (!track.Clip.Name.Contains(MealWithOwnSounds))
        {
            girlAudio.Add(Play(Sounds.GirlVendingMachineChewing));
        }
    }

    private void GirlEatingAnimCompleted(ClipPlayback track)
    {
        if (track.Clip.Name.Contains(MealWord))
        {
            // Cleared before BeginRemove, which reaches StopPurchase in the same call and would
            // otherwise go through StopToy.
            machineWorking = false;
            BeginRemove();
        }
    }

    /// <summary>
    /// Called by ResetState for smooth and forced releases alike. Taking off a handler that was not
    /// added does nothing, so it also serves a purchase that ended before Serve ran.
    /// </summary>
    private void StopPurchase(GirlBehaviour girl)
    {
        girl.skeletonAnimation.Player.EventRaised -= HandleCharacterEvent;
        girl.skeletonAnimation.Player.Completed -= GirlEatingAnimCompleted;
        if (machineWorking)
        {
            StopToy();
            machineWorking = false;
        }

        TryRemovePlayingSounds();
        // A null clip name counts as not idle as well. After StopToy the idle clip is normally
        // running already, and this is skipped.
        if (skeletonAnimation.ClipName?.Contains(IdleWord) != true)
        {
            PlayIdle().MixDuration = 0;
        }
    }

    private void StopToy()
    {
        var idling = PlayIdle();
        if (dropFoodAnimWorking)
        {
            dropFoodAnimWorking = false;
            // Without this, the end of the interrupted drop could start the idle clip a second
            // time.
            foodDropTrack?.Completed -= FoodDropAnimationCompleted;
        }
        else
        {
            idling.MixDuration = 0;
        }
    }

    private void TryRemovePlayingSounds()
    {
        SoundController.instance.DestroySound(vendingMachineAudio);
        girlAudio.ForEach(SoundController.instance.DestroySound);
        // Emptied so that the next purchase does not try to destroy these sounds again.
        girlAudio.Clear();
        vendingMachineAudio = null;
    }

    private ClipPlayback PlayIdle() => spineController.PlayAnimation(idle, loop: true);

    private AudioSource? Play(Sounds sound, float delay = 0) =>
        SoundController.instance.PlaySound(sound, isSpatial: true, positionX: Owner.Position.X, delay: delay);
}
