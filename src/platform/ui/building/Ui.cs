namespace Moonvale.Platform;

/// <summary>Builds UI: each call adds one child, centred in its parent, and returns it to be placed.</summary>
public static partial class Ui
{
    private const float UsualOutline = 0.11f;

    /// <summary>The layer of the objects that make up the screens' buttons and panels.</summary>
    public const int Layer = 5;

    /// <summary>A dormant canvas, to be added to a scene, on the UI's layer like all it holds.</summary>
    public static UiCanvas Canvas(string name, int order = 0) =>
        new SceneObject(name) { Layer = Layer }.Add(new UiCanvas { Order = order });

    public static UiCanvas Canvas(this SceneObject parent, string name, int order = 0) =>
        parent.Child(name).Add(new UiCanvas { Order = order });

    /// <summary>A dormant rectangle: the root of a template that is spawned into a canvas.</summary>
    public static UiRect Root(string name, float width = 0, float height = 0) =>
        new SceneObject(name).Add(new UiRect()).Sized(width, height);

    /// <summary>An empty rectangle, to group and place others.</summary>
    public static UiRect Box(this UiElement parent, string name, float width = 0, float height = 0) =>
        parent.Part(name, new UiRect()).Sized(width, height);

    /// <summary>A child with any one element on it.</summary>
    public static T Part<T>(this UiElement parent, string name, T element)
        where T : UiElement =>
        parent.Owner.Child(name).Add(element);

    /// <summary>Shows an art file, such as "ui/coin", at the size it was drawn.</summary>
    public static UiImage Image(this UiElement parent, string name, string art) => parent.Image(name, Art.Sprite(art));

    public static UiImage Image(this UiElement parent, string name, Sprite? sprite)
    {
        var image = parent.Part(name, new UiImage { Sprite = sprite });
        image.SetNativeSize();
        return image;
    }

    /// <summary>Covers its parent in one colour.</summary>
    public static UiImage Wash(this UiElement parent, string name, Color color) =>
        parent.Part(name, new UiImage { Color = color }).Stretch();

    public static UiRawImage RawImage(this UiElement parent, string name, float width, float height) =>
        parent.Part(name, new UiRawImage()).Sized(width, height);

    /// <summary>The named groups of an art file, as a sky's stars, each where it lies in it over the parent.</summary>
    public static UiScatter Scatter(this UiElement parent, string name, string art) =>
        parent.Part(name, new UiScatter(art)).Stretch();

    /// <summary>Covers its parent with a blur of all that lies behind.</summary>
    public static UiBlur Blur(this UiElement parent, string name) => parent.Part(name, new UiBlur()).Stretch();

    /// <summary>Covers its parent with nothing but a touch target.</summary>
    public static UiTouchArea TouchArea(this UiElement parent, string name) =>
        parent.Part(name, new UiTouchArea()).Stretch();

    /// <summary>White, outlined text on one line. Give it a size and it wraps, then shrinks to fit.</summary>
    public static UiText Text(this UiElement parent, string name, string text, float size) =>
        parent.Text(name, text, new TextStyle(size) { Outline = UsualOutline, ShrinksTo = 0.5f });

    public static UiText Text(this UiElement parent, string name, string text, TextStyle style) =>
        parent.Part(name, new UiText { Text = text, Style = style }).Sized(0, 0);

    /// <summary>A place for particles and sprites, at so many canvas units to the world's one.</summary>
    public static SceneObject Stage(this UiElement parent, string name, float scale = 100, float x = 0, float y = 0) =>
        parent.Box(name).At(x, y).Owner.Scaled(scale);

    public static UiStack Row(this UiElement parent, string name, float spacing = 0) =>
        parent.Part(name, new UiStack { Spacing = spacing, FitWidth = true, FitHeight = true });

    public static UiStack Column(this UiElement parent, string name, float spacing = 0) =>
        parent.Part(name, new UiStack { Vertical = true, Spacing = spacing, FitWidth = true, FitHeight = true });

    public static UiGrid Grid(this UiElement parent, string name, int columns, Vector2 cell, float spacing = 0) =>
        parent.Part(name, FittedGrid(columns, cell, spacing));

    private static UiGrid FittedGrid(int columns, Vector2 cell, float spacing) =>
        new() { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing), FitWidth = true, FitHeight = true };
}
