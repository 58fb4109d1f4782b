namespace Moonvale.Platform;

/// <summary>How an immediate label is set: size in screen pixels, weight and colour. A copy changes alone.</summary>
public sealed class GuiStyle
{
    public GuiStyle() { }

    public GuiStyle(GuiStyle other) =>
        (fontSize, bold, textColor, alignment) = (other.fontSize, other.bold, other.textColor, other.alignment);

    /// <summary>Plain white reading text, from the top left of its rectangle.</summary>
    public static GuiStyle Label { get; } = new();

    public float fontSize = 20;
    public bool bold;
    public Color textColor = Color.White;
    public TextAlign alignment = TextAlign.Start;

    internal TextStyle Text => new(fontSize)
    {
        Typeface = bold ? Typeface.Bold : Typeface.Regular,
        Across = alignment,
        Down = TextAlign.Start,
        Rich = true,
    };
}
