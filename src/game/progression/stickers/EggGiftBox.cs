/// <summary>
/// A gift box on a sticker screen that holds a girl's capsule: it bobs while it can be opened, and waits at its
/// locked place until then.
/// </summary>
public sealed class EggGiftBox : Component, IClickHandler
{
    public const float HIDE_ANIM_DURATION = 0.4f;

    private const float IdleTime = 1;
    /// <summary>
    /// The lid starts this much after the capsule, so it seems to be pushed up by it.
    /// </summary>
    private const float LidLag = 0.07f;

    public UiButton? giftHoldButton;
    public required UiImage eggImage;
    public required SceneObject giftBoxTop;
    public SceneObject? giftBoxFront;
    public SceneObject? giftBoxBack;
    public required SceneObject lockImage;
    public Template? fxPrefab;
    public SceneObject? trail;
    public required SceneObject lockedPosition;
    public Vector3 homeBtnPosition;
    public Vector3 initialPosition;
    public Vector3 eggImageMovePos = new(10.3f, 130, 0);
    public Vector3 eggImageExitPos = new(10.3f, 200, 0);
    public Vector3 eggImageScalePos = new(0.8f, 1, 0);
    public Vector3 giftBoxTopMovePos = new(4.4f, 157, 0);
    public Vector3 giftBoxTopExitPos = new(-116, 156, 0);
    public Vector3 giftBoxFrontScale = new(1.2f, 1.1f, 0);

    /// <summary>
    /// Starts as Locked, the zero value, so a box refuses clicks until Init makes it available.
    /// </summary>
    private GiftBoxState currentState;
    private Vector3[] moveToInitPosPath = [];
    private SceneObject? boxTransform;

    public event Action<GirlTypes, EggGiftBox>? OnGiftBoxClick;

    public enum GiftBoxState
    {
        Locked = 0,
        Available = 1,
    }

    public LockedEggRewardAnimal? LockedEggAnimal { get; private set; }

    public GiftBoxState CurrentState => currentState;

    /// <summary>From the locked place, by two bends, to where the box rests.</summary>
    public IReadOnlyList<Vector3> MoveToInitPosPath => moveToInitPosPath;

    /// <summary>
    /// An unlocked box stays where it is and starts to bob; a locked one is moved to its locked
    /// place. Travelling along MoveToInitPosPath is left to the caller.
    /// </summary>
    public void Init(LockedEggRewardAnimal lockedAnimal, bool unlocked, Vector3 homeButtonPosition)
    {
        LockedEggAnimal = lockedAnimal;
        eggImage.Sprite = lockedAnimal.AnimalEgg;
        homeBtnPosition = homeButtonPosition;
        lockImage.SetActive(!unlocked);
        currentState = unlocked ? GiftBoxState.Available : GiftBoxState.Locked;
        if (unlocked)
        {
            PlayIdleAnimation();
        }
        else
        {
            Owner.LocalPosition = lockedPosition.LocalPosition;
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A locked box, or one without a girl, only answers with the refusing sound.
        if (currentState == GiftBoxState.Available && LockedEggAnimal is { } animal)
        {
            OnGiftBoxClick?.Invoke(animal.Type, this);
            SoundController.instance.PlaySound(Sounds.ButtonClick);
            // One accepted click uses the box up until Init is called again. This comes after the
            // event, so handlers still read Available from CurrentState.
            currentState = GiftBoxState.Locked;
        }
        else
        {
            SoundController.instance.PlaySound(Sounds.NotEnough);
        }
    }

    protected override void OnCreate()
    {
        boxTransform = Owner;
        // Must be read before Init moves a locked box, or the resting place would be lost and the
        // path would end where it began.
        initialPosition = Owner.LocalPosition;
        // All four points are local positions, as the first and last are taken from LocalPosition;
        // the two bends are fixed and do not follow the layout.
        moveToInitPosPath = [lockedPosition.LocalPosition, new(100, 250, 0), new(800, 400, 0), initialPosition];
    }

    private void PlayIdleAnimation()
    {
        var egg = eggImage.Owner;
        // The capsule rises and narrows to 0.8 of its width over the same second, so both tweens
        // must keep one duration and easing to stay together.
        Tween.MoveLocal(egg, eggImageMovePos, IdleTime).Ease(Easing.BounceIn).PingPong();
        Tween.Scale(egg, eggImageScalePos, IdleTime).Ease(Easing.BounceIn).PingPong();
        Tween.MoveLocal(giftBoxTop, giftBoxTopMovePos, IdleTime).Ease(Easing.BounceIn).Delay(LidLag).PingPong();
    }
}
