/*
 * Carries input and time from the desktop to the engine. The constructor starts the engine, so Run
 * can step it straight away: a few warm-up frames, then a loop that waits for the pacer, drains
 * SDL's queue and steps once, until the engine reports a quit request. While the engine is paused
 * the loop only waits for events and takes them. Take sends each event to the engine, the window,
 * the keys or the fingers.
 */
using SDL;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>Runs the engine in a window: events in, frames out, until someone asks to quit.</summary>
public sealed unsafe class WindowHost
{
    /// <summary>
    /// The longest a paused loop sleeps, so a quit requested without any SDL event is still noticed
    /// within about a tenth of a second.
    /// </summary>
    private const int PausedPollMilliseconds = 100;
    private const int WarmUpFrames = 3;

    private readonly GameWindow window;
    private readonly Fingers fingers;
    private readonly Keys keys;
    private readonly FramePacer pacer = new();

    public WindowHost(GameWindow window, IAudioSink? speaker, Ports ports)
    {
        this.window = window;
        fingers = new Fingers(window, ports.Pointer);
        keys = new Keys(ports.Keyboard);
        window.StartTextInput();
        // The copy keeps the Pointer and Keyboard that fingers and keys were just given, so the
        // engine reads the same objects they feed.
        Engine.Start(ports with
        {
            AudioSink = speaker,
            Clipboard = new SystemClipboard(),
            ScreenWidth = window.ScreenWidth,
        });
        Log.Info($"Drawing {(window.IsAccelerated ? "with OpenGL" : "on the CPU")}.");
        if (speaker is null)
        {
            Log.Info("No sound device: the game plays silently.");
        }

        window.MatchDisplay();
        _ = Task.Run(LoadIcon);
    }

    public void Run()
    {
        var draw = () => window.Show(Display.Draw);

        // The first frames are slow ones. They take no game time, so that the logo is seen from its beginning.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            Engine.Step(0, draw);
        }

        // Starting the pacer over here, and after each paused wait, keeps that time from reaching
        // Engine.Step as one long frame.
        pacer.Restart();
        while (!Engine.QuitRequested)
        {
            if (Engine.IsPaused)
            {
                // With a null pointer SDL leaves the event in its queue, so TakeEvents still finds
                // the one that ended the wait.
                SDL_WaitEventTimeout(null, PausedPollMilliseconds);
                TakeEvents();
                pacer.Restart();
                continue;
            }

            var seconds = pacer.WaitForFrame();
            // Taken after the wait and before the step, so that the frame works with the newest
            // input.
            TakeEvents();
            Engine.Step(seconds, draw);
        }

        Engine.Quit();
    }

    private void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Take(e);
        }
    }

    private void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Engine.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // A release may not reach a minimised window, so presses are ended here rather
                // than left held through the pause.
                fingers.LetGo();
                keys.LetGo();
                Engine.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Engine.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                fingers.LetGo();
                keys.LetGo();
                Engine.SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Engine.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.MatchDisplay();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                or SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keys.Take(e);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                Engine.Reshape(window.ScreenWidth);
                break;
            default:
                fingers.Take(e);
                break;
        }
    }

    private void LoadIcon() => Log.Guard(() =>
    {
        // Drawn on a worker thread; only setting it on the window is posted to the main thread.
        // The posted action also disposes of the icon, which must outlive this method.
        var icon = GameWindow.DrawIcon(Path.Combine(Engine.Ports.Folders.Assets, "icon.svg"));
        MainThread.Post(() =>
        {
            window.SetIcon(icon);
            icon.Dispose();
        });
    });
}
