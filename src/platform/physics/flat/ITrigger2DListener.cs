namespace Moonvale.Platform;

/// <summary>Hears of overlaps of its object's flat colliders where either side is a trigger, body or not.</summary>
public interface ITrigger2DListener
{
    /// <summary>Also when a collider is switched on while it overlaps.</summary>
    void OnTriggerEnter(Collider2D other) { }

    /// <summary>In every later physics step for as long as they overlap.</summary>
    void OnTriggerStay(Collider2D other) { }

    /// <summary>Also when one side is switched off, but not when it is destroyed.</summary>
    void OnTriggerExit(Collider2D other) { }
}
