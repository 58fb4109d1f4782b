namespace Moonvale.PortalJumper;

/// <summary>Hears taps that land on none of the climb's screens: each is a jump towards its side.</summary>
public sealed class InputManager : Component
{
    public event Action<Vector2>? OnNoUIClickDetected;

    /// <summary>Every canvas of the scene, HUD, popups and selection: a button on one left out jumps too.</summary>
    public required IReadOnlyList<UiCanvas> raycasters;

    private readonly List<UiGraphic> hits = [];

    protected override void OnUpdate()
    {
        if (!Input.PointerDown)
        {
            return;
        }

        var position = Input.PointerPosition;
        foreach (var canvas in raycasters)
        {
            hits.Clear();
            canvas.HitTest(position, hits);
            if (hits.Count > 0)
            {
                return;
            }
        }

        OnNoUIClickDetected?.Invoke(position);
    }
}
