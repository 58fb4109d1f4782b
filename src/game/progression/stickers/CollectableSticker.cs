/// <summary>A sticker to collect: it glows until it is tapped, then flies out to its place in the collection.</summary>
public sealed class CollectableSticker : Component, IClickHandler
{
    private const float GlowTurnTime = 9;
    private const float FirstGlowScale = 0.85f;
    private const float SecondGlowScale = 0.5f;

    public required UiImage sticker;
    public SceneObject? trail;
    public required SceneObject glowEffect1;
    public required SceneObject glowEffect2;
    public Template? fxPrefab;
    public int index = -1;
    public int maxStickersCount;
    public LockedEggRewardAnimal? lockedAnimal;
    /// <summary>
    /// The size both glows swell to, and also the size the sticker itself swells to when tapped,
    /// before it shrinks to stickerExitScale.
    /// </summary>
    public Vector3 glowEffectScale = new(1.15f, 1.15f, 0);
    public Vector3 stickerExitScale = new(0.45f, 0.45f, 0);
    public Vector3 flyOutPos;
    public float explodeEffectYOffset = 0.5f;
    /// <summary>
    /// False until Init has run, so a sticker without a place to fly to ignores taps.
    /// </summary>
    public bool isInteractable;

    private SceneObject? stickerObj;

    public event Action<LockedEggRewardAnimal?, int, int>? OnStickerClick;

    public SceneObject StickerObject => stickerObj ??= Owner;

    public void SetStickerIcon(Sprite? icon) => sticker.Sprite = icon;

    public void Init(LockedEggRewardAnimal animal, Vector3 exitPosition, int stickerIndex, int maxCount)
    {
        (lockedAnimal, flyOutPos, index, maxStickersCount) = (animal, exitPosition, stickerIndex, maxCount);
        trail?.SetActive(false);
        isInteractable = true;
        glowEffect1.LocalScale = new Vector3(FirstGlowScale);
        glowEffect2.LocalScale = new Vector3(SecondGlowScale);
        // The glows turn in opposite directions, one round in nine seconds. Their swelling differs
        // in start size, duration and delay, which keeps them out of step.
        Tween.Turn(glowEffect1, Vector3.UnitZ, 360, GlowTurnTime).Loop();
        Tween.Turn(glowEffect2, Vector3.UnitZ, -360, GlowTurnTime).Loop();
        Tween.Scale(glowEffect1, glowEffectScale, 1).PingPong();
        Tween.Scale(glowEffect2, glowEffectScale, 2).Delay(0.5f).PingPong();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!isInteractable)
        {
            return;
        }

        // Closed before the flight starts, so a second tap on the way cannot collect the sticker
        // again.
        isInteractable = false;
        var thing = StickerObject;
        Burst();
        SoundController.instance.PlaySound(Sounds.GirlEggAppear);
        trail?.SetActive(true);
        // Swelling and shrinking take 0.3 + 0.5 = 0.8 seconds, as long as the move below, so the
        // sticker reaches its exit size as it arrives. Change these times together.
        Tween.Sequence(
            thing,
            Tween.Scale(thing, glowEffectScale, 0.3f).Ease(Easing.BounceIn),
            Tween.Scale(thing, stickerExitScale, 0.5f));
        Tween.Move(thing, flyOutPos, 0.8f).Ease(Easing.SineOut).OnComplete(() =>
        {
            // Runs on landing, so subscribers hear of the sticker after the flight and not at the
            // tap. Burst reads the current position and so goes off at the destination this time.
            thing.SetActive(false);
            Burst();
            OnStickerClick?.Invoke(lockedAnimal, index, maxStickersCount);
        });
    }

    private void Burst()
    {
        if (fxPrefab is not null)
        {
            World.Spawn(fxPrefab, StickerObject.Position - new Vector3(0, explodeEffectYOffset, 0), Owner.Parent);
        }
    }
}
