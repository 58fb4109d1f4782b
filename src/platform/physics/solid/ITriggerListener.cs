namespace Moonvale.Platform;

/// <summary>Hears of overlaps where one side is a trigger and one a sphere with a body, kinematic or not.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every later step for as long as they overlap.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Also when one side is switched off, but not when it is destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
