namespace Moonvale.Platform;

// The keyboard's side: like a finger, a key is seen down and up in frames of their own.
public static partial class Input
{
    /// <summary>The text typed in this frame, empty if none.</summary>
    public static string TypedText => typedText;

    /// <summary>True only in the frame in which the key went down.</summary>
    public static bool KeyDown(Key key) => KeysTakenBy is null && keysDown.Contains(key);

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool KeyHeld(Key key) => KeysTakenBy is null && keysHeld.Contains(key);

    /// <summary>True only in the frame in which the key was let go.</summary>
    public static bool KeyUp(Key key) => KeysTakenBy is null && keysUp.Contains(key);

    /// <summary>What the field that took the keys reads.</summary>
    internal static bool KeyDownForField(Key key) => keysDown.Contains(key);

    internal static bool KeyHeldForField(Key key) => keysHeld.Contains(key);

    private static void BeginKeyFrame(KeyboardInput port)
    {
        keysDown.Clear();
        keysUp.Clear();
        typed.Clear();
        var waiting = port.Waiting;
        var taken = 0;
        while (taken < waiting.Count && TryApplyKey(waiting[taken]))
        {
            taken++;
        }

        waiting.RemoveRange(0, taken);
        typedText = typed.Length == 0 ? "" : typed.ToString();
    }

    private static bool TryApplyKey(KeyReport report)
    {
        if (report.Text is { } text)
        {
            typed.Append(text);
            return true;
        }

        var (key, isDown) = (report.Key, report.IsDown);
        if (keysDown.Contains(key) || keysUp.Contains(key))
        {
            return false;
        }

        if (isDown)
        {
            keysHeld.Add(key);
            keysDown.Add(key);
        }
        else if (keysHeld.Remove(key))
        {
            keysUp.Add(key);
        }

        return true;
    }
}
