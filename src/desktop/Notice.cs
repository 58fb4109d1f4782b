using SDL;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>A small window of the system's own with one line and an OK button.</summary>
public static unsafe class Notice
{
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, GameWindow.Title, message, null);
}
