/// <summary>
/// Moves the machine's hologram sideways, out from under the screen's corner buttons and into view, and lower where
/// the machine stands too near the screen's edge for that. Where a picture hangs on the wall beside it, the panel
/// draws in from that side and shrinks to the room that is left, so that it never covers the picture.
/// </summary>
public sealed class HologramFraming : Component
{
    private const float ThinnestBeam = 0.15f;

    // A framing that steps, into view or out of it, is slid to in about this many seconds.
    private const float SlideTime = 0.1f;
    private const float Step = 0.3f;
    private const float Settled = 0.01f;

    // Kept between the panel and a picture beside it, in world units.
    private const float PictureGap = 0.15f;

    /// <summary>The panel shrinks no further than this; its pictures must still be told apart.</summary>
    public const float LeastScale = 0.6f;

    private const int MostPictures = 16;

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
        panel.LocalScale = panel.LocalScale with { X = 1, Y = 1 };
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

        // The panel's own units are the machine's; the pictures are measured in the world.
        var placed = new Rect(area.X + (shown.X * scale), area.Y + (shown.Y * scale), area.Width, area.Height);
        Span<Rect> pictures = stackalloc Rect[MostPictures];
        var (middle, size) = ClearOfPictures(placed, pictures[..PictureFrames(room, pictures)]);
        var centre = shown.X + ((middle - placed.Center.X) / scale);

        // It shrinks about the middle of its lower edge, where the beam meets it.
        var x = centre - (size * panelArea.Center.X);
        var y = shown.Y + ((1 - size) * panelArea.Min.Y);
        panel.LocalPosition = panel.LocalPosition with { X = x, Y = y };
        panel.LocalScale = panel.LocalScale with { X = size, Y = size };
        var overlap = (size * panelArea.Width / 2) - MathF.Abs(centre - panelArea.Center.X);
        beam.LocalScale = beam.LocalScale with { X = Maths.Clamp(overlap / beamHalfWidth, ThinnestBeam, 1) };
    }

    /// <summary>
    /// Where the panel's middle goes, and how much it shrinks, to keep clear of the pictures beside it. It stays
    /// within its own place, so it never draws nearer a corner or the screen's edge than it already was.
    /// </summary>
    public static (float Middle, float Scale) ClearOfPictures(Rect panel, ReadOnlySpan<Rect> pictures)
    {
        var (from, to) = (panel.Min.X, panel.Max.X);
        foreach (var picture in pictures)
        {
            if (picture.Min.Y >= panel.Max.Y || picture.Max.Y <= panel.Min.Y)
            {
                continue;
            }

            if (picture.Center.X < panel.Center.X)
            {
                from = MathF.Max(from, picture.Max.X + PictureGap);
            }
            else
            {
                to = MathF.Min(to, picture.Min.X - PictureGap);
            }
        }

        var scale = Maths.Clamp((to - from) / panel.Width, LeastScale, 1);
        var middle = to > from ? (from + to) / 2 : panel.Center.X;

        // Too little room even shrunk: it keeps to the side away from the nearer picture as far as its place allows.
        if ((to - from) < panel.Width * LeastScale)
        {
            var half = panel.Width * LeastScale / 2;
            middle = from > panel.Min.X ? panel.Max.X - half : panel.Min.X + half;
        }

        return (middle, scale);
    }

    // Asked every frame while the hologram shows, so the frames are gathered without garbage.
    private static int PictureFrames(RoomBase room, Span<Rect> frames)
    {
        var count = 0;
        if (room is MainRoom { paintingsController: { } wall })
        {
            foreach (var painting in wall.paintings)
            {
                if (count < frames.Length && painting.Exists() && painting.Owner.ActiveInTree)
                {
                    frames[count++] = painting.FrameArea;
                }
            }
        }

        return count;
    }
}
