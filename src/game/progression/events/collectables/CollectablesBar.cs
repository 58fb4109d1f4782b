/*
 * Shows how many orbs are collected and animates an orb flying in from the world.
 * CollectWorldObject moves the object to the bar's place, then raises the count through
 * IncreaseCollectablesCount, which ends in SetCollectablesCount, where the label and the sparkle
 * are handled. The count here is only for display: it starts from the number given to Init, and
 * nothing in the bar saves it.
 */
using System.Globalization;

namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>The counter of collected orbs beside the coins; a collected orb flies into it and it sparkles.</summary>
public sealed class CollectablesBar : Component
{
    private const float FlySeconds = 0.3f;

    public required UiText barText;
    public required UiButton barClickButton;
    public required Template collectedParticlePrefab;
    public required LerpColor lerpColor;
    public required LerpScale lerpScale;

    private int currentValue;

    /// <summary>Raised by a tap on the bar.</summary>
    public Action? onBarClick;

    public int CurrentValue => currentValue;

    public void Init(CollectablesBarData barData, int startCollectablesCount)
    {
        // The lambda reads onBarClick at the tap, so the callback may be set after Init. A second
        // Init would add a second handler, and one tap would then raise it twice.
        barClickButton.Clicked.Add(() => onBarClick?.Invoke());
        SetCollectablesCount(startCollectablesCount, useParticles: false);
    }

    public void SetCollectablesCount(int count, bool useParticles)
    {
        currentValue = count;
        barText.Text = count.ToString(CultureInfo.InvariantCulture);
        // Without a main camera the count still changes; only the sparkle and its sound are left
        // out.
        if (useParticles && Camera.Main is { } camera)
        {
            var place = camera.ScreenToWorld(Owner.Position) + new Vector3(0, -1, 5);
            World.Spawn(collectedParticlePrefab, place);
            SoundController.instance.PlaySound(Sounds.EarnCoin, isSpatial: true, positionX: place.X);
        }
    }

    public void IncreaseCollectablesCount(int valueToAdd, bool useParticles) =>
        SetCollectablesCount(currentValue + valueToAdd, useParticles);

    public void CollectWorldObject(SceneObject objectToCollect, bool destroyWhenCollected, Action? onComplete)
    {
        // The bar is placed on the screen and the orb in the world, so the bar's place is
        // converted and the orb keeps its own depth. With no camera the target is where the orb
        // already is: it stays put, yet is counted when the tween completes.
        var target = Camera.Main?.ScreenToWorld(Owner.Position).WithZ(objectToCollect.Position.Z)
            ?? objectToCollect.Position;
        Tween.Move(objectToCollect, target, FlySeconds).Ease(Easing.QuadIn).OnComplete(() =>
        {
            if (destroyWhenCollected)
            {
                objectToCollect.Destroy();
            }

            // Counted before the callback, so onComplete already sees the new CurrentValue.
            IncreaseCollectablesCount(1, useParticles: true);
            onComplete?.Invoke();
        });
    }

    /// <summary>A pulse of colour and size, as the coins bar gives when there are too few.</summary>
    public void CollectablesNotEnough()
    {
        lerpColor.StartLerp();
        lerpScale.StartLerp();
    }
}
