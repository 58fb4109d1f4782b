namespace Moonvale.Platform;

/// <summary>Places and dresses an element, and returns it to go on.</summary>
public static class UiPlacing
{
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>Puts its pivot this far from its anchors, y up.</summary>
        public T At(float x, float y)
        {
            element.Rect.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Ties it to one of its parent's <see cref="Anchor"/> points, with its pivot this far off.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            element.Rect.SetAnchors(anchor, anchor);
            return element.At(x, y);
        }

        public T Pivot(Vector2 pivot)
        {
            element.Rect.Pivot = pivot;
            return element;
        }

        /// <summary>Gives it a size of its own: it no longer stretches, nor fits its content.</summary>
        public T Sized(float width, float height)
        {
            var rect = element.Unfitted().Rect;
            var anchor = (rect.AnchorMin + rect.AnchorMax) / 2;
            rect.SetAnchors(anchor, anchor);
            rect.SizeDelta = new Vector2(width, height);
            return element;
        }

        /// <summary>Gives it this width, and the height that keeps its shape.</summary>
        public T Sized(float width)
        {
            if (element.Rect.Width <= 0)
            {
                throw new InvalidOperationException(
                    $"'{element.Owner.Name}' has no width yet, so its shape cannot be kept: give it both sides.");
            }

            return element.Sized(width, width * element.Rect.Height / element.Rect.Width);
        }

        /// <summary>Covers its parent, less a margin.</summary>
        public T Stretch(Insets margin = default)
        {
            var rect = element.Unfitted().Rect;
            rect.SetAnchors(Vector2.Zero, Vector2.One);
            rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return element;
        }

        /// <summary>Grows, keeping its shape, until it hides the whole screen. It never shrinks.</summary>
        public T Covering() => element.Sized(element.Rect.Width * Math.Max(
            1, Math.Max(Screen.Aspect * UiCanvas.Height / element.Rect.Width, UiCanvas.Height / element.Rect.Height)));

        /// <summary>Lies along the whole of its parent's top, bottom, left or right edge.</summary>
        public T Along(Vector2 edge, float thickness)
        {
            var lengthways = edge.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            element.Rect.SetAnchors(edge - lengthways / 2, edge + lengthways / 2);
            element.Rect.SizeDelta = (Vector2.One - lengthways) * thickness;
            return element.Pivot(edge).At(0, 0);
        }

        public T Scaled(float scale)
        {
            element.Owner.LocalScale = new Vector3(scale);
            return element;
        }

        public T Turned(float degrees)
        {
            element.Owner.Turned(degrees);
            return element;
        }

        public T Inactive()
        {
            element.Owner.Inactive();
            return element;
        }

        /// <summary>Adds components to its object.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            element.Owner.With(components);
            return element;
        }

        private T Unfitted()
        {
            if (element is UiLayout layout)
            {
                (layout.FitWidth, layout.FitHeight) = (false, false);
            }

            return element;
        }
    }

    /// <summary>Adds a component to an element's object, and returns the component.</summary>
    public static T Add<T>(this UiElement element, T component)
        where T : Component =>
        element.Owner.Add(component);

    public static T Tinted<T>(this T graphic, Color color)
        where T : UiGraphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Lets fingers through to whatever lies behind it.</summary>
    public static T Untouchable<T>(this T graphic)
        where T : UiGraphic
    {
        graphic.IsTouchTarget = false;
        return graphic;
    }

    /// <summary>Fits its sprite, whichever it is given, into a box without distorting it.</summary>
    public static UiImage Within(this UiImage image, float width, float height)
    {
        image.KeepsAspect = true;
        return image.Sized(width, height);
    }

    public static UiImage Filled(this UiImage image, ImageFill fill, float amount = 1)
    {
        (image.Fill, image.FillAmount) = (fill, amount);
        return image;
    }

    /// <summary>One colour and no outline, for text on a light card.</summary>
    public static UiText Plain(this UiText text, Color color)
    {
        text.Style = text.Style with { Outline = 0 };
        return text.Tinted(color);
    }

    public static UiText Aligned(this UiText text, TextAlign across, TextAlign down = TextAlign.Middle)
    {
        text.Style = text.Style with { Across = across, Down = down };
        return text;
    }

    /// <summary>Its rectangle follows the text: in both directions for a row, in height only for a column.</summary>
    public static UiText Fitted(this UiText text, bool width = true)
    {
        (text.FitWidth, text.FitHeight) = (width, true);
        return text;
    }
}
