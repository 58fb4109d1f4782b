/*
 * Pins the shadow in the world once PuzzleSelection reports the boxes on screen, by writing the
 * saved position back in every late update. Fading runs separately, as a tween on the image's
 * alpha.
 */
namespace PuzzleMinigame;

/// <summary>The shadow under a selection box: it stays put while the box bobs, and fades as the box rises.</summary>
public sealed class PuzzleBoxShadowAnim : Component
{
    public required UiImage image;
    public Vector3 startPosition;
    public TweenId tweenId = TweenId.None;
    public bool savePosition;

    public void StartFadeAnimation(bool fadeIn, float time)
    {
        // Starting from the present alpha avoids a jump when a fade is cut short.
        var from = image.Color.A;
        tweenId = Tween.Value(Owner, from, fadeIn ? 1 : 0.8f, time, alpha => image.Color = image.Color.WithAlpha(alpha))
            .Ease(Easing.QuadOut).Id;
    }

    protected override void OnEnable() => PuzzleSelection.onPuzzlesOnScreen += HoldPosition;

    protected override void OnLateUpdate()
    {
        if (savePosition)
        {
            Owner.Position = startPosition;
        }
    }

    protected override void OnDisable()
    {
        // The event is static, so a handler left on it would outlive this object.
        PuzzleSelection.onPuzzlesOnScreen -= HoldPosition;
        Tween.Pause(tweenId);
        savePosition = false;
    }

    private void HoldPosition() => (startPosition, savePosition) = (Owner.Position, true);
}
