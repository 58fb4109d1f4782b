/// <summary>
/// Moves the machine's hologram sideways, out from under the screen's corner buttons and into view, and lower where
/// the machine stands too near the screen's edge for that.
/// </summary>
public sealed class HologramFraming : Component
{
    private const float ThinnestBeam = 0.15f;

    // A framing that steps, into view or out of it, is slid to in about this many seconds.
    private const float SlideTime = 0.1f;
    private const float Step = 0.3f;
    private const float Settled = 0.01f;

    public required MachineAnimator animator;

    /// <summary>The part of the machine's drawing that holds the hologram's panel and pictures.</summary>
    public required SceneObject panel;

    /// <summary>The beam that rises from the column to the panel. It narrows as the panel moves away.</summary>
    public required SceneObject beam;

    /// <summary>The panel, in the machine's own units.</summary>
    public Rect panelArea;

    public float beamHalfWidth = 1;

    /// <summary>So far the panel may go, in the machine's units, and still be seen above it.</summary>
    public float most = 3.25f;

    private Vector2 framed;
    private Vector2 behind;

    protected override void OnLateUpdate()
    {
        panel.LocalPosition = panel.LocalPosition with { X = 0, Y = 0 };
        beam.LocalScale = beam.LocalScale with { X = 1 };
        if (!animator.HologramActive || RoomBase.instance is not { } room || !room.Owner.Exists())
        {
            (framed, behind) = (Vector2.Zero, Vector2.Zero);
            return;
        }

        var scale = panel.Scale.X;
        var area = panelArea.Transformed(panel.DrawMatrix);
        var shift = room.ClearOfCorners(area, most * scale, sideways: true) / scale;

        // It follows a moving view at once, and slides where the framing steps.
        if (Vector2.Distance(shift, framed) > Step)
        {
            behind += framed - shift;
        }

        framed = shift;
        behind *= MathF.Exp(-Time.Delta / SlideTime);
        behind = behind.LengthSquared() < Settled * Settled ? Vector2.Zero : behind;
        var shown = shift + behind;
        var overlap = (panelArea.Width / 2) - MathF.Abs(shown.X);
        panel.LocalPosition = panel.LocalPosition with { X = shown.X, Y = shown.Y };
        beam.LocalScale = beam.LocalScale with { X = Maths.Clamp(overlap / beamHalfWidth, ThinnestBeam, 1) };
    }
}
