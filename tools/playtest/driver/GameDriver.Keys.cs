namespace Moonvale.Playtest;

// Keys and text go through the keyboard port, as a window's do.
public sealed partial class GameDriver
{
    private static KeyboardInput Keyboard => Engine.Ports.Keyboard;

    /// <summary>Presses the key for a frame and lets go of it.</summary>
    public GameDriver PressKey(Key key)
    {
        Keyboard.Press(key);
        Step();
        // A focused text field takes the keys from the game's polls: they reach it, not the game.
        if (!Input.KeyDown(key) && Input.KeysTakenBy is null)
        {
            throw new PlayException($"The game did not see {key} go down.");
        }

        Keyboard.Release(key);
        return Step();
    }

    /// <summary>Types the text in one go, as a quick hand or a paste would, and returns what the game read.</summary>
    public string Type(string text)
    {
        Keyboard.Type(text);
        Step();
        return Input.TypedText;
    }
}
