namespace Moonvale.Platform;

/// <summary>What buttons and toggles share: they squash under a finger, and dim and ignore it when locked.</summary>
public abstract class UiControl : UiElement, IClickHandler
{
    private const float Stiffness = 900;
    private const float Damping = 24;
    private const float LongestSpringStep = 1f / 50;

    private bool held;
    private float squashSpeed;

    public bool Interactable { get; set; } = true;

    /// <summary>How small it looks while held; 1 where something else animates the press.</summary>
    public float PressedScale { get; set; } = 0.88f;

    /// <summary>Tints it and its children while it is not interactable.</summary>
    public Color LockedTint { get; set; } = new(0.8f, 0.76f, 0.88f, 0.6f);

    /// <summary>It is interactable, and so is every group around it.</summary>
    public bool IsUsable => Interactable && !UiGroup.Locks(Owner);

    /// <summary>Changes the picture only, so that it never fights a tween or slips from under the finger.</summary>
    internal float Squash { get; private set; } = 1;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsRunning && IsUsable)
        {
            Use();
        }
    }

    internal void SetHeld(bool isHeld) => held = isHeld && IsUsable;

    protected abstract void Use();

    protected override void OnUpdate()
    {
        var target = held ? PressedScale : 1;
        var step = Math.Min(Time.UnscaledDelta, LongestSpringStep);
        squashSpeed += ((target - Squash) * Stiffness - squashSpeed * Damping) * step;
        Squash += squashSpeed * step;
        if (Math.Abs(target - Squash) < 0.001f && Math.Abs(squashSpeed) < 0.01f)
        {
            (Squash, squashSpeed) = (target, 0);
        }
    }

    protected override void OnDisable() => (held, Squash, squashSpeed) = (false, 1, 0);
}
