namespace Moonvale.Platform;

/// <summary>Hears a finger lifted over the object it pressed, unless it scrolled something in between.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
