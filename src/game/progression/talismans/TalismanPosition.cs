/*
 * Ties a talisman to its place, passing taps up to the closet and interactions down to the
 * talisman. Init fills the place and announces it through onInitialized; the collider's handlers
 * scale the place under the finger and raise onClickDetected. StartTalismanInteraction shifts the
 * talisman, fades the lights out and hands over to Talisman, whose final callback undoes both and
 * tells the caller. inInteraction is set for that whole span.
 */
namespace Moonvale.Talismans;

/// <summary>One place in the closet: its talisman, its lights, and the collider that hears a tap on it.</summary>
public sealed class TalismanPosition : Component, IColliderPointerHandler
{
    public const float ON_CLICK_SCALE_INCREASE = 0.1f;
    public const int DEFAULT_TWEEN_ID = -1;

    private const float LightsTime = 0.3f;
    private const float ClickTime = 0.1f;

    public readonly GameEvent<TalismanPosition> onInitialized = new();
    public readonly GameEvent<TalismanPosition> onClickDetected = new();
    public SpriteRenderer[] lightsRenderers = [];
    public required Talisman talisman;
    public required Collider2D positionCollider;
    public Vector3 TALISMAN_INTERACTION_POS_OFFSET = new(0, 0, 0.1f);

    private TalismanData? talismanData;
    private SceneObject? positionTransform;
    private Action<TalismanPosition>? onInteractionCompleted;
    private bool inInteraction;
    private TweenId lightsTweenId = TweenId.None;
    private TweenId clickTweenId = TweenId.None;
    private Vector3 originalScale = Vector3.One;

    public TalismanData? TalismanData => talismanData;

    public Talisman Talisman => talisman;

    public SceneObject PositionTransform => positionTransform ??= Owner;

    public bool InInteraction => inInteraction;

    public void Init(TalismanData? data)
    {
        talisman.SetData(data);
        if (data is not null)
        {
            SetLightsState(data.GetUnlocked(), useAnimation: false);
            talismanData = data;
            _ = PositionTransform;
        }
        else
        {
            SetLightsState(enabled: false, useAnimation: false);
            positionCollider.Enabled = false;
        }

        originalScale = Owner.LocalScale;
        (lightsTweenId, clickTweenId) = (TweenId.None, TweenId.None);
        // Raised last, so that listeners can read TalismanData: the special shelf picks its layout
        // from it.
        onInitialized.Invoke(this);
    }

    public bool ContainsTalismanData() => talismanData is not null;

    public void SetLightsState(bool enabled, bool useAnimation)
    {
        Tween.Cancel(ref lightsTweenId);
        var target = enabled ? 1f : 0f;
        if (useAnimation)
        {
            // Runs from the opposite end, not from the present alpha: switching on goes from 0 to
            // 1, switching off from 1 to 0.
            lightsTweenId = Tween.Value(Owner, 1 - target, target, LightsTime, SetLightsAlpha)
                .OnComplete(() => lightsTweenId = TweenId.None).Id;
        }
        else
        {
            SetLightsAlpha(target);
        }
    }

    public void SetClickDetectionState(bool allowed)
    {
        // Data is needed to switch taps on; switching them off is allowed for an empty place too.
        if (allowed && !ContainsTalismanData())
        {
            Log.Error("Talisman position can't be interactive, because no data found");
            return;
        }

        positionCollider.Enabled = allowed;
    }

    public void StartTalismanInteraction(Action<TalismanPosition> onComplete, Action onEndMovementStarted)
    {
        if (inInteraction)
        {
            Log.Error("Talisman position interaction already working");
            return;
        }

        onInteractionCompleted = onComplete;
        inInteraction = true;
        // Taken off before the talisman starts to move, so that its movement notes the shifted
        // place and returns to it; the same offset is added at the end. From z = 5 the talisman
        // goes to 4.9 and ends at 5 again.
        talisman.Owner.Position -= TALISMAN_INTERACTION_POS_OFFSET;
        SetLightsState(enabled: false, useAnimation: true);
        talisman.StartInteraction(TalismanInteractionCompleted, onEndMovementStarted);
    }

    public void OnColliderDown()
    {
        Tween.Cancel(ref clickTweenId);
        clickTweenId = Tween.Scale(Owner, Owner.LocalScale + new Vector3(ON_CLICK_SCALE_INCREASE), ClickTime).Id;
    }

    public void OnColliderUp()
    {
        Tween.Cancel(ref clickTweenId);
        // Goes back to the scale noted in Init rather than subtracting the increase, so quick
        // repeated presses do not add up.
        clickTweenId = Tween.Scale(Owner, originalScale, ClickTime).Id;
    }

    public void OnColliderClick() => onClickDetected.Invoke(this);

    private void TalismanInteractionCompleted()
    {
        if (!inInteraction)
        {
            Log.Error("Talisman position not in interaction");
        }

        talisman.Owner.Position += TALISMAN_INTERACTION_POS_OFFSET;
        // The lights can go on without a check, because the closet starts an interaction only for
        // an unlocked talisman.
        SetLightsState(enabled: true, useAnimation: true);
        // Cleared before the callback, so that the callback may start a new interaction.
        inInteraction = false;
        onInteractionCompleted?.Invoke(this);
    }

    private void SetLightsAlpha(float alpha) =>
        Array.ForEach(lightsRenderers, light => light.color = Color.White.WithAlpha(alpha));
}
