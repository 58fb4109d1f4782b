/// <summary>The coloring palette's locked-colour button: a click tells whoever listens.</summary>
public sealed class PaletteAdButton : Component
{
    public required UiButton button;

    public event Action? OnAdButtonClick;

    public UiButton Button => button;

    protected override void OnEnable() => button.Clicked.Add(Clicked);

    protected override void OnDisable() => button.Clicked.Remove(Clicked);

    private void Clicked() => OnAdButtonClick?.Invoke();
}
