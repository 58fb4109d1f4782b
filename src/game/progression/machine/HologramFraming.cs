/// <summary>
/// Moves the machine's hologram sideways, out from under the screen's corner buttons and into view, and lower where
/// the machine stands too near the screen's edge for that.
/// </summary>
public sealed class HologramFraming : Component
{
    private const float ThinnestBeam = 0.15f;

    public required MachineAnimator animator;

    /// <summary>The part of the machine's drawing that holds the hologram's panel and pictures.</summary>
    public required SceneObject panel;

    /// <summary>The beam that rises from the column to the panel. It narrows as the panel moves away.</summary>
    public required SceneObject beam;

    /// <summary>The panel, in the machine's own units.</summary>
    public Rect panelArea;

    public float beamHalfWidth = 1;

    /// <summary>So far the panel may go, in the machine's units, and still be seen above it.</summary>
    public float most = 3;

    protected override void OnLateUpdate()
    {
        panel.LocalPosition = panel.LocalPosition with { X = 0, Y = 0 };
        beam.LocalScale = beam.LocalScale with { X = 1 };
        if (!animator.HologramActive || RoomBase.instance is not { } room || !room.Owner.Exists())
        {
            return;
        }

        var scale = panel.Scale.X;
        var area = panelArea.Transformed(panel.DrawMatrix);
        var shift = room.ClearOfCorners(area, most * scale, sideways: true) / scale;
        var overlap = (panelArea.Width / 2) - MathF.Abs(shift.X);
        panel.LocalPosition = panel.LocalPosition with { X = shift.X, Y = shift.Y };
        beam.LocalScale = beam.LocalScale with { X = Maths.Clamp(overlap / beamHalfWidth, ThinnestBeam, 1) };
    }
}
