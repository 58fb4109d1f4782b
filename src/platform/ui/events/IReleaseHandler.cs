namespace Moonvale.Platform;

/// <summary>Hears the end of every press on its object, wherever and however it ends.</summary>
public interface IReleaseHandler
{
    void OnPointerUp(PointerEvent pointer);
}
