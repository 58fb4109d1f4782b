namespace Moonvale.Platform;

public static partial class Ui
{
    public static UiButton Button(this UiElement parent, string name, string art, Action? onClick = null) =>
        parent.Image(name, art).AsButton(onClick);

    /// <summary>Makes an element a button, which every touch target on and below it presses.</summary>
    public static UiButton AsButton(this UiElement element, Action? onClick = null)
    {
        var button = element.Add(new UiButton());
        if (onClick is not null)
        {
            button.Clicked.Add(onClick);
        }

        return button;
    }

    /// <summary>A toggle that shows one picture while it is on and another while it is off.</summary>
    public static UiToggle Toggle(this UiElement parent, string name, string onArt, string offArt, bool isOn = false)
    {
        var size = Art.Sprite(onArt).PixelSize;
        var toggle = parent.Part(name, new UiToggle()).Sized(size.X, size.Y);
        toggle.OnMark = toggle.Image("On", onArt).Stretch().Owner;
        toggle.OffMark = toggle.Image("Off", offArt).Stretch().Owner;
        toggle.SetQuietly(isOn);
        return toggle;
    }

    /// <summary>A track with a fill that lies <paramref name="inset"/> inside it.</summary>
    public static UiProgressBar Bar(this UiElement parent, string name, string track, string fill, float inset = 14)
    {
        var bar = parent.Image(name, track).Add(new UiProgressBar());
        bar.Fill = bar.Box("Fill area").Stretch(inset).Image("Fill", fill).Stretch().Rect;
        return bar;
    }

    /// <summary>Scrolls sideways; add the items to its <see cref="UiScrollView.Content"/>.</summary>
    public static UiScrollView ScrollRow(
        this UiElement parent, string name, float spacing = 0, Insets padding = default) =>
        parent.Scroll(name, new UiStack { Spacing = spacing, Padding = padding, FitWidth = true }, vertical: false);

    /// <summary>Scrolls up and down; its items become as wide as it is.</summary>
    public static UiScrollView ScrollColumn(
        this UiElement parent, string name, float spacing = 0, Insets padding = default)
    {
        var column = new UiStack { Vertical = true, StretchAcross = true, FitHeight = true };
        (column.Spacing, column.Padding) = (spacing, padding);
        return parent.Scroll(name, column);
    }

    /// <summary>Scrolls up and down over rows of as many cells as fit.</summary>
    public static UiScrollView ScrollGrid(
        this UiElement parent, string name, Vector2 cell, float spacing = 0, Insets padding = default) =>
        parent.Scroll(
            name, new UiGrid { CellSize = cell, Spacing = new Vector2(spacing), Padding = padding, FitHeight = true });

    /// <summary>Scrolls over any content: a layout, or a bare rectangle whose length you set.</summary>
    public static UiScrollView Scroll(this UiElement parent, string name, UiElement content, bool vertical = true)
    {
        var frame = parent.ScrollFrame(name, content, vertical);
        return frame.Add(new UiScrollView { Content = content.Rect, Vertical = vertical, Horizontal = !vertical });
    }

    public static UiRecyclingList RecyclingList(this UiElement parent, string name, Template cell)
    {
        var content = new UiRect();
        var frame = parent.ScrollFrame(name, content, vertical: true);
        return frame.Add(new UiRecyclingList { Content = content, Cell = cell, Vertical = true });
    }

    /// <summary>Gives a scroll view a scrollbar just outside its right edge.</summary>
    public static T WithScrollbar<T>(this T view, string art, Color track, Color handle, float width = 28)
        where T : UiScrollView
    {
        var bar = view.Image("Scrollbar", art).Tinted(track).Along(Anchor.Right, width).At(width * 1.5f, 0);
        var grip = bar.Image("Handle", art).Tinted(handle).Stretch();
        bar.TouchMargin = width;
        view.VerticalScrollbar = bar.Add(new UiScrollbar { Handle = grip.Rect });
        return view;
    }

    private static UiElement ScrollFrame(this UiElement parent, string name, UiElement content, bool vertical)
    {
        var frame = parent.TouchArea(name);
        frame.Part("Viewport", new UiRectMask()).Stretch().Part("Content", content);
        content.Along(vertical ? Anchor.Top : Anchor.Left, 0);
        return frame;
    }
}
