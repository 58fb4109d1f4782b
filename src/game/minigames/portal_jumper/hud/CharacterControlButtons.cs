namespace Moonvale.PortalJumper;

/// <summary>The two jump buttons in the lower corners. Each jumps as the finger comes down.</summary>
public sealed class CharacterControlButtons : Component
{
    public event Action<Direction>? OnButtonClickDetected;

    public required UiEventTrigger leftButton;
    public required UiEventTrigger rightButton;

    protected override void OnCreate()
    {
        leftButton.Pressed.Add(_ => OnButtonClickDetected?.Invoke(Direction.Left));
        rightButton.Pressed.Add(_ => OnButtonClickDetected?.Invoke(Direction.Right));
    }
}
