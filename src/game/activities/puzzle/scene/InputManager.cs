namespace PuzzleMinigame;

/// <summary>
/// The puzzle's own touches: each new finger goes to the puzzle, whatever UI lies over it. Off until every piece has
/// appeared. A finger cancelled, as when the window loses focus, counts as lifted.
/// </summary>
public sealed class InputManager : Component
{
    public required UiCanvas canvas;
    /// <summary>The scene's one puzzle, which it takes for itself before its first frame.</summary>
    public PuzzleController activeController { get; private set; } = null!;
    public required Camera gameCamera;
    public readonly List<VexaTouch> touches = [];

    private readonly List<UiGraphic> hits = [];

    /// <summary>The first touchable among the colliders at a screen point.</summary>
    public Touchable? raycastAll(Vector2 screenPosition)
    {
        var world = gameCamera.ScreenToWorld(screenPosition).XY();
        return Physics2D.AllAt(world).Select(each => each.Owner.Find<Touchable>()).FirstOrDefault(each => each != null);
    }

    public bool raycast(Vector2 screenPosition, out Collider2D? collider) =>
        raycastWorldPos(gameCamera.ScreenToWorld(screenPosition), out collider);

    /// <summary>The touchable of the solid collider straight ahead of a screen point.</summary>
    public Touchable? raycast(Vector2 screenPosition)
    {
        var camera = Camera.Main ?? gameCamera;
        return Physics.FrontmostAt(camera.ScreenToWorld(screenPosition).XY(), out _)?.Owner.Find<Touchable>();
    }

    public bool raycastWorldPos(Vector3 worldPosition, out Collider2D? collider)
    {
        collider = Physics2D.FrontmostAt(worldPosition.XY());
        return collider != null;
    }

    protected override void OnStart() => activeController = PuzzleController.Instance!;

    protected override void OnUpdate()
    {
        foreach (var touch in Input.Touches)
        {
            hits.Clear();
            if (UiCanvas.FrontmostAt(touch.Position) is { } hit)
            {
                hits.Add(hit);
            }

            if (touch.Phase == TouchPhase.Began)
            {
                var record = new VexaTouch(touch, gameCamera);
                activeController.HandleInput(record, hits);
                touches.Add(record);
            }
        }

        for (var i = touches.Count - 1; i >= 0; i--)
        {
            var record = touches[i];
            var present = Input.TryGetTouch(record.touch.FingerId, out var now);
            if (present)
            {
                record.touch = now;
                record.updatePos();
            }

            if (!record.active)
            {
                touches.RemoveAt(i);
            }
            else if (!present || now.IsOver)
            {
                record.active = false;
            }
        }
    }

    // A finger lifted while it was off goes unnoticed, and must not hold a piece for ever.
    protected override void OnDisable()
    {
        touches.ForEach(record => record.active = false);
        touches.Clear();
    }
}
