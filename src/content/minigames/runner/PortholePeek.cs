using Moonvale.Cinematics.Runner.MainRoomIntro;

namespace Moonvale.Content;

/// <summary>
/// While the villain peeks in from behind the closet, the talismans that hang over its porthole are drawn behind the
/// opening, so that her face shows whole through the round window; they come back as she ducks away.
/// </summary>
public sealed class PortholePeek : Component
{
    public required Villain villain;
    public required SceneObject talismans;

    private readonly List<Renderer> hidden = [];
    private bool behind;

    /// <summary>She is behind the window while the cut-scene sorts her under the closet.</summary>
    private bool Peeking => villain.Owner.ActiveInTree && villain.sortingGroup.sortingOrder < 0;

    protected override void OnUpdate()
    {
        if (Peeking == behind)
        {
            return;
        }

        behind = !behind;
        if (!behind)
        {
            Show(Masking.None);
            hidden.Clear();
            return;
        }

        // All of them, though only those over the opening lose anything: drawn alike, they share one layer.
        hidden.AddRange(talismans.AllInChildren<Renderer>());
        Show(Masking.Outside);
    }

    private void Show(Masking masking)
    {
        foreach (var renderer in hidden)
        {
            renderer.masking = masking;
        }
    }
}
