/*
 * Checks text fields and dropdowns by driving the keyboard port and the finger as a player would.
 * FocusedField builds a field and taps it, since keys only edit a field that has the focus, and
 * Frame then plays one word of a script. Events are written to Heard and compared with
 * AssertHeard, which empties the list, so an empty line there means nothing was raised since the
 * last check.
 */
namespace Moonvale.Tests;

public sealed class UiFieldTests : UiTest
{
    private static readonly TextStyle Letters = new(40);

    private static KeyboardInput Keyboard => Engine.Ports.Keyboard;

    /// <summary>
    /// Each word is one frame: a quoted word is typed, a key's name is pressed and let go, and ^V pastes. The result
    /// shows the text with the caret as |.
    /// </summary>
    [GameTheory]
    [InlineData("'help'", "help|")]
    [InlineData("'ab' Left Left 'x' End 'y'", "xaby|")]
    [InlineData("'abc' Left Backspace Delete", "a|")]
    [InlineData("'abc' Home Delete Right Backspace", "|c")]
    [InlineData("Backspace Delete Left 'a'", "a|")]
    [InlineData("'a<b>c' Left ^V", "a<b>one|c")]
    [InlineData("'a\tb'", "ab|")]
    [InlineData("'a🦊b' Left Left Backspace", "|🦊b")]
    [InlineData("'🦊b' Home Delete", "|b")]
    [InlineData("'x👩‍👧' Backspace", "x|")]
    public void Keys_edit_the_text_where_the_caret_stands(string script, string expected)
    {
        var field = FocusedField();
        // A paste stops at the line break: only "one" goes in, as the ^V case expects.
        Engine.Ports.Clipboard.Text = "one\ntwo";

        // Words are split at spaces, so a quoted word can't contain one. For 'ab' Left Left 'x'
        // End 'y' the text goes ab, xab, xaby.
        foreach (var word in script.Split(' '))
        {
            Frame(word);
        }

        // The caret must count in chars for Insert to place the mark. It steps over a whole emoji,
        // even a joined pair, so no edit leaves half of one behind.
        Assert.Equal(expected, field.Text.Insert(field.CaretIndex, "|"));
        Assert.Equal(field.Text, field.Label.Text);
    }

    [GameFact]
    public void A_focused_field_keeps_the_keys_from_the_game_until_its_edit_ends()
    {
        var field = Canvas.TextField("Field", Letters, Color.White, Color.Black).Sized(600, 80);
        Step();
        Keyboard.Press(Key.A);
        Step();
        Assert.True(Input.KeyDown(Key.A));
        // The key is let go so that the press after the tap is a new one, which the game would see
        // if the field didn't take it.
        Keyboard.Release(Key.A);
        Step();

        Tap(ScreenCentre);
        Keyboard.Press(Key.A);
        Step();
        Assert.True(field.IsFocused);
        Assert.False(Input.KeyDown(Key.A) || Input.KeyHeld(Key.A));

        // A has been down since the field had the focus. Once the edit ends, the game sees it as
        // held.
        Tap(Point(0, 400));
        Assert.False(field.IsFocused);
        Assert.True(Input.KeyHeld(Key.A));
    }

    [GameTheory]
    [InlineData("enter", "end help")]
    [InlineData("press elsewhere", "end help")]
    [InlineData("handler empties", "end help, change ")]
    [InlineData("handler hides", "end help")]
    public void An_edit_ends_once_and_its_handler_may_empty_or_hide_the_field(string how, string expected)
    {
        var field = FocusedField();
        Frame("'help'");
        // Added only after typing, so the word "help" itself isn't heard as a change.
        field.Changed.Add(text => Heard.Add($"change {text}"));
        field.EditEnded.Add(text =>
        {
            Heard.Add($"end {text}");
            if (how == "handler empties")
            {
                // Setting the text inside the handler raises Changed at once, which puts "change "
                // with an empty text after "end help".
                field.Text = "";
            }
            else if (how == "handler hides")
            {
                field.Owner.SetActive(false);
            }
        });

        if (how == "press elsewhere")
        {
            Tap(Point(0, 400));
        }
        else
        {
            Frame("Return");
        }

        // The edit is already over, so neither another Return nor a press elsewhere may end it a
        // second time, even with the field emptied or hidden.
        Frame("Return");
        Tap(Point(0, 400));
        AssertHeard(expected);
        Assert.False(field.IsFocused);
        Assert.Null(Input.KeysTakenBy);
    }

    [GameFact]
    public void Text_set_from_code_is_raised_as_a_change_and_a_dropdown_sets_quietly()
    {
        var field = Canvas.TextField("Field", Letters, Color.White, Color.Black).Sized(600, 80);
        field.Changed.Add(text => Heard.Add($"field {text}"));
        field.Text = "one";
        // The same text again is no change, so it is heard once.
        field.Text = "one";
        AssertHeard("field one");

        var dropdown = Canvas.Dropdown("Sort", Letters, Color.White, Color.Black, 80).Sized(400, 80).At(0, 300);
        dropdown.Changed.Add(index => Heard.Add($"dropdown {index}"));
        dropdown.SetOptions(["Name", "Date"]);
        // The label follows to "Date", but Changed stays silent.
        dropdown.SetValueQuietly(1);
        Assert.Equal("Date", dropdown.Label.Text);
        AssertHeard("");

        Step();
        Tap(Point(0, 300));
        Assert.True(dropdown.IsOpen);
        // From the dropdown's centre at 300 it is 40 down to its lower edge and 40 more to the
        // middle of the first option, y = 220, which picks "Name".
        Tap(Point(0, 300 - 40 - 40));
        Assert.False(dropdown.IsOpen);
        Assert.Equal(0, dropdown.Value);
        Assert.Equal("Name", dropdown.Label.Text);
        AssertHeard("dropdown 0");

        Tap(Point(0, 300));
        // A press away from the open list closes it and leaves the value alone, so nothing is
        // heard.
        Tap(Point(0, -300));
        Assert.False(dropdown.IsOpen);
        AssertHeard("");
    }

    private UiTextField FocusedField()
    {
        var field = Canvas.TextField("Field", Letters, Color.White, Color.Black).Sized(600, 80);
        Step();
        Tap(ScreenCentre);
        Assert.True(field.IsFocused);
        return field;
    }

    /// <summary>
    /// Typed text takes one frame. A key is down for one frame and up for the next, so the same key
    /// twice in a script makes two presses. A word that is neither quoted, ^V nor a key's name
    /// makes Enum.Parse throw.
    /// </summary>
    private void Frame(string word)
    {
        switch (word)
        {
            case ['\'', .. var typed, '\'']:
                Keyboard.Type(typed);
                break;
            case "^V":
                Keyboard.Press(Key.LeftControl);
                Keyboard.Press(Key.V);
                Step();
                Keyboard.Release(Key.V);
                Keyboard.Release(Key.LeftControl);
                break;
            default:
                Keyboard.Press(Enum.Parse<Key>(word));
                Step();
                Keyboard.Release(Enum.Parse<Key>(word));
                break;
        }

        Step();
    }
}
