namespace Moonvale.Talismans;

/// <summary>
/// Zooms the room camera onto the closet and back. While it is zoomed the closet stands in front of everyone, on a
/// dark backdrop, and a second veil dims it while one talisman is open. Nothing of the room draws over it then, not
/// even the thought bubbles, which are otherwise drawn above everyone. Whoever stands in the closet's outline then,
/// the cat and the capsules too, steps out of the picture until it zooms out: drawn behind it, she would show cut off
/// by its foot. While a talisman is open, nobody at all shows in the picture: seen through the dim beside the
/// talisman and its plate, a girl walking by would read as a ghost behind them.
/// </summary>
public sealed class ClosetCameraAnimations : Component
{
    private const float PulledForwardZ = -8;

    /// <summary>How far from her middle a figure may be drawn: hair, a cape, a thought above her.</summary>
    private const float FigureReach = 3;

    public required Collider activeCollider;
    public required SceneObject pivot;
    public required ScaleByZ scaleByZ;
    public required SpriteRenderer background;
    public required SpriteRenderer closetOverlay;
    public required SortingGroup closetGroup;

    /// <summary>The closet's body, whose outline nobody of the room may show in while it is drawn in front.</summary>
    public required Renderer body;

    /// <summary>The backdrop's order while zoomed, and the closet's above it: above all that the room draws.</summary>
    public int zoomedOrder = 1000;
    public float activeBackgroundAlpha = 0.7f;
    public float changeAlphaTime = 0.3f;
    public Vector3 zoomInCameraPosition;
    public float zoomInCameraSize = 3.5f;
    public float changePositionTime = 0.6f;
    public float changeCameraSizeTime = 0.6f;
    public float removeGirlFromAreaTime = 0.3f;

    // Taken as it is created.
    private Camera mainCamera = null!;
    private Vector3 originalPivotPosition;
    private int originalBackgroundOrder;
    private int originalClosetOrder;
    private Vector3 originalCameraPosition;
    private float originalCameraSize;
    private Routine? changePivotCoroutine;
    private readonly List<TweenId> tweenIds = [];
    private int zoomedSince;
    private bool pulledForward;
    private bool talismanOpen;
    private readonly HashSet<SceneObject> hiddenFigures = [];
    private readonly List<Renderer> hiddenRenderers = [];
    private readonly List<(SceneObject Figure, List<Renderer> Renderers)> figures = [];

    public bool IsAnimating => tweenIds.Exists(Tween.IsRunning);

    public void ZoomInCamera(Action onComplete)
    {
        StopCurrentAnimations();
        zoomedSince = Display.Frame;
        RoomBase.instance.CameraMovement.Enabled = false;
        activeCollider.Enabled = true;
        background.Owner.SetActive(true);
        Keep(Tween.Fade(background, activeBackgroundAlpha, changeAlphaTime));
        Keep(Tween.Move(mainCamera.Owner, zoomInCameraPosition, changePositionTime));
        var size = Tween.Value(mainCamera.Owner, mainCamera.size, zoomInCameraSize, changeCameraSizeTime, SetSize);
        Keep(size, onComplete);
        changePivotCoroutine = StartRoutine(PullPivotForward());
    }

    public void ZoomOutCamera()
    {
        StopCurrentAnimations();
        Keep(Tween.Fade(background, 0, changeAlphaTime), () => background.Owner.SetActive(false));
        Keep(Tween.Value(mainCamera.Owner, mainCamera.size, originalCameraSize, changeCameraSizeTime, SetSize));
        pivot.Position = originalPivotPosition;
        (pulledForward, talismanOpen) = (false, false);
        ShowHiddenFigures();
        (background.sortingOrder, closetGroup.sortingOrder) = (originalBackgroundOrder, originalClosetOrder);
        Keep(Tween.Move(mainCamera.Owner, originalCameraPosition, changePositionTime), () =>
        {
            activeCollider.Enabled = false;

            // Seen close, the closet and the girls by it were painted finer; the room's distance needs only the usual.
            Art.AllowCoarserShownLargeSince(zoomedSince);
            var movement = RoomBase.instance.CameraMovement;
            movement.ClearTouch();
            movement.Enabled = true;
        });
    }

