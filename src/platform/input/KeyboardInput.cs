namespace Moonvale.Platform;

/// <summary>The port a host feeds with keys and typed text, in the order they came.</summary>
public sealed class KeyboardInput
{
    private readonly HashSet<Key> keysDown = [];

    /// <summary>What the game has not seen yet, oldest first.</summary>
    internal List<KeyReport> Waiting { get; } = [];

    /// <summary>A key that is already down stays so: a held key's repeats are no new presses.</summary>
    public void Press(Key key)
    {
        if (keysDown.Add(key))
        {
            Waiting.Add(new KeyReport(key, IsDown: true));
        }
    }

    public void Release(Key key)
    {
        if (keysDown.Remove(key))
        {
            Waiting.Add(new KeyReport(key, IsDown: false));
        }
    }

    /// <summary>Text as the keyboard's layout and the system's input method made it.</summary>
    public void Type(string text)
    {
        if (text.Length > 0)
        {
            Waiting.Add(new KeyReport(Text: text));
        }
    }

    /// <summary>Lets go of every key that is down, as when the window loses the keyboard to another.</summary>
    public void ReleaseAll()
    {
        foreach (var key in keysDown)
        {
            Waiting.Add(new KeyReport(key, IsDown: false));
        }

        keysDown.Clear();
    }
}

/// <summary>A key going down or up, or else a piece of typed text.</summary>
internal readonly record struct KeyReport(Key Key = default, bool IsDown = false, string? Text = null);
