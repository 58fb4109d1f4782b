namespace Moonvale.Platform;

/// <summary>One finger on the UI, from press to release. A handler may keep it: it is updated every frame.</summary>
public sealed class PointerEvent
{
    public int FingerId { get; init; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the frame before.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; init; }

    public bool IsDragging { get; internal set; }
}
