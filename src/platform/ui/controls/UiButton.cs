namespace Moonvale.Platform;

/// <summary>Raises an event when it, or a graphic below it, is clicked.</summary>
public sealed class UiButton : UiControl
{
    public GameEvent Clicked { get; set; } = new();

    /// <summary>The image on its own object.</summary>
    public UiImage Image => Owner.Get<UiImage>();

    protected override void Use() => Clicked.Invoke();
}
