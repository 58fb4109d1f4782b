/*
 * Moves and scales a talisman with paired tweens of the same length. The move forward notes the
 * object, its world position and its local scale in the fields, and the move back returns to them,
 * so forward has to be called first on the same instance.
 */
namespace Moonvale.Talismans;

/// <summary>Brings a talisman from its place to the middle of the screen, larger, and takes it back again.</summary>
public sealed class TalismanMovementAnimations
{
    public const float SCALE_INCREASE = 3;

    private const float MoveTime = 1;

    private Vector3 originalPosition;
    private Vector3 originalScale;
    private SceneObject? talismanTransform;

    public void PlayMoveForwardAnimation(SceneObject talisman, Action onComplete)
    {
        talismanTransform = talisman;
        (originalPosition, originalScale) = (talisman.Position, talisman.LocalScale);
        var camera = Camera.Main!;
        var centre = camera.ScreenToWorld(new Vector2(Screen.Width / 2f, Screen.Height / 2f));
        Tween.Move(talisman, centre with { Z = originalPosition.Z }, MoveTime).Ease(Easing.QuadInOut);
        // The increase is added, not multiplied: a scale of 1 becomes 4, and 0.5 becomes 3.5. The
        // scale tween alone reports the end, so onComplete runs once for the pair.
        Tween.Scale(talisman, originalScale + new Vector3(SCALE_INCREASE), MoveTime).Ease(Easing.QuadInOut)
            .OnComplete(onComplete);
    }

    public void PlayMoveBackAnimation(Action onComplete)
    {
        if (talismanTransform is not { } talisman)
        {
            // onComplete is not called on this path.
            Log.Error("Talisman transform not found, the talisman needs to be moved forward first");
            return;
        }

        Tween.Move(talisman, originalPosition, MoveTime).Ease(Easing.QuadInOut);
        Tween.Scale(talisman, originalScale, MoveTime).Ease(Easing.QuadInOut).OnComplete(onComplete);
    }
}
