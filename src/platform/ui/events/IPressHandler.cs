namespace Moonvale.Platform;

/// <summary>Hears a finger go down on its object, or on a child that has no such handler.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);
}
