namespace Moonvale.Platform;

/// <summary>An orthographic view along +z, onto the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>Half the height that it sees, in units.</summary>
    public float size = 5;
    public float near = 0.3f;
    public float far = 1000;

    /// <summary>One bit for each layer of objects that it sees.</summary>
    public int layerMask = ~0;

    /// <summary>Screen cameras draw in rising order.</summary>
    public int order;

    /// <summary>Painted first; a clear one lets earlier cameras, or what is behind its texture, show.</summary>
    public Color background;
    public RenderTexture? target;

    /// <summary>A texture that keeps paint: drawn into every frame that the camera runs, never cleared.</summary>
    public PaintTexture? paintTarget;

    /// <summary>
    /// For a picture drawn in parts over several frames, so that what each part shows need not all be made at once:
    /// the part that it draws of what it sees, back to front, and how many there are; (0, 1) draws all.
    /// </summary>
    public (int Index, int Count) part = (0, 1);

    internal static readonly List<Camera> Running = [];

    private readonly DrawList list = new();
    private Rect drawnView;

    /// <summary>The first running camera tagged as the main one, or else the first that draws on the screen.</summary>
    public static Camera? Main =>
        Running.Find(static camera => camera.Owner.Tag == MainTag)
        ?? Running.Find(static camera => camera.DrawsOnScreen);

    public Vector2 PixelSize => target?.Size ?? paintTarget?.Size ?? Screen.Size;

    public bool DrawsOnScreen => target == null && paintTarget == null;

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => ViewFrom(Owner.Position.XY());

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right; z is the distance in front.</summary>
    public Vector3 WorldToViewport(Vector3 point) => ((point - Owner.Position) / Span) + Middle;

    public Vector3 ViewportToWorld(Vector3 point) => ((point - Middle) * Span) + Owner.Position;

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewport(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>The world point under a screen point, at the camera's own z.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => ScreenToWorld(new Vector3(point, 0));

    /// <summary>The line of sight through a point of the screen, from the camera's plane.</summary>
    public Ray ScreenPointToRay(Vector2 point) => new(ScreenToWorld(point), Vector3.UnitZ);

    private static Vector3 Middle => new(0.5f, 0.5f, 0);

    private Vector3 Span => new(2 * size * Aspect, 2 * size, 1);

    /// <summary>Whether an object's layer and distance are ones that it shows.</summary>
    public bool Sees(SceneObject thing)
    {
        var distance = thing.Position.Z - Owner.Position.Z;
        return (layerMask & (1 << thing.Layer)) != 0 && distance >= near && distance <= far;
    }

    /// <summary>What its last drawing covered: (0, 0) is its view's bottom left and (1, 1) the top right.</summary>
    internal Rect? Drawn => background.A > 0 ? new Rect(0, 0, 1, 1)
        : list.Reach is { } reach ? new Rect(
            (reach.X - drawnView.X) / drawnView.Width,
            (reach.Y - drawnView.Y) / drawnView.Height,
            reach.Width / drawnView.Width,
            reach.Height / drawnView.Height)
        : null;

    internal static Camera? Filling(RenderTexture texture)
    {
        foreach (var camera in Running)
        {
            if (camera.target == texture)
            {
                return camera;
            }
        }

        return null;
    }

    internal void Draw(Painter painter)
    {
        if (size <= 0)
        {
            return;
        }

        if (background.A > 0)
        {
            painter.Canvas.DrawColor(background.ToSkia(), Blend.Normal.ToSkia());
        }

        painter.Look(drawnView = ViewFrom(Owner.DrawMatrix.Translation));
        list.Gather(this, drawnView);
        list.Draw(painter, measure: !DrawsOnScreen);
    }

    /// <summary>What it would draw now, back to front: of a picture drawn in parts, its part's.</summary>
    internal IReadOnlyList<Renderer> Gather()
    {
        list.Gather(this, ViewFrom(Owner.DrawMatrix.Translation));
        return list.Renderers;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        list.Forget();
    }

    private Rect ViewFrom(Vector2 middle) => Rect.Between(middle - (Span.XY() / 2), middle + (Span.XY() / 2));
}
