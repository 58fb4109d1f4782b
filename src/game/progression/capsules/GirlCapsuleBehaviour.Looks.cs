public sealed partial class GirlCapsuleBehaviour
{
    /// <summary>
    /// True as well before the first crack, when there is no entry yet.
    /// </summary>
    public bool CanPlayHatch() => !IsPlaying(hatchAnimationEntry);

    public bool CanPlayShake() => CanPlayHatch() && !IsPlaying(shakeAnimationEntry);

    /// <summary>
    /// Has to run before anything is played on the girl, as it creates the controller that
    /// PlayOnGirl and the states use.
    /// </summary>
    public void ShowGirl()
    {
        girlSpine.Owner.SetActive(true);
        AnimalSkinsManager.instance.SetSkin(animalType, girlSpine);
        girlAnimationsController = new SpineAnimationsController(girlSpine);
    }

    /// <summary>Makes a capsule that was loaded look as it did when the room was left.</summary>
    public void InitCapsuleAnimations(CapsuleStates state)
    {
        // Relies on the order in which the states are declared: everything from Hungry up to, but
        // not including, None.
        if (state is >= CapsuleStates.Hungry and < CapsuleStates.None)
        {
            timer.ToggleVisibility(false);
            SkipToEndOf(screenOff);
            var isFed = state >= CapsuleStates.Eating;
            girlAnimationsController.PlayAnimation(isFed ? girlAnimations.Ready : girlAnimations.Sit, loop: true);
        }

        if (state >= CapsuleStates.Eating)
        {
            SkipToEndOf(capsuleFullOpen);
        }

        UpdateCapsuleLights();
    }

    /// <summary>
    /// Three taps light lightsOn[2]. With no taps the index is -1, which finds nothing and leaves
    /// the lights alone, as does a count beyond the array.
    /// </summary>
    public void UpdateCapsuleLights()
    {
        if (lightsOn.ElementAtOrDefault(tapToHatchCounter - 1) is { } lights)
        {
            eggAnimator.PlayAnimation(lights, loop: true);
        }
    }

    private static bool IsPlaying(ClipPlayback? entry) => entry is { IsFinished: false, IsDropped: false };

    private void SkipToEndOf(CapsuleAnim animation)
    {
        // Started at its last moment and without blending, the clip shows its final pose at once,
        // with no visible movement.
        var entry = eggAnimator.PlayAnimation(animation, loop: false);
        (entry.TrackTime, entry.MixDuration) = (entry.Clip.Duration, 0);
    }

    private void PlayOnGirl(GirlAnimationBase once, GirlAnimationBase thenLooping)
    {
        girlAnimationsController.PlayAnimation(once, loop: false);
        girlAnimationsController.AddToPlaySequence(thenLooping, loop: true, delay: 0);
    }

    /// <summary>Returns about how long it takes.</summary>
    private float Shake(int times)
    {
        shakeAnimationEntry = eggAnimator.PlayAnimation(shake, times);
        eggAnimator.AddToPlaySequence(clear, loop: false, delay: 0);
        // A clip of 0.5 seconds shaken three times gives 1.5. Nothing played gives 0.
        return (shakeAnimationEntry?.Clip.Duration ?? 0) * times;
    }

    private void Crack()
    {
        if (CanPlayHatch())
        {
            // The tap is already counted and the division drops the remainder: with five taps
            // needed, the first plays capsuleOpen1 and the rest capsuleOpen2. A tap during a crack
            // still counts but starts no new one.
            var crack = tapToHatchCounter < tapToHatchCount / 2 ? capsuleOpen1 : capsuleOpen2;
            hatchAnimationEntry = eggAnimator.PlayAnimation(crack, loop: false);
        }
    }

    /// <summary>
    /// The state is checked only after each wait, so the routine may outlive Idle by one pause, but
    /// it does not shake again.
    /// </summary>
    private IEnumerator<Wait> ShakeNowAndThen()
    {
        while (State == CapsuleStates.Idle)
        {
            var pause = Rng.Range(minShakeWaitSeconds, maxShakeWaitSeconds);
            // The shake's own length is added, so that the pause is counted from its end. During a
            // crack or another shake only the pause passes.
            yield return Wait.Seconds(CanPlayShake() ? pause + Shake(idleShakeCount) : pause);
        }
    }
}
