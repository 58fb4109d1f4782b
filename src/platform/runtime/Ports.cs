namespace Moonvale.Platform;

/// <summary>Everything the game takes from the world outside, handed over by a host.</summary>
public sealed record Ports
{
    public required Folders Folders { get; init; }

    /// <summary>The width of the game's screen in pixels; its height is always <see cref="Screen.Height"/>.</summary>
    public int ScreenWidth { get; init; } = Screen.UsualWidth;

    public ScreenShape ScreenShape { get; init; } = new();

    public PointerInput Pointer { get; init; } = new();

    public KeyboardInput Keyboard { get; init; } = new();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Without one, no sound is rendered or mixed, but sounds still take their time.</summary>
    public IAudioSink? AudioSink { get; init; }

    public IHttpTransport Http { get; init; } = new HttpTransport();

    public DeviceFacts Device { get; init; } = new();

    /// <summary>Gets every log entry, one at a time, on whichever thread wrote it.</summary>
    public Action<LogEntry> LogWriter { get; init; } = _ => { };
}
