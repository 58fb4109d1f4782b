namespace Moonvale.Platform;

/// <summary>The frame loop. A host starts it, steps it once a frame and quits it.</summary>
public static class Engine
{
    private static Ports? ports;

    /// <summary>Raised on the way out, once every object has had its last callback.</summary>
    public static event Action? LastSave;

    /// <summary>Raised after the last save: wait here for whatever is still being written.</summary>
    public static event Action? Flushing;

    public static Ports Ports => ports ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool QuitRequested { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static void Start(Ports hostPorts)
    {
        ports = hostPorts;
        Directory.CreateDirectory(hostPorts.Folders.Data);
        Log.Writer = hostPorts.LogWriter;
        MainThread.Claim();
        Mixer.Start(hostPorts.AudioSink);
    }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>, and draws it if the host asks.</summary>
    public static void Step(float seconds, Action? draw = null)
    {
        using var scope = MainThread.Enter();
        Time.Advance(seconds);
        SceneLoader.Advance();

        Input.BeginFrame(Ports.Pointer, Ports.Keyboard);
        UiEvents.Dispatch();
        ColliderPointer.Dispatch();

        while (Time.BeginFixedStep())
        {
            Callbacks.RunFixedUpdates();
            Physics.Step();
        }

        Callbacks.RunStarts();
        Callbacks.RunUpdates();
        MainThread.RunPosted();
        Routines.Resume();
        Tween.AdvanceAll();

        Callbacks.RunStarts();
        Callbacks.RunLateUpdates();
        Physics.Glide();
        World.DestroyDoomed();

        UiLayout.RebuildDirty();
        var painting = FrameParts.Start();
        PaintTexture.FillAll();
        FrameParts.Stop(FramePart.Paint, painting);
        draw?.Invoke();
        Routines.ResumeAtEndOfFrame();
        World.DestroyDoomed();
        Mixer.Step(seconds);
    }

    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Broadcast(Callback.Pause);
        }
    }

    public static void SetFocus(bool focused)
    {
        if (focused != HasFocus)
        {
            HasFocus = focused;
            Broadcast(Callback.Focus);
        }
    }

    /// <summary>
    /// Gives the screen a new width, as when the window is reshaped. Cameras and canvases follow at once; what read
    /// the width when it was made keeps it until its scene is left.
    /// </summary>
    public static void Reshape(int screenWidth)
    {
        if (screenWidth != Ports.ScreenWidth)
        {
            using var scope = MainThread.Enter();
            ports = Ports with { ScreenWidth = screenWidth };
            UiCanvas.FitAllToScreen();
        }
    }

    /// <summary>Asks the host to quit when this frame is over.</summary>
    public static void RequestQuit() => QuitRequested = true;

    /// <summary>The one road out, whoever asked: last callbacks, last save, wait for the disk.</summary>
    public static void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        using var scope = MainThread.Enter();
        Broadcast(Callback.Quit);
        SceneLoader.UnloadEverything();
        Log.Guard(LastSave);
        Log.Guard(Flushing);
        Preferences.Flush();
    }

    private static void Broadcast(Callback callback)
    {
        using var scope = MainThread.Enter();
        foreach (var component in World.All<Component>())
        {
            if (component.HasBeenCreated && !component.IsDestroyed)
            {
                component.Call(callback);
            }
        }
    }
}
