/*
 * Runs the show of one talisman as a chain of callbacks. StartInteraction moves the skeleton
 * forward and opens it; OnLateUpdate then waits for a pointer release and calls EndInteraction,
 * which closes it, moves it back and reports to the caller. interactionWorking covers the chain up
 * to the end of the closing, and detectInteractionExitClick says when a release may end it. Apart
 * from that chain, callers start and stop the particles of a newly won talisman and the looping
 * glow. SetData has to come first, since the particles take their colour from the data.
 */
namespace Moonvale.Talismans;

/// <summary>A girl's talisman in its closet place: it comes forward, opens, shows her name and flies back.</summary>
public sealed class Talisman : Component
{
    private const float GlowVolume = 0.6f;
    private const float GlowFadeOut = 1;

    public required TalismanAnimator talismanAnimator;
    public required TalismanInformationHologram informationHologram;
    public required SpriteRenderer invisibleTalismanRenderer;
    public required Template particlesControllerPrefab;

    private TalismanData? data;
    private Action? onInteractionComplete;
    private Action? onEndMovementStarted;
    private ParticlesController? spawnedParticlesController;
    private bool detectInteractionExitClick;
    private bool interactionWorking;
    private bool interactionParticlesPlaying;
    private AudioSource? glowSound;

    public TalismanAnimator TalismanAnimator => talismanAnimator;

    public TalismanData? Data => data;

    public bool InteractionWorking => interactionWorking;

    public bool ParticlesPlaying => interactionParticlesPlaying;

    /// <summary>An unlocked talisman shows its skeleton; a locked one only its picture, dimmed.</summary>
    public void SetData(TalismanData? talismanData)
    {
        if (talismanData is null)
        {
            // None hides the skeleton; the return leaves data, the picture and the hologram as
            // they were.
            talismanAnimator.SetSkin(GirlTypes.None);
            return;
        }

        data = talismanData;
        var unlocked = talismanData.GetUnlocked();
        talismanAnimator.SetSkin(unlocked ? talismanData.GirlType : GirlTypes.None);
        invisibleTalismanRenderer.sprite = talismanData.TalismanImage;
        invisibleTalismanRenderer.Owner.SetActive(!unlocked);
        informationHologram.Init(talismanData);
    }

    public void StartInteraction(Action onComplete, Action onEndMovementStarted)
    {
        // A second call while one is running is refused, and its callbacks are dropped.
        if (interactionWorking)
        {
            Log.Error("Talisman interaction already working");
            return;
        }

        detectInteractionExitClick = false;
        interactionWorking = true;
        (onInteractionComplete, this.onEndMovementStarted) = (onComplete, onEndMovementStarted);
        talismanAnimator.PlayMoveForwardAnimation(() =>
        {
            StopParticles();
            SoundController.instance.PlaySound(Sounds.GirlEggAppear, isSpatial: true, positionX: Owner.Position.X);
            // Releases count from here on, so a tap can end the interaction while the talisman is
            // still opening. Until now the flag was off, so the release that started the
            // interaction is not taken for an exit.
            detectInteractionExitClick = true;
            talismanAnimator.PlayOpenTalismanAnimations(() => detectInteractionExitClick = true);
        });
    }

    public void EndInteraction()
    {
        detectInteractionExitClick = false;
        // The caller hears of the end before the closing starts, which is when the closet drops
        // its overlay.
        onEndMovementStarted?.Invoke();
        talismanAnimator.PlayCloseTalismanAnimations(() =>
        {
            // Cleared before StopNewTalismanParticles, which does nothing while it is set. The
            // move back is still to come, so TalismanPosition keeps its own flag until
            // onInteractionComplete.
            interactionWorking = false;
            PlaySoundEffect(playing: false);
            StopNewTalismanParticles();
            talismanAnimator.PlayMoveBackAnimation(() => onInteractionComplete?.Invoke());
        });
    }

    public void ShowNewTalismanParticles()
    {
        if (data is null)
        {
            return;
        }

        if (spawnedParticlesController is null)
        {
            // Spawned on first use under this talisman and kept, so the colour is set once and
            // later shows just replay it.
            spawnedParticlesController = World.Spawn(particlesControllerPrefab, Owner).Get<ParticlesController>();
            spawnedParticlesController.Particles.ForEach(each => each.startColor = data.Color);
        }

        if (!interactionParticlesPlaying)
        {
            interactionParticlesPlaying = true;
            spawnedParticlesController.Play();
            SoundController.instance.PlaySound(Sounds.GiftAppear, isSpatial: true, positionX: Owner.Position.X);
        }
    }

    public void StopNewTalismanParticles()
    {
        // A running interaction ignores this stop; its own chain stops the particles once the
        // talisman has come forward.
        if (!interactionWorking)
        {
            StopParticles();
        }
    }

    /// <summary>Hides the skeleton, for a scene that shows the talisman in its own way.</summary>
    public void DisableRenderer() => talismanAnimator.skeletonAnimation.Owner.SetActive(false);

    public void PlaySoundEffect(bool playing)
    {
        if (playing)
        {
            glowSound = SoundController.instance.PlayLoopSound(
                Sounds.TalismansGlow, isSpatial: true, Owner.Position.X, GlowVolume, addPitchVariation: true);
        }
        else if (glowSound is { } source)
        {
            SoundController.instance.StopLoopSound(source, GlowFadeOut);
            // Emptied so that a second stop finds no loop and does nothing.
            glowSound = null;
        }
    }

    protected override void OnLateUpdate()
    {
        if (detectInteractionExitClick && Input.PointerUp)
        {
            Log.Info("End interaction click detected");
            EndInteraction();
        }
    }

    private void StopParticles()
    {
        interactionParticlesPlaying = false;
        spawnedParticlesController?.Stop();
    }
}
