namespace Moonvale.Platform;

// Fields that take typed text, and dropdowns.
public static partial class Ui
{
    /// <summary>A one-line text field over a coloured ground, its letters <paramref name="margin"/> inside.</summary>
    public static UiTextField TextField(
        this UiElement parent, string name, TextStyle style, Color ground, Color letters, float margin = 12)
    {
        var area = parent.Part(name, new UiImage { Color = ground });
        var view = area.Part("Viewport", new UiRectMask()).Stretch();
        var label = view.Text("Text", "", style with { Rich = false, Wraps = false, Across = TextAlign.Start })
            .Plain(letters).Stretch(new Insets(margin, 0, margin, 0));
        var caret = view.Part("Caret", new UiImage { Color = letters }).Untouchable().Rect
            .Pin(new Vector2(0, 0.5f)).Sized(3, style.Size * 1.1f);
        caret.Owner.SetActive(false);
        return area.Add(new UiTextField { Label = label, Caret = caret });
    }

    /// <summary>A dropdown: a button showing the chosen option that opens a list of them below it.</summary>
    public static UiDropdown Dropdown(
        this UiElement parent, string name, TextStyle style, Color ground, Color letters, float optionHeight)
    {
        var area = parent.Part(name, new UiImage { Color = ground });
        var label = area.Text("Label", "", style with { Wraps = false }).Plain(letters);
        label.Stretch(new Insets(12, 0, 12, 0));
        var list = area.Part("Options", new UiImage { Color = ground }).Pin(new Vector2(0.5f, 0)).Pivot(new(0.5f, 1));
        list.Owner.SetActive(false);
        return area.Add(new UiDropdown { Label = label, List = list.Rect, OptionHeight = optionHeight });
    }
}
