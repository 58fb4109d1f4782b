/// <summary>
/// The on-screen stick's rules, with no screen behind it: a press that starts on the knob takes hold of it, and only
/// then does the knob follow the finger, never further from its centre than its travel; a release lets it spring
/// back. A press that starts anywhere else holds nothing, even when the finger passes over the knob.
/// </summary>
public sealed class SpaceStick(float travel)
{
    /// <summary>How far the knob goes from its centre, in canvas units.</summary>
    public float travel { get; } = travel > 0 ? travel : throw new ArgumentOutOfRangeException(nameof(travel));

    public bool held { get; private set; }

    /// <summary>Where the knob stands from its centre.</summary>
    public Vector2 offset { get; private set; }

    /// <summary>How far and which way the ship is steered: at most one long.</summary>
    public Vector2 Deflection => offset / travel;

    /// <summary>A press; <paramref name="onKnob"/> when the first thing under it is the knob.</summary>
    public void Press(bool onKnob) => held |= onKnob;

    public void Release()
    {
        held = false;
        offset = Vector2.Zero;
    }

    /// <summary>The finger, measured from the knob's centre. Ignored unless the knob is held.</summary>
    public void Follow(Vector2 finger)
    {
        if (!held)
        {
            offset = Vector2.Zero;
            return;
        }

        var length = finger.Length();
        offset = length > travel ? finger * (travel / length) : finger;
    }
}
