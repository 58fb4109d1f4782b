namespace Moonvale.Platform;

/// <summary>One finger in one frame, in screen pixels; the delta is its movement since the frame before.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase, Vector2 Delta = default)
{
    /// <summary>True in the finger's last frame, whether it was lifted or cancelled.</summary>
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
