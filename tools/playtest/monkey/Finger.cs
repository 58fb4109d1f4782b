namespace Moonvale.Playtest;

/// <summary>Feeds one of the <see cref="Gestures"/> to the pointer port, a frame at a time.</summary>
internal sealed class Finger(int id)
{
    private IEnumerator<Vector2?>? gesture;
    private Vector2? at;

    public bool IsFree => gesture is null;

    public bool IsDown => at is not null;

    public void Begin(IEnumerable<Vector2?> path) => gesture = path.GetEnumerator();

    /// <summary>For a touch that the system has cancelled.</summary>
    public void Forget() => (gesture, at) = (null, null);

    public void Step()
    {
        gesture = gesture?.MoveNext() == true ? gesture : null;
        Vector2? next = gesture?.Current is { } point ? Screen.Clamp(point) : null;
        switch (at, next)
        {
            case (null, { } down):
                Engine.Ports.Pointer.Press(id, down);
                break;
            case ({ } from, { } to) when from != to:
                Engine.Ports.Pointer.Move(id, to);
                break;
            case ({ } up, null):
                Engine.Ports.Pointer.Release(id, up);
                break;
        }

        at = next;
    }
}
