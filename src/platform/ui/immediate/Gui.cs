namespace Moonvale.Platform;

/// <summary>
/// Text asked for frame by frame, drawn over everything else in that frame only: for developers' overlays, which
/// keep no objects. Rectangles are in the screen's pixels, from the bottom left.
/// </summary>
public static class Gui
{
    private static readonly List<(Rect Area, string Text, TextStyle Style, Color Color)> Queued = [];
    private static readonly List<TextLayout> Layouts = [];
    private static int queuedInFrame = -1;

    /// <summary>The labels asked for in this frame so far.</summary>
    public static int QueuedCount => queuedInFrame == Time.Frame ? Queued.Count : 0;

    public static void Label(Rect position, string text, GuiStyle style)
    {
        if (queuedInFrame != Time.Frame)
        {
            queuedInFrame = Time.Frame;
            Queued.Clear();
        }

        Queued.Add((position, text, style.Text, style.textColor));
    }

    internal static void Draw(Painter painter)
    {
        if (queuedInFrame != Time.Frame)
        {
            return;
        }

        for (var i = 0; i < Queued.Count; i++)
        {
            if (i == Layouts.Count)
            {
                Layouts.Add(new TextLayout());
            }

            var (area, text, style, color) = Queued[i];
            Layouts[i].Set(text, style, area.Size).Draw(painter, area, Matrix3x2.Identity, color);
        }
    }
}
