using System.Globalization;

namespace Moonvale.Platform;

/// <summary>
/// One line of typed text. A click focuses it; while focused it takes the keys from the game's polls, shows a caret
/// and edits with the usual keys and Ctrl+V. Enter or a press elsewhere ends the edit, once.
/// </summary>
public sealed class UiTextField : UiElement, IClickHandler
{
    private const float BlinkTime = 0.5f;
    private const float CaretMargin = 6;

    private readonly TextLayout ruler = new();
    private string text = "";
    private float blink;

    /// <summary>Shows the text; its style should not be rich, so that typed tags stay letters.</summary>
    public required UiText Label { get; init; }

    /// <summary>A thin upright bar beside the label, pinned to the left edge of the label's parent.</summary>
    public required UiRect Caret { get; init; }

    /// <summary>The field that has the keys, if any.</summary>
    public static UiTextField? Focused { get; private set; }

    public bool IsFocused => Focused == this;

    public bool Interactable { get; set; } = true;

    /// <summary>Where the caret stands, in letters from the start.</summary>
    public int CaretIndex { get; private set; }

    /// <summary>The longest text it takes; 0 takes any.</summary>
    public int MaxLength { get; set; }

    /// <summary>Raised on every change of the text, also one made by code.</summary>
    public GameEvent<string> Changed { get; } = new();

    /// <summary>Raised once when an edit ends, by Enter or by a press elsewhere, with the text.</summary>
    public GameEvent<string> EditEnded { get; } = new();

    public string Text
    {
        get => text;
        set => Replace(value ?? "", (value ?? "").Length);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsRunning && Interactable && !UiGroup.Locks(Owner))
        {
            Focus();
        }
    }

    public void Focus()
    {
        if (Focused == this)
        {
            return;
        }

        Focused?.EndEdit();
        Focused = this;
        Input.KeysTakenBy = this;
        CaretIndex = text.Length;
        blink = 0;
        Show();
    }

    /// <summary>Ends the edit: leaves the keys to the game, then tells who listens.</summary>
    public void EndEdit()
    {
        if (!Drop())
        {
            return;
        }

        Show();
        EditEnded.Invoke(text);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable()
    {
        // Hidden while focused, as when the edit's own handler hides it: the edit has ended already or is dropped.
        Drop();
        Caret.Owner.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!IsFocused)
        {
            return;
        }

        if (Input.PointerDown && !Rect.Contains(Input.PointerPosition))
        {
            EndEdit();
            return;
        }

        Edit();
        if (IsFocused)
        {
            blink += Time.UnscaledDelta;
            Caret.Owner.SetActive(blink % (2 * BlinkTime) < BlinkTime);
        }
    }

    private void Edit()
    {
        var control = Input.KeyHeldForField(Key.LeftControl) || Input.KeyHeldForField(Key.RightControl);
        if (control && Input.KeyDownForField(Key.V))
        {
            Insert(FirstLine(Engine.Ports.Clipboard.Text));
        }
        else if (!control && Input.TypedText.Length > 0)
        {
            Insert(Input.TypedText);
        }

        if (Input.KeyDownForField(Key.Backspace) && CaretIndex > 0)
        {
            var before = Before(CaretIndex);
            Replace(text.Remove(before, CaretIndex - before), before);
        }

        if (Input.KeyDownForField(Key.Delete) && CaretIndex < text.Length)
        {
            Replace(text.Remove(CaretIndex, After(CaretIndex) - CaretIndex), CaretIndex);
        }

        var moved = Input.KeyDownForField(Key.Left) ? Before(CaretIndex)
            : Input.KeyDownForField(Key.Right) ? After(CaretIndex)
            : Input.KeyDownForField(Key.Home) ? 0
            : Input.KeyDownForField(Key.End) ? text.Length
            : CaretIndex;
        if (moved != CaretIndex)
        {
            CaretIndex = Math.Clamp(moved, 0, text.Length);
            blink = 0;
            Show();
        }

        if (Input.KeyDownForField(Key.Return))
        {
            EndEdit();
        }
    }

    // The caret steps over a character as it is seen, an emoji of several code points and its joiners included.
    private int After(int index) =>
        Math.Min(text.Length, index + Math.Max(1, StringInfo.GetNextTextElementLength(text, index)));

    private int Before(int index)
    {
        var (at, previous) = (0, 0);
        while (at < index)
        {
            (previous, at) = (at, After(at));
        }

        return previous;
    }

    private static string FirstLine(string pasted)
    {
        var end = pasted.IndexOfAny(['\r', '\n']);
        return end < 0 ? pasted : pasted[..end];
    }

    private void Insert(string typed)
    {
        var letters = new string([.. typed.Where(letter => !char.IsControl(letter))]);
        if (MaxLength > 0)
        {
            // Cut between characters, never through one.
            var room = Math.Max(0, MaxLength - text.Length);
            var whole = 0;
            while (whole < letters.Length && whole + StringInfo.GetNextTextElementLength(letters, whole) <= room)
            {
                whole += StringInfo.GetNextTextElementLength(letters, whole);
            }

            letters = letters[..whole];
        }

        if (letters.Length > 0)
        {
            Replace(text.Insert(CaretIndex, letters), CaretIndex + letters.Length);
        }
    }

    private void Replace(string newText, int caret)
    {
        var changed = newText != text;
        (text, CaretIndex, blink) = (newText, Math.Clamp(caret, 0, newText.Length), 0);
        Show();
        if (changed)
        {
            Changed.Invoke(text);
        }
    }

    private bool Drop()
    {
        if (Focused != this)
        {
            return false;
        }

        Focused = null;
        if (Input.KeysTakenBy == this)
        {
            Input.KeysTakenBy = null;
        }

        return true;
    }

    /// <summary>Keeps the caret in sight: a text too long for the field shows its end, as one types.</summary>
    private void Show()
    {
        Label.Text = text;
        var style = Label.Style with { Wraps = false };
        var room = Label.Rect.Width;
        var whole = ruler.Set(text, style).Size.X;
        var upToCaret = ruler.Set(text[..CaretIndex], style).Size.X;
        var overflows = whole > room - CaretMargin;
        Label.Style = Label.Style with { Across = overflows ? TextAlign.End : TextAlign.Start, Wraps = false };
        var left = Label.Rect.OffsetMin.X + (overflows ? room - whole : 0);
        Caret.AnchoredPosition = new Vector2(left + upToCaret, Caret.AnchoredPosition.Y);
        Caret.Owner.SetActive(IsFocused);
    }
}
