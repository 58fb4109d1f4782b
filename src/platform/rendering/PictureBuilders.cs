namespace Moonvale.Platform;

/// <summary>Short ways for content to add things that are drawn.</summary>
public static class PictureBuilders
{
    /// <summary>A child that shows a sprite.</summary>
    public static SpriteRenderer Picture(
        this SceneObject parent, string name, Sprite? sprite, float x = 0, float y = 0, int order = 0, float z = 0) =>
        parent.Child(name, x, y, z).Add(new SpriteRenderer { sprite = sprite, sortingOrder = order });

    /// <summary>A child that shows a named group where it lies in its file, turning about its origin.</summary>
    public static SpriteRenderer Piece(this SceneObject parent, string file, string group, int order = 0, float z = 0)
    {
        var origin = Art.Origin(file, group);
        return parent.Picture(group, Art.Sprite(file, group), origin.X, origin.Y, order, z);
    }

    /// <summary>A child that shows a rectangle filled by a material.</summary>
    public static QuadRenderer Quad(
        this SceneObject parent, string name, Material material, Vector2 size,
        float x = 0, float y = 0, int order = 0) =>
        parent.Child(name, x, y).Add(new QuadRenderer { material = material, size = size, sortingOrder = order });

    /// <summary>A child that shows text, whose style is measured in units.</summary>
    public static WorldText Writing(
        this SceneObject parent, string name, string text, TextStyle style, float x = 0, float y = 0, int order = 0) =>
        parent.Child(name, x, y).Add(new WorldText { text = text, style = style, sortingOrder = order });

    public static SpriteRenderer Tinted(this SpriteRenderer picture, Color color)
    {
        picture.color = color;
        return picture;
    }

    public static SpriteRenderer Tiled(this SpriteRenderer picture, float width, float height)
    {
        (picture.tiled, picture.Size) = (true, new Vector2(width, height));
        return picture;
    }

    public static T Scaled<T>(this T renderer, float scale)
        where T : Renderer
    {
        renderer.Owner.LocalScale = new Vector3(scale, scale, 1);
        return renderer;
    }

    /// <summary>Makes it brighten what is behind it, as light does.</summary>
    public static T Glowing<T>(this T renderer)
        where T : Renderer
    {
        renderer.blend = Blend.Add;
        return renderer;
    }
}
