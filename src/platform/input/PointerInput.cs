namespace Moonvale.Platform;

/// <summary>The port a host feeds with fingers (the mouse is one), in screen pixels from the bottom left.</summary>
public sealed class PointerInput
{
    private readonly Dictionary<int, Vector2> fingersDown = [];

    /// <summary>What the game has not seen yet, oldest first.</summary>
    internal List<Touch> Waiting { get; } = [];

    public void Press(int fingerId, Vector2 position)
    {
        // A release that the system lost must not leave the old touch hanging.
        Cancel(fingerId, fingersDown.GetValueOrDefault(fingerId));
        fingersDown[fingerId] = position;
        Waiting.Add(new Touch(fingerId, position, TouchPhase.Began));
    }

    /// <summary>Moves a finger. For one that is not down this is the mouse hovering.</summary>
    public void Move(int fingerId, Vector2 position)
    {
        if (fingersDown.ContainsKey(fingerId))
        {
            fingersDown[fingerId] = position;
        }

        Waiting.Add(new Touch(fingerId, position, TouchPhase.Moved));
    }

    public void Release(int fingerId, Vector2 position) => End(fingerId, position, TouchPhase.Ended);

    /// <summary>Ends a touch without it counting as a click.</summary>
    public void Cancel(int fingerId, Vector2 position) => End(fingerId, position, TouchPhase.Cancelled);

    public void CancelAll()
    {
        foreach (var (fingerId, position) in fingersDown)
        {
            Waiting.Add(new Touch(fingerId, position, TouchPhase.Cancelled));
        }

        fingersDown.Clear();
    }

    private void End(int fingerId, Vector2 position, TouchPhase phase)
    {
        if (fingersDown.Remove(fingerId))
        {
            Waiting.Add(new Touch(fingerId, position, phase));
        }
    }
}
