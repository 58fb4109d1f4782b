/*
 * Runs the show of a won gift on a result popup and makes both exits wait for it. When
 * animateOnGiftGained is set, each enabling hides the gift, brings it in after a delay and then
 * lets it be tapped. The home and next-level buttons go through CollectGiftIfNotCollectedYet,
 * which leaves at once if giftWasCollected is set, and otherwise locks the exits, collects the
 * gift itself and then leaves. OnCreate must have recorded the resting sizes before the flight
 * uses them, and disabling the bar unlocks the exits and ends any flight.
 */
using SoundsPipkin;

/// <summary>Shows a won gift on a result popup, and holds the exits back until it is collected.</summary>
public sealed partial class GiftProgressBar : Component
{
    public const string SettlingClip = "GiftIconReposition";

    private const float GIFT_COLLECTION_ANIMATION_DELAY = 1.25f;

    // The usual delay before the entrance, and a moment in which to see the gift at rest.
    private const float SettlingMargin = 0.65f;

    public float animDuration = 0.6f;
    public float delay = 0.5f;
    public bool isStatic;
    public bool hasAutoReset;
    public bool animateOnGiftGained;
    public float coinsContainerYTargetPos;
    public required UiImage giftButtonImage;
    public required UiButton giftButton;
    public required UiButton homeButton;
    public required UiButton nextLevelButton;
    public List<GiftGainedTracker> giftGainedTrackersToUpdate = [];
    public required Curve giftButtonMoveCurve;
    public required SceneObject giftButtonMoveTarget;
    public required SceneObject giftButtonGO;
    public required SceneObject collectedGiftIconGO;
    public required UiRect giftCheckmark;
    public SceneObject? coinsContainer;
    public required SceneObject mainPanelContent;
    public required SceneObject flare;
    public required SceneObject giftLoopParticles;
    public required Template giftGainedExplosionParticles;
    public Animator? giftAnimation;
    public List<SceneObject> hideObjects = [];

    private Action? nextLevelBtnClickedAction;
    private Vector3 initialGiftButtonGOScale;
    private Vector2 checkmarkSize;
    private GameEvent? homeButtonOnClickEvent;
    private bool giftWasCollected;
    private float giftRepositionAnimLength;
    private float popupOpenTime;
    private float initialValue;
    private bool shouldUpdate;

    public float NewValue { get; private set; }

    public float InitialValue => initialValue;

    public bool ShouldUpdate => shouldUpdate;

    public bool MaxLevelReached { get; private set; }

    /// <summary>The only way to wire that button: a listener of its own would leave before the gift.</summary>
    public void AddListenerToNextLevelButton(Action action) => nextLevelBtnClickedAction = action;

    public void OnHomeButtonClicked() => homeButtonOnClickEvent?.Invoke();

    /// <summary>
    /// A gift that was tapped just before needs no second show, so the action runs at once, even in
    /// mid-flight. Otherwise both exits are locked, so that a second press cannot start a second
    /// routine; OnDisable unlocks them.
    /// </summary>
    public void CollectGiftIfNotCollectedYet(Action? actionOnFinish)
    {
        if (giftWasCollected)
        {
            actionOnFinish?.Invoke();
        }
        else
        {
            AllowLeaving(false);
            StartRoutine(CollectAndThen(actionOnFinish));
        }
    }

    /// <summary>
    /// Withdrawing the offer along with setting the flag keeps a second tap from restarting the
    /// flight. CollectAndThen calls this too, when the player leaves without tapping.
    /// </summary>
    public void OnGiftButtonPressed()
    {
        giftWasCollected = true;
        OfferGift(false);
        SoundsController.instance?.PlayOneShot("PK-ui-gift-click");
        MoveGiftButton();
        AnimateCollectedGiftIcon();
    }

    /// <summary>Counts the gift as collected, with no show.</summary>
    public void CollectGift() => giftWasCollected = true;

    /// <summary>
    /// The field itself grows, so calls add up and last into later openings: two calls of 0.2 turn
    /// 0.5 into 0.9. An entrance whose wait has begun is not changed.
    /// </summary>
    public void AddDelay(float delay) => this.delay += delay;

