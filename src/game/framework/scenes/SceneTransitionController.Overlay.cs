public sealed partial class SceneTransitionController
{
    /// <summary>
    /// The mask's tween outlasts the 0.75 seconds that Appear waits before the lightning. By then
    /// CubicOut has covered 1 - 0.5³, or 87.5%, of the way. The wait of 1.25 seconds that follows
    /// brings the total to 2, past the end of the mask at 1.5 and of the text at 1.6.
    /// </summary>
    private const float ENABLE_BACKGROUND_TIME = 1.5f;
    private const float DISABLE_BACKGROUND_TIME = 1.5f;
    private const float ENABLE_LIGHTNING_TIME = 0.75f;
    private const float DISABLE_LIGHTNING_TIME = 0.5f;
    private const float TextLag = 0.1f;
    /// <summary>
    /// Long enough to count as endless: DisableLightning is what ends the shaking.
    /// </summary>
    private const float ShakeSeconds = 1000;
    private const float EndSoundDelay = 0.8f;

    private enum TransitionAnimType
    {
        None,
        Appear,
        Hide,
    }

    public void ShowLoadingScreen(float delay = 0, bool toIntroScene = false)
    {
        // Ignores a repeated request just while the overlay is still rising. Once it is up the
        // type is None again, and a new call replays the whole appearance.
        if (workingAnimationType == TransitionAnimType.Appear)
        {
            return;
        }

        // A request for the intro sticks until PlayEndSound uses it up, so a later plain request
        // can't clear it.
        m_transitionInvolvesIntroScene |= toIntroScene;
        SoundController.instance.PlaySound(toIntroScene ? Sounds.TransitionStartIntro : Sounds.TransitionStart);
        // Set before any delay has passed, so effects are muted from the request on.
        FadeActive = true;
        if (GlobalMessage.IsActive())
        {
            GlobalMessage.Instance!.HideMessage();
        }

        Animate(TransitionAnimType.Appear, Appear(delay));
    }

    public void HideLoadingScreen(float delay = 0)
    {
        // Hiding may cut a rising overlay short; the stopped routine then doesn't raise
        // onScreenShown.
        if (workingAnimationType != TransitionAnimType.Hide)
        {
            PlayEndSound();
            Animate(TransitionAnimType.Hide, Hide(delay));
        }
    }

    private void PlayEndSound()
    {
        // FadeActive is still true here, so the sound has to be exempted from the muting. Its
        // delay counts from the request and takes no account of the delay given to
        // HideLoadingScreen.
        var sound = SoundController.instance.PlaySound(
            m_transitionInvolvesIntroScene ? Sounds.TransitionEndIntro : Sounds.TransitionEnd,
            isSpatial: true,
            delay: EndSoundDelay,
            ignoreSceneTransitionMuting: true)!;
        if (m_transitionInvolvesIntroScene)
        {
            m_transitionInvolvesIntroScene = false;
            sound.Owner.Name = TransitionSoundName;

            // On the way back to the title, the scene is replaced before this sound has begun.
            sound.Owner.KeepAcrossScenes();
        }
    }

    private void Animate(TransitionAnimType type, IEnumerator<Wait> steps)
    {
        if (workingAnimation is not null)
        {
            // Tweens run apart from the routine that started them. Stopping the routine alone
            // would leave an old resize pulling the mask against the new one.
            workingAnimation.Stop();
            Tween.Cancel(loadingTextRect.Owner);
            Tween.Cancel(lightningRect.Owner);
            Tween.Cancel(maskRect.Owner);
        }

        workingAnimationType = type;
        workingAnimation = StartRoutine(steps);
    }

    private IEnumerator<Wait> Appear(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        graphic.SetActive(true);
        effect.Owner.SetActive(false);
        lightningRect.Owner.SetActive(false);
        loadingTextRect.Owner.SetActive(false);
        // Touches are caught from the moment the mask starts to close, and let through again as it
        // starts to open.
        background.IsTouchTarget = true;
        Tween.Resize(maskRect, Vector2.Zero, ENABLE_BACKGROUND_TIME).Ease(Easing.CubicOut);
        yield return enableBackgroundWait;

        EnableLightning();
        yield return enableLightningWait;

        (workingAnimationType, workingAnimation) = (TransitionAnimType.None, null);
        // The state is cleared before the listeners run, so one that starts another animation from
        // here doesn't have it wiped afterwards.
        onScreenShown?.Invoke();
    }

    private IEnumerator<Wait> Hide(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        DisableLightning();
        yield return disableLightningWait;

        // The scene is built and the overlay still hides it whole, its lightning gone: nothing on the screen moves.
        // The collector keeps the room it made for the build's garbage, empty once that is swept alongside the game
        // (some 25 MB at the room's homes), until a compacting sweep hands it back.
        Litter.Sweep();
        Display.ForgetShownFrames();

        // The size was taken when the controller was created, before an animation could change it.
        // The tween and the wait below both last 1.5 seconds, so the graphic is switched off once
        // the mask is fully open.
        Tween.Resize(maskRect, maskStartSize, DISABLE_BACKGROUND_TIME).Ease(Easing.QuadOut);
        background.IsTouchTarget = false;
        yield return disableBackgroundWait;

        (workingAnimationType, workingAnimation) = (TransitionAnimType.None, null);
        FadeActive = false;
        graphic.SetActive(false);
        onScreenHidden?.Invoke();
    }

    private void EnableLightning()
    {
        PopIn(lightningRect.Owner);
        lightningShake.StartShake(ShakeSeconds, 3);
        effect.Owner.SetActive(true);
        effect.Play();
        foreach (var bolt in smallLightings)
        {
            bolt.Owner.SetActive(true);
            bolt.StartAnimations();
        }

        PopIn(loadingTextRect.Owner).Delay(TextLag);
        textShake.StartShake(ShakeSeconds, 1);
    }

    private void DisableLightning()
    {
        foreach (var bolt in smallLightings)
        {
            bolt.StopAnimations();
            bolt.Owner.SetActive(false);
        }

        effect.Stop();
        // The effect's object stays active until the lightning has shrunk away, 0.5 seconds later.
        PopOut(lightningRect.Owner).OnComplete(() => effect.Owner.SetActive(false));
        lightningShake.StopShake();
        PopOut(loadingTextRect.Owner).Delay(TextLag);
        textShake.StopShake();
    }

    private static Tween PopIn(SceneObject part)
    {
        // Zeroed before it is activated, so the part can't flash up at its former size. BackOut
        // then overshoots 1 a little and settles.
        part.LocalScale = Vector3.Zero;
        part.SetActive(true);
        return Tween.Scale(part, 1, ENABLE_LIGHTNING_TIME).Ease(Easing.BackOut);
    }

    private static Tween PopOut(SceneObject part) => Tween.Scale(part, 0, DISABLE_LIGHTNING_TIME).Ease(Easing.BackIn);
}
