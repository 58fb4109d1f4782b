/*
 * Turns the first tap on a floating orb into one call to its owner, and makes the orb sparkle on
 * request. Init must supply the id and callback before a tap can be counted; saving, flight and
 * removal are left to InSceneCollectablesController.
 */
namespace Moonvale.GameEvents.CollectablesEvent;

/// <summary>An orb to tap where it floats. A second tap on it counts nothing.</summary>
public sealed class InSceneCollectable : Touchable
{
    private const float HintSeconds = 2;

    public required Particles hintParticles;
    public required Collider2D clickCollider;

    private Action<InSceneCollectable>? onCollected;
    private int id;
    private int movementAnimationId = -1;
    private bool collected;

    public Collider2D ClickCollider => clickCollider;

    public int ID => id;

    public bool Collected => collected;

    public override bool CameraMovementAllowed => false;

    public void Init(int id, Action<InSceneCollectable> onCollected)
    {
        (this.id, this.onCollected) = (id, onCollected);
        movementAnimationId = -1;
    }

    public override void OnTouch(VexaTouch touch)
    {
        if (collected)
        {
            return;
        }

        // Set before the callback, because the orb outlives that call while it flies to the bar,
        // and a second tap in that time has to be turned away.
        collected = true;
        SoundController.instance.PlaySound(Sounds.ButtonClick, isSpatial: true, positionX: Owner.Position.X);
        if (movementAnimationId != -1)
        {
            movementAnimationId = -1;
        }

        onCollected?.Invoke(this);
    }

    /// <summary>Sparkles for a while, unless they already do.</summary>
    public void PlayHint()
    {
        if (hintParticles.IsPlaying)
        {
            return;
        }

        hintParticles.Play();
        Tween.After(Owner, HintSeconds, () =>
        {
            // The orb may be gone before the two seconds are up.
            if (hintParticles.Exists())
            {
                hintParticles.Stop();
            }
        });
    }
}
