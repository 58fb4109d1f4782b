namespace Moonvale.Platform;

/// <summary>The system's clipboard, for text. Used on the main thread.</summary>
public interface IClipboard
{
    /// <summary>Empty when the clipboard holds no text.</summary>
    string Text { get; set; }
}

/// <summary>A clipboard of the game's own, for a host that has no system to share one with.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
