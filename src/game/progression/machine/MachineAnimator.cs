/// <summary>Plays the merge machine's clips, and puts girls' pictures into its hologram.</summary>
public sealed class MachineAnimator : Component
{
    private const float PlatformMix = 0.1f;

    public required Puppet machineSpineObj;
    public Material? sourceMaterial;
    public required MachineAnimationMany machineIdleAnim;
    public required MachineAnimationMany machineWorkingAnim;
    public required MachineAnimation hologramShowAnim;
    public required MachineAnimation hologramIdleAnim;
    public required MachineAnimation hologramHideAnim;
    public required MachineAnimation correctHologramShowAnim;
    public required MachineAnimation correctHologramIdleAnim;
    public required MachineAnimation correctHologramHideAnim;
    public required MachineAnimation wrongHologramAnim;
    public required MachineAnimation noMatchesAnim;
    public required MachineAnimation leftPlatformIdleAnim;
    public required MachineAnimation leftPlatformUsingAnim;
    public required MachineAnimation rightPlatformIdleAnim;
    public required MachineAnimation rightPlatformUsingAnim;

    // Each names a slot, and the attachment in it.
    public required string leftHologramSlot;
    public required string rightHologramSlot;
    public required string centerHologramSlot;

    // Made as it is enabled, before it is used.
    private SpineAnimationsController animationController = null!;

    /// <summary>
    /// This goes by the clip's name, so a clip counts as a hologram only if its name contains
    /// "Hologram", spelt with that capital. With no clip playing it is false.
    /// </summary>
    public bool HologramActive => machineSpineObj.ClipName?.Contains("Hologram") == true;

    /// <summary>
    /// The hide clip is left out, so a verdict that is already closing is not closed a second time
    /// by AnimalRemoved.
    /// </summary>
    public bool ResultHologramActive => IsCurrent(correctHologramShowAnim) || IsCurrent(correctHologramIdleAnim);

    public bool WrongHologramActive => IsCurrent(wrongHologramAnim);

    public bool NoMatchHologramActive => IsCurrent(noMatchesAnim);

    /// <summary>
    /// The working clip is drawn anew on each call. The returned playback tells which one it was,
    /// and the machine reads the length of the merge from it.
    /// </summary>
    public ClipPlayback PlayMachineWorking() => PlayAnimation(machineWorkingAnim, useAnimMix: true, loop: false);

    /// <summary>
    /// A hologram on show is left alone. If it is just closing, the idle clip is queued behind it
    /// rather than cutting it off.
    /// </summary>
    public void PlayMachineIdle()
    {
        if (!HologramActive)
        {
            PlayAnimation(machineIdleAnim, useAnimMix: true, loop: true);
        }
        else if (IsCurrent(hologramHideAnim))
        {
            AddToPlaySequence(machineIdleAnim, loop: true);
        }
    }

    public void PlayWrongAnimation(bool allGirlsCreated)
    {
        // The default skin comes back here, so no girl's picture from an earlier hint stays when
        // there is nobody left to make.
        if (allGirlsCreated)
        {
            RemoveHologramCharacters();
        }

        PlayAnimation(allGirlsCreated ? noMatchesAnim : wrongHologramAnim, useAnimMix: true, loop: true);
    }

    public void PlayCorrectAnimation() => Play(correctHologramShowAnim, thenLooping: correctHologramIdleAnim);

    public void PlayMatchingHologram() => Play(hologramShowAnim, thenLooping: hologramIdleAnim);

    public void StopMatchingHologram()
    {
        if (HologramActive)
        {
            Play(hologramHideAnim, thenLooping: machineIdleAnim);
        }
    }

    /// <summary>
    /// What follows depends on the clip now playing. A right verdict closes and gives way to the
    /// hint's hologram, a wrong one changes to it directly, and the no-match one returns to the
    /// idle machine. During any other clip only the platform moves.
    /// </summary>
    public void AnimalRemoved(MachinePod pod)
    {
        PlayPlatformAnimation(pod.Side, active: false);
        if (ResultHologramActive)
        {
            Play(correctHologramHideAnim, thenLooping: hologramIdleAnim);
        }
        else if (WrongHologramActive)
        {
            PlayAnimation(hologramIdleAnim, useAnimMix: true, loop: false);
        }
        else if (NoMatchHologramActive)
        {
            PlayAnimation(machineIdleAnim, useAnimMix: true, loop: false);
        }
    }

    public void PlayPlatformAnimation(Direction side, bool active)
    {
        var (idle, inUse) = side == Direction.Left
            ? (leftPlatformIdleAnim, leftPlatformUsingAnim)
            : (rightPlatformIdleAnim, rightPlatformUsingAnim);
        // The float selects the overload that sets the mix duration on the playback.
        PlayAnimation(active ? inUse : idle, loop: true, PlatformMix);
    }

    /// <summary>
    /// All three pictures change together, because the skin is put on the skeleton after the last
    /// of them is in place.
    /// </summary>
    public void SetHologramCharacters(Sprite left, Sprite right, Sprite result)
    {
        // Working on a copy keeps the default skin unchanged, so RemoveHologramCharacters can
        // return to it and each new hint starts from the same attachments.
        var skin = machineSpineObj.Rig.DefaultSkin.Copy("skin");
        Put(leftHologramSlot, left);
        Put(rightHologramSlot, right);
        Put(centerHologramSlot, result);
        machineSpineObj.Skeleton.Skin = skin;

        void Put(string name, Sprite picture)
        {
            var slot = machineSpineObj.Rig.SlotIndex(name);
            // The slot and its attachment share one name, and the default skin must hold that
            // attachment, since the picture is put onto it.
            skin.Set(slot, name, skin.Find(slot, name)!.Onto(picture, sourceMaterial));
        }
    }

    public void RemoveHologramCharacters() => machineSpineObj.Skeleton.SetSkin(Rig.DefaultSkinName);

    /// <summary>
    /// With useAnimMix the clip goes straight to the puppet's player; without it, through the
    /// controller, which also holds the queue used by AddToPlaySequence.
    /// </summary>
    public ClipPlayback PlayAnimation(SpineAnimationBase animation, bool useAnimMix, bool loop) => useAnimMix
        ? machineSpineObj.Player.Play(animation.Ind, animation.RefAni, loop)
        : animationController.PlayAnimation(animation, loop);

    public void PlayAnimation(SpineAnimationBase animation, bool loop, float customMixDuration) =>
        PlayAnimation(animation, useAnimMix: true, loop).MixDuration = customMixDuration;

    public void AddToPlaySequence(SpineAnimationBase animation, bool loop) =>
        animationController.AddToPlaySequence(animation, loop, delay: 0);

    /// <summary>
    /// PlayAnimation without mixing and AddToPlaySequence need this controller, so neither may be
    /// called before the component is enabled.
    /// </summary>
    protected override void OnEnable() => animationController = new SpineAnimationsController(machineSpineObj);

    /// <summary>
    /// It takes a MachineAnimation and not a MachineAnimationMany, whose RefAni draws a clip at
    /// random and so could not tell what is playing.
    /// </summary>
    private bool IsCurrent(MachineAnimation animation) => machineSpineObj.ClipName == animation.RefAni.Name;

    /// <summary>
    /// The second clip is queued behind the first and loops until something else is played.
    /// </summary>
    private void Play(SpineAnimationBase once, SpineAnimationBase thenLooping)
    {
        PlayAnimation(once, useAnimMix: false, loop: false);
        AddToPlaySequence(thenLooping, loop: true);
    }
}
