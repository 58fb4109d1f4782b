namespace Moonvale.Platform;

/// <summary>Rich text that wraps in its rectangle. In one with no width it stays on a line, aligned on it.</summary>
public sealed class UiText : UiGraphic
{
    private readonly TextLayout layout = new();
    private TextLayout? ruler;

    public UiText() => IsTouchTarget = false;

    public string Text
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = new(60);

    public float FontSize
    {
        get => Style.Size;
        set => Style = value == Style.Size ? Style : Style with { Size = value };
    }

    /// <summary>Its rectangle follows the width of the text, as a row needs.</summary>
    public bool FitWidth
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>Its rectangle follows the height of the wrapped text, as a column needs.</summary>
    public bool FitHeight
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>The width of its longest line, unwrapped.</summary>
    public float PreferredWidth => Measure(0).X;

    /// <summary>The height that it needs at its present width.</summary>
    public float PreferredHeight => Measure(Rect.Width).Y;

    protected internal override void Draw(Painter painter, in Matrix3x2 matrix, Color color) =>
        layout.Set(Text, Style, Rect.Size).Draw(painter, Rect.Area, matrix, color);

    protected override void OnAttach()
    {
        base.OnAttach();
        Rect.Resized += Fit;
        Fit();
    }

    private Vector2 Measure(float width) => (ruler ??= new TextLayout()).Set(Text, Style, new Vector2(width, 0)).Size;

    private void Fit()
    {
        if (Owner is null)
        {
            return;
        }

        if (FitWidth)
        {
            Rect.Width = MathF.Ceiling(PreferredWidth);
        }

        if (FitHeight)
        {
            Rect.Height = MathF.Ceiling(PreferredHeight);
        }
    }
}
