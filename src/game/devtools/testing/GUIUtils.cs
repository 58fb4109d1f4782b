/// <summary>Lettering for developers' overlays that stays readable over any picture.</summary>
public static class GUIUtils
{
    private static readonly (float X, float Y)[] Shifts = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>The text in the outline colour a pixel to each side, then in the style's own colour over it.</summary>
    public static void OutlinedLabel(Rect position, string text, GuiStyle style, Color outColor)
    {
        var own = style.textColor;
        style.textColor = outColor;
        foreach (var (x, y) in Shifts)
        {
            Gui.Label(position with { X = position.X + x, Y = position.Y + y }, text, style);
        }

        style.textColor = own;
        Gui.Label(position, text, style);
    }
}

/// <summary>Styles for developers' overlays.</summary>
public static class GUIStyles
{
    public static readonly GuiStyle label_bold_24 = new(GuiStyle.Label) { bold = true, fontSize = 24 };
}
