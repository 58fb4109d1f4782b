using SDL;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>The connection to the system's display, open for as long as this object lives.</summary>
public sealed class Video : IDisposable
{
    public Video()
    {
        NativeHeap.KeepSmall();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);

        // With nowhere to look for a compositor, the Wayland library prints errors that would bury our one line.
        if (OperatingSystem.IsLinux() && !IsSet("XDG_RUNTIME_DIR") && !IsSet("WAYLAND_DISPLAY"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");
        }

        // Without a display SDL may settle for a driver that draws into nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartUpException("Moonvale needs a display, and found none.", canBeShown: false);
        }
    }

    public void Dispose() => SDL_Quit();

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
