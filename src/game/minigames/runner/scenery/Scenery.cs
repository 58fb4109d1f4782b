namespace MiniGames.Runner;

/// <summary>Lays the scenery behind the road once, its pictures end to end.</summary>
public sealed class BackgroundController : Component
{
    public List<Template> preLoops = [];
    public List<Template> loops = [];
    public List<Template> postLoops = [];
    public required SceneObject parent;

    /// <summary>The left edge where laying starts.</summary>
    public float currentX;
    public float backgroundHeight;

    private readonly Dictionary<int, List<SceneObject>> backgroundObjects = [];
    private int currentLevelIndex;

    protected override void OnStart()
    {
        if (backgroundObjects.Remove(currentLevelIndex - 2, out var old))
        {
            old.ForEach(made => made.Destroy());
        }

        var made = new List<SceneObject>();
        foreach (var list in new[] { preLoops, loops, postLoops })
        {
            if (currentLevelIndex < list.Count)
            {
                var set = World.Spawn(list[currentLevelIndex], parent);
                made.Add(set);
                foreach (var renderer in set.AllInChildren<SpriteRenderer>())
                {
                    var half = renderer.Bounds.Size.X / 2;
                    currentX += half;
                    renderer.Owner.Position = new Vector3(currentX, backgroundHeight, 0);
                    currentX += half;
                }
            }
        }

        backgroundObjects[currentLevelIndex++] = made;
    }
}

/// <summary>A parallax layer: it follows the girl at a share of her speed.</summary>
public sealed class ScrollingBackground : Component
{
    /// <summary>1 keeps pace with her; 0 stands still in the world.</summary>
    public float movementSpeed;

    protected override void OnStart() =>
        Owner.Position += Vector3.UnitX * (movementSpeed * (MovementController.instance?.DistanceTravelled ?? 0));

    protected override void OnUpdate()
    {
        if (MovementController.instance is { } girl && !girl.GetFinished() && !girl.GetPause() && !girl.GetGameOver())
        {
            Owner.Position += Vector3.UnitX * (girl.GetCurrentSpeed() * movementSpeed * Time.Delta);
        }
    }
}

/// <summary>A picture that always fills the camera's view, centred on it wherever the picture's origin lies.</summary>
public sealed class Background : MonoSingleton<Background>
{
    public required Camera gameCam;
    public required Sprite gameSprite;
    public Sprite? gameOverSprite;

    // Found on its own object when it starts.
    private SpriteRenderer sr = null!;
    private float width;
    private float height;
    private Vector2 centre;

    public void SetGameBg() => Show(gameSprite);

    public void SetGameOverBg() => Show(gameOverSprite ?? gameSprite);

    protected override void OnStart()
    {
        sr = Owner.Get<SpriteRenderer>();
        Measure();
    }

    protected override void OnUpdate()
    {
        var scale = new Vector3(2 * gameCam.size * gameCam.Aspect / width, 2 * gameCam.size / height, 1);
        if (Owner.LocalScale != scale)
        {
            Owner.LocalScale = scale;
        }

        // A picture drawn up from its foot would fill only the view's upper half, and the camera's bare colour would
        // show below it wherever the landscape is lower than the middle of the screen.
        var place = new Vector3(-centre.X * scale.X, -centre.Y * scale.Y, Owner.LocalPosition.Z);
        if (Owner.LocalPosition != place)
        {
            Owner.LocalPosition = place;
        }
    }

    private void Show(Sprite sprite)
    {
        sr.sprite = sprite;
        Measure();
    }

    private void Measure()
    {
        var bounds = sr.LocalBounds;
        (width, height, centre) = (bounds.Width, bounds.Height, bounds.Center);
    }
}

/// <summary>One speed of the distance panels, from a distance on.</summary>
public sealed record DistancePanelSpeed(float distance, float speed)
{
    public float GetDistance() => distance;

    public float GetSpeed() => speed;
}

/// <summary>Moves the distance panels along as she rides.</summary>
public sealed class DistancePanelController : Component
{
    public required UiRect distancePanelsParent;
    public List<DistancePanelSpeed> speeds = [];

    private float currentSpeed;

    protected override void OnUpdate()
    {
        if (MovementController.instance is not { } girl || girl.GetPause() || girl.GetGameOver())
        {
            return;
        }

        foreach (var entry in speeds)
        {
            if (entry.distance <= girl.DistanceTravelled)
            {
                currentSpeed = entry.speed;
                break;
            }
        }

        distancePanelsParent.AnchoredPosition -= Vector2.UnitX * (Time.Delta * currentSpeed * girl.GetCurrentSpeed());
    }
}
