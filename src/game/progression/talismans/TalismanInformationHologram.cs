/*
 * Fills the plate from the girl's data and raises it into place. Init must run before Show, as it
 * notes the pivot's resting place, from which Show counts; currentAnimationId holds the running
 * rise so that Show and Hide can cancel it.
 */
namespace Moonvale.Talismans;

/// <summary>The floating plate beside an open talisman: her face and her name.</summary>
public sealed class TalismanInformationHologram : Component
{
    private const float Drop = 0.2f;
    private const float RiseTime = 0.6f;

    public required SceneObject pivot;
    public required WorldText nameText;
    public required SpriteRenderer iconRenderer;

    private Vector3 startPivotLocalPosition;
    private TweenId currentAnimationId = TweenId.None;

    public void Init(TalismanData data)
    {
        // With no girl found, the old name and face stay, but the resting place is still noted.
        if (GirlsManager.GetGirlData(data.GirlType) is { } girl)
        {
            nameText.text = girl.name.ToUpperInvariant();
            iconRenderer.sprite = girl.HologramFace;
        }

        startPivotLocalPosition = pivot.LocalPosition;
    }

    public void Show(Action onComplete)
    {
        pivot.SetActive(true);
        Tween.Cancel(ref currentAnimationId);
        // Counted from the resting place, not from where a cancelled rise stopped: a rest at y = 1
        // gives a start at 0.8 and a rise back to 1.
        pivot.LocalPosition = startPivotLocalPosition - new Vector3(0, Drop, 0);
        currentAnimationId = Tween.MoveLocal(pivot, startPivotLocalPosition, RiseTime).Ease(Easing.ElasticOut)
            .OnComplete(() =>
            {
                currentAnimationId = TweenId.None;
                onComplete();
            }).Id;
    }

    public void Hide()
    {
        Tween.Cancel(ref currentAnimationId);
        pivot.SetActive(false);
    }
}
