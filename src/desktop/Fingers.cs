/*
 * Translates SDL events into presses, moves, releases and cancels on the PointerInput, in the
 * game's screen coordinates. The mouse is finger 0, and touches get numbers from 1, kept in
 * onScreen from finger down until up, cancel or LetGo.
 */
using SDL;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>Turns the mouse and the touch screen into the game's fingers.</summary>
internal sealed class Fingers(GameWindow window, PointerInput pointer)
{
    private const int Mouse = 0;

    private readonly Dictionary<SDL_FingerID, int> onScreen = [];

    public void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                pointer.Press(Mouse, ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                pointer.Release(Mouse, ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(Mouse, ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                // Takes the lowest free number from 1 to 99: with 1 and 3 in use, a new touch gets
                // 2.
                onScreen[e.tfinger.fingerID] = Enumerable.Range(Mouse + 1, 99).First(id => !onScreen.ContainsValue(id));
                pointer.Press(onScreen[e.tfinger.fingerID], ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when onScreen.TryGetValue(e.tfinger.fingerID, out var finger):
                pointer.Move(finger, ToScreen(e.tfinger));
                break;
            // Remove frees the number and yields it in one step, and an unknown touch fails the
            // guard.
            case SDL_EventType.SDL_EVENT_FINGER_UP when onScreen.Remove(e.tfinger.fingerID, out var finger):
                pointer.Release(finger, ToScreen(e.tfinger));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED when onScreen.Remove(e.tfinger.fingerID, out var finger):
                pointer.Cancel(finger, ToScreen(e.tfinger));
                break;
        }
    }

    /// <summary>
    /// With the map emptied, later motion or lifting of a finger still down is ignored until it
    /// touches anew.
    /// </summary>
    public void LetGo()
    {
        onScreen.Clear();
        pointer.CancelAll();
    }

    /// <summary>
    /// SDL gives touches as shares of the window, so 0.5 across a width of 1280 becomes 640, the
    /// units the mouse already uses.
    /// </summary>
    private Vector2 ToScreen(in SDL_TouchFingerEvent touch) =>
        ToScreen(touch.x * window.Size.X, touch.y * window.Size.Y);

    // A mouse can be dragged over the bars and out of the window; a finger stops at the screen's edge.
    private Vector2 ToScreen(float x, float y) =>
        Screen.Clamp(Display.WindowToScreen(new Vector2(x, y), (int)window.Size.X, (int)window.Size.Y));
}