    public void SetClosetOverlayState(bool enabled)
    {
        talismanOpen = enabled;
        closetOverlay.Owner.SetActive(true);
        if (enabled)
        {
            Keep(Tween.Fade(closetOverlay, activeBackgroundAlpha, changeAlphaTime));
        }
        else
        {
            Keep(Tween.Fade(closetOverlay, 0, changeAlphaTime), () => closetOverlay.Owner.SetActive(false));
        }
    }

    protected override void OnCreate()
    {
        mainCamera = RoomBase.instance.GameCamera;
        originalCameraSize = mainCamera.size;
        originalCameraPosition = mainCamera.Owner.Position with { X = Owner.Position.X };
        originalPivotPosition = pivot.Position;
        (originalBackgroundOrder, originalClosetOrder) = (background.sortingOrder, closetGroup.sortingOrder);
        background.Owner.SetActive(false);
        closetOverlay.Owner.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (pulledForward)
        {
            HideFiguresInOutline();
        }
    }

    private IEnumerator<Wait> PullPivotForward()
    {
        yield return Wait.Seconds(removeGirlFromAreaTime);
        changePivotCoroutine = null;
        scaleByZ.Enabled = false;
        originalPivotPosition = pivot.Position;
        pivot.Position = pivot.Position with { Z = PulledForwardZ };
        (background.sortingOrder, closetGroup.sortingOrder) = (zoomedOrder, zoomedOrder + 1);
        pulledForward = true;
        HideFiguresInOutline();
    }

    // Those in the room as the closet comes forward; each frame, as they may walk into its outline while the zoom
    // lasts. Once out of the picture a figure stays out. Only those who stand near enough are measured.
    private void HideFiguresInOutline()
    {
        if (figures.Count == 0)
        {
            var all = World.All<GirlBehaviourBase>().Select(girl => girl.Owner)
                .Concat(World.All<GirlCapsuleBehaviour>().Select(capsule => capsule.Owner))
                .Concat(World.All<AnimalBehaviourBase>().Select(animal => animal.Owner));
            figures.AddRange(all.Select(figure => (figure, figure.AllInChildren<Renderer>())));
        }

        var outline = talismanOpen ? Picture() : body.Bounds;
        foreach (var (figure, renderers) in figures)
        {
            if (hiddenFigures.Contains(figure) || !figure.Exists()
                || MathF.Abs(figure.Position.X - outline.Center.X) > outline.Extents.X + FigureReach
                || !renderers.Exists(each => each.Enabled && Overlaps(each.Bounds, outline)))
            {
                continue;
            }

            hiddenFigures.Add(figure);
            foreach (var each in renderers.Where(each => each.Enabled))
            {
                each.Enabled = false;
                hiddenRenderers.Add(each);
            }
        }
    }

    private void ShowHiddenFigures()
    {
        hiddenRenderers.Where(each => each.Exists()).ToList().ForEach(each => each.Enabled = true);
        hiddenRenderers.Clear();
        hiddenFigures.Clear();
        figures.Clear();
    }

    /// <summary>What the zoomed camera shows; only its breadth and height are compared.</summary>
    private Bounds Picture()
    {
        var view = mainCamera.View;
        return new Bounds(new Vector3(view.Center, 0), new Vector3(view.Size, 0));
    }

    private static bool Overlaps(Bounds a, Bounds b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private void SetSize(float size) => mainCamera.size = size;

    private void Keep(Tween tween, Action? onComplete = null)
    {
        var id = tween.Id;
        tweenIds.Add(id);
        tween.OnComplete(() =>
        {
            tweenIds.Remove(id);
            onComplete?.Invoke();
        });
    }

    private void StopCurrentAnimations()
    {
        tweenIds.ForEach(Tween.Cancel);
        tweenIds.Clear();
        changePivotCoroutine?.Stop();
        changePivotCoroutine = null;
    }
}
