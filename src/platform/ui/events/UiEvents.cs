namespace Moonvale.Platform;

/// <summary>Turns the frame's touches into presses, drags, releases and clicks on the UI.</summary>
public static class UiEvents
{
    private static readonly Dictionary<int, UiPress> presses = [];

    /// <summary>How many screen pixels a finger may slip before its press becomes a drag.</summary>
    public static int DragThreshold { get; set; } = 12;

    internal static void Dispatch()
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Begin(touch);
            }
            else if (presses.TryGetValue(touch.FingerId, out var press))
            {
                press.Follow(touch);
            }

            if (touch.IsOver)
            {
                presses.Remove(touch.FingerId);
            }
        }
    }

    private static void Begin(Touch touch)
    {
        if (UiCanvas.FrontmostAt(touch.Position) is { } hit)
        {
            presses[touch.FingerId] = new UiPress(hit.Owner, touch);
            presses[touch.FingerId].Begin();
        }
    }
}
