namespace Moonvale.Platform;

/// <summary>Raises an event when it, or a graphic below it, is clicked.</summary>
public sealed partial class UiButton : UiControl
{
    public GameEvent Clicked { get; } = new();

    protected override void Use() => Clicked.Invoke();
}
