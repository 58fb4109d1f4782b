namespace Moonvale.Tests;

public sealed class KeyInputTests : EngineTest
{
    private static KeyboardInput Keyboard => Engine.Ports.Keyboard;

    /// <summary>
    /// What the host reports, all before one frame unless a <c>;</c> steps between; <c>+A</c> presses, <c>-A</c> lets
    /// go, <c>*</c> lets go of all, and a quoted word is typed. Then, frame by frame up to the one that takes the last
    /// report, what the game saw: keys that went down or up, keys held since an earlier frame in brackets, and text.
    /// </summary>
    [GameTheory]
    [InlineData("+A -A +A -A", "+A | -A | +A | -A")]
    [InlineData("+A ; ; -A", "+A | (A) | -A")]
    [InlineData("+A +A ; +A -A -A", "+A | -A")]
    [InlineData("'ab' +A -A 'c' +B", "+A 'ab' | +B -A 'c'")]
    [InlineData("+A +B -B -A", "+A +B | -A -B")]
    [InlineData("+A +LeftShift ; * -A ; +A", "+A +LeftShift | -A -LeftShift | +A")]
    [InlineData("-A 'x' ; ''", "'x'")]
    public void A_key_is_seen_down_and_up_in_frames_of_their_own_and_text_keeps_its_place(
        string reports, string seen)
    {
        var frames = new List<string>();
        foreach (var report in reports.Split(' '))
        {
            switch (report)
            {
                case ";": frames.Add(Frame()); break;
                case "*": Keyboard.ReleaseAll(); break;
                case ['+', .. var key]: Keyboard.Press(Enum.Parse<Key>(key)); break;
                case ['-', .. var key]: Keyboard.Release(Enum.Parse<Key>(key)); break;
                default: Keyboard.Type(report.Trim('\'')); break;
            }
        }

        do
        {
            frames.Add(Frame());
        }
        while (Keyboard.Waiting.Count > 0);

        Assert.Equal(seen, string.Join(" | ", frames).TrimEnd(' ', '|'));
    }

    private string Frame()
    {
        Step();
        var keys = Enum.GetValues<Key>();
        var typed = Input.TypedText.Length > 0 ? $"'{Input.TypedText}'" : "";
        return string.Join(' ', keys.Where(Input.KeyDown).Select(key => $"+{key}")
            .Concat(keys.Where(Input.KeyUp).Select(key => $"-{key}"))
            .Concat(keys.Where(key => Input.KeyHeld(key) && !Input.KeyDown(key)).Select(key => $"({key})"))
            .Append(typed)
            .Where(part => part.Length > 0));
    }
}
