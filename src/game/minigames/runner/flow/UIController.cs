namespace MiniGames.Runner;

/// <summary>The ride's own controls and counters.</summary>
public sealed class UIController : Component
{
    public required SceneObject uiCanvas;

    public void ToggleUI(bool isActive) => uiCanvas.SetActive(isActive);
}
