using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>The clipboard that the game shares with the other programs of the desktop.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
            {
                Log.Warning($"The clipboard took no text: {SDL_GetError()}");
            }
        }
    }
}