    public void UpdateValue(float newValue, bool maxLevelReached) =>
        (NewValue, MaxLevelReached, shouldUpdate) = (newValue, maxLevelReached, true);

    public void SetInitialValue(float value, bool maxLevelReached) =>
        (initialValue, MaxLevelReached) = (value, maxLevelReached);

    public void ResetBar() => initialValue = 0;

    public void SetAnimationDuration(float duration) => animDuration = duration;

    public void DisableButtonsOnGiftGain() =>
        mainPanelContent.AllInChildren<UiButton>().ForEach(button => button.Owner.SetActive(false));

    protected override void OnCreate()
    {
        // Without an animator the length is 0, and the gift is offered as soon as it appears.
        giftRepositionAnimLength = giftAnimation?.LengthOf(SettlingClip) ?? 0;
        if (animateOnGiftGained)
        {
            // The action is read at the click, so it may be set or replaced after this; with none
            // set, the click just collects the gift.
            nextLevelButton.Clicked.Add(() => CollectGiftIfNotCollectedYet(nextLevelBtnClickedAction));
            initialGiftButtonGOScale = giftButtonGO.LocalScale;
            checkmarkSize = giftCheckmark.SizeDelta;
        }
    }

    protected override void OnEnable()
    {
        if (animateOnGiftGained)
        {
            giftWasCollected = false;
            collectedGiftIconGO.SetActive(false);
            OfferGift(false);
            popupOpenTime = Time.Unscaled;
            StartRoutine(AnimateSlider());
        }
    }

    protected override void OnStart()
    {
        // The listeners that the home button has so far are set aside in homeButtonOnClickEvent,
        // and a fresh event takes their place, holding just the collecting step. They run through
        // OnHomeButtonClicked once the gift is in. A listener added to the button later is not
        // held back.
        if (animateOnGiftGained)
        {
            (homeButtonOnClickEvent, homeButton.Clicked) = (homeButton.Clicked, new GameEvent());
            homeButton.Clicked.Add(() => CollectGiftIfNotCollectedYet(OnHomeButtonClicked));
        }
    }

    protected override void OnDisable()
    {
        SetGlowing(false);
        if (animateOnGiftGained)
        {
            AllowLeaving(true);
            EndFlight();
        }
    }

    private IEnumerator<Wait> AnimateSlider()
    {
        yield return Wait.Seconds(delay);
        SoundsController.instance?.PlayOneShot("PK-ui-gift-appears");
        SoundsController.instance?.PlayOneShot("PK-ui-gift-received");
        giftButtonGO.SetActive(true);
        giftAnimation?.Enabled = true;
        World.Spawn(giftGainedExplosionParticles, giftButtonGO.Parent).GetInChildren<Particles>().Play();
        hideObjects.ForEach(thing => thing.SetActive(false));

        yield return Wait.Seconds(giftRepositionAnimLength);
        // The gift may have been counted as collected while it settled, and must then not be
        // offered again.
        OfferGift(!giftWasCollected);
    }

    private IEnumerator<Wait> CollectAndThen(Action? leave)
    {
        // An early press waits until the gift has come to rest. With a clip of 1 s and an opening
        // at 10, it is settled at 11.65: a press at 10.5 waits 1.15 s, one at 12 not at all.
        var settledAt = popupOpenTime + giftRepositionAnimLength + SettlingMargin;
        yield return Wait.RealSeconds(MathF.Max(0, settledAt - Time.Unscaled));

        // The gift can still be tapped during the last moments of that wait.
        if (!giftWasCollected)
        {
            OnGiftButtonPressed();
        }

        // Long enough for the 0.5 s flight and the 0.3 s turn upright after it, so the popup does
        // not close on a moving gift.
        yield return Wait.RealSeconds(GIFT_COLLECTION_ANIMATION_DELAY);
        leave?.Invoke();
    }

    private void OfferGift(bool offered)
    {
        giftButton.Interactable = giftButtonImage.IsTouchTarget = offered;
        SetGlowing(offered);
    }

    private void SetGlowing(bool glowing)
    {
        flare.SetActive(glowing);
        giftLoopParticles.SetActive(glowing);
    }

    private void AllowLeaving(bool allowed) => homeButton.Interactable = nextLevelButton.Interactable = allowed;
}
