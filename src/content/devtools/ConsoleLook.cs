namespace Moonvale.Content;

/// <summary>How the developer console looks: cream letters on the night sky, violet buttons.</summary>
internal static class ConsoleLook
{
    /// <summary>The console is drawn this much larger than the proportions its layout keeps.</summary>
    public const float Scale = 3.5f;

    // No letter below 16 pixels in a window 720 pixels high, on a canvas 1536 units high.
    public const float SmallSize = 36;
    public const float Size = 40;

    public static readonly Color Backdrop = Palette.Night.WithAlpha(0.85f);
    public static readonly Color Row = Color.Rgb(0x2E2680);
    public static readonly Color Letters = Palette.Cream;
    public static readonly Color Violet = Color.Rgb(0x7443E0);
    public static readonly Color Field = Color.Rgb(0x3A3194);

    public static readonly TextStyle Text = new(Size) { Typeface = Typeface.Regular, Across = TextAlign.Start };
    public static readonly TextStyle Small = Text with { Size = SmallSize };
    public static readonly TextStyle Label = new(SmallSize) { LineHeight = 1.1f };
    public static readonly TextStyle TabLabel = Label with { Size = 35, Typeface = Typeface.Regular };

    public static UiText Words(this UiElement parent, string name, string text, TextStyle? style = null) =>
        parent.Text(name, text, style ?? Text).Plain(Letters);

    /// <summary>A flat violet button with a label.</summary>
    public static UiButton Button(this UiElement parent, string name, string label, float width, float height)
    {
        var button = parent.Part(name, new UiImage { Color = Violet }).Sized(width, height).AsButton();
        button.PressedScale = 0.94f;
        button.Words("Text", label, Label).Stretch(new Insets(8, 0, 8, 0));
        return button;
    }

    public static UiRect Page(string name)
    {
        var page = Ui.Root(name).Stretch();
        page.Wash("Backdrop", Backdrop);
        return page;
    }
}
