/// <summary>
/// The on-screen stick's rules, with no screen behind it: a press that starts on the knob takes hold of it, and only
/// then does the knob follow the finger, never further from its centre than its travel; a release lets it spring
/// back. A press that starts anywhere else holds nothing, even when the finger passes over the knob.
/// </summary>
public sealed class SpaceStick(float travel)
{
    /// <summary>How far the knob goes from its centre, in canvas units.</summary>
    public float Travel { get; } = travel > 0 ? travel : throw new ArgumentOutOfRangeException(nameof(travel));

    public bool Held { get; private set; }

    /// <summary>Where the knob stands from its centre.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>How far and which way the ship is steered: at most one long.</summary>
    public Vector2 Deflection => Offset / Travel;

    /// <summary>A press; <paramref name="onKnob"/> when the first thing under it is the knob.</summary>
    public void Press(bool onKnob) => Held |= onKnob;

    public void Release()
    {
        Held = false;
        Offset = Vector2.Zero;
    }

    /// <summary>The finger, measured from the knob's centre. Ignored unless the knob is held.</summary>
    public void Follow(Vector2 finger)
    {
        if (!Held)
        {
            Offset = Vector2.Zero;
            return;
        }

        var length = finger.Length();
        Offset = length > Travel ? finger * (Travel / length) : finger;
    }
}
