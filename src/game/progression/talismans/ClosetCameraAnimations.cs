namespace Moonvale.Talismans;

/// <summary>
/// Zooms the room camera onto the closet and back. While it is zoomed the closet stands in front of everyone, on a
/// dark backdrop, and a second veil dims it while one talisman is open. Nothing of the room draws over it then, not
/// even the thought bubbles, which are otherwise drawn above everyone. A girl who stands in front of it is drawn
/// over it, tinted as the backdrop dims the room, so that she shows whole; only while a talisman is open does she
/// step back behind it, so that nothing of the room covers the talisman.
/// </summary>
public sealed class ClosetCameraAnimations : Component
{
    private const float PulledForwardZ = -8;

    /// <summary>Farther than this beside her feet no girl's figure reaches, so she need not be measured.</summary>
    private const float GirlReach = 3;

    /// <summary>The grey that stands for a girl's colours, light as they mostly are, when she is dimmed.</summary>
    public const float GirlsTone = 0.75f;

    public required Collider activeCollider;
    public required SceneObject pivot;
    public required ScaleByZ scaleByZ;
    public required SpriteRenderer background;
    public required SpriteRenderer closetOverlay;
    public required SortingGroup closetGroup;

    /// <summary>The closet's cabinet: a girl in front of it whose figure reaches over it is drawn over it.</summary>
    public required SpriteRenderer closetBody;

    /// <summary>The Play button's layer, drawn above a girl in front; it keeps to the pivot's place and size.</summary>
    public required SceneObject front;

    /// <summary>
    /// The backdrop's order while zoomed; above it the closet, a girl in front of it and its Play button, in turn:
    /// above all that the room draws.
    /// </summary>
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
    private Rect closetArea;
    private SortingGroup frontGroup = null!;
    private readonly List<LiftedGirl> liftedGirls = [];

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
        pulledForward = false;
        LowerGirls();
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

    /// <summary>While a talisman is open, the girls in front step back behind the closet.</summary>
    public void SetTalismanOpen(bool open)
    {
        talismanOpen = open;
        if (open)
        {
            LowerGirls();
        }
    }

    /// <summary>The girls drawn over the zoomed closet in this frame.</summary>
    public IEnumerable<GirlBehaviour> GirlsInFront => liftedGirls.Select(lifted => lifted.Girl);

    protected override void OnLateUpdate()
    {
        (front.LocalPosition, front.LocalScale) = (pivot.LocalPosition, pivot.LocalScale);
        frontGroup.sortingOrder = pulledForward ? zoomedOrder + 3 : closetGroup.sortingOrder;
        if (!pulledForward || talismanOpen || RoomBase.instance?.GirlsManager is not { } girls)
        {
            return;
        }

        // She walks on while the closet is zoomed: each frame decides afresh who stands in front of it.
        for (var i = liftedGirls.Count - 1; i >= 0; i--)
        {
            if (!StandsInFront(liftedGirls[i].Girl))
            {
                liftedGirls[i].Lower();
                liftedGirls.RemoveAt(i);
            }
        }

        foreach (var girl in girls.Animals)
        {
            if (StandsInFront(girl) && !IsLifted(girl)
                && girl.skeletonAnimation.Owner.Find<SortingGroup>() is { Enabled: true } group)
            {
                liftedGirls.Add(new LiftedGirl(girl, group, group.sortingOrder, girl.skeletonAnimation.Skeleton.Tint));
                group.sortingOrder = zoomedOrder + 2;
                girl.skeletonAnimation.Skeleton.Tint *= DimmedTint;
            }
        }
    }

    protected override void OnDisable()
    {
        LowerGirls();
        base.OnDisable();
    }

    protected override void OnCreate()
    {
        mainCamera = RoomBase.instance.GameCamera;
        originalCameraSize = mainCamera.size;
        originalCameraPosition = mainCamera.Owner.Position with { X = Owner.Position.X };
        originalPivotPosition = pivot.Position;
        frontGroup = front.Get<SortingGroup>();
        (originalBackgroundOrder, originalClosetOrder) = (background.sortingOrder, closetGroup.sortingOrder);
        background.Owner.SetActive(false);
        closetOverlay.Owner.SetActive(false);
    }

    private IEnumerator<Wait> PullPivotForward()
    {
        yield return Wait.Seconds(removeGirlFromAreaTime);
        changePivotCoroutine = null;
        scaleByZ.Enabled = false;
        originalPivotPosition = pivot.Position;
        pivot.Position = pivot.Position with { Z = PulledForwardZ };
        (background.sortingOrder, closetGroup.sortingOrder) = (zoomedOrder, zoomedOrder + 1);
        var body = closetBody.Bounds;
        closetArea = Rect.Between(body.Min.XY(), body.Max.XY());
        pulledForward = true;
    }

    /// <summary>
    /// The tint that makes of a girl's colours what the backdrop makes of them. A tint only multiplies, while the
    /// backdrop lays its own colour over them, so it is taken to be exact for the light tone that a girl's colours
    /// mostly have: lighter ones come out a little brighter, and her dark lines a little deeper, than under it.
    /// </summary>
    private Color DimmedTint
    {
        get
        {
            var (veil, cover) = (background.color, activeBackgroundAlpha);
            float Channel(float over) => 1 - cover + (cover * over / GirlsTone);
            return new Color(Channel(veil.R), Channel(veil.G), Channel(veil.B), 1);
        }
    }

    // In front of the closet's own depth, and her figure reaches over the cabinet.
    private bool StandsInFront(GirlBehaviour girl)
    {
        if (!girl.Exists() || !girl.Owner.ActiveInTree || girl.Owner.Position.Z >= Owner.Position.Z
            || MathF.Abs(girl.Owner.Position.X - closetArea.Center.X) > (closetArea.Width / 2) + GirlReach)
        {
            return false;
        }

        var figure = girl.skeletonAnimation.Renderer.Bounds;
        return Rect.Between(figure.Min.XY(), figure.Max.XY()).Overlaps(closetArea);
    }

    private bool IsLifted(GirlBehaviour girl)
    {
        foreach (var lifted in liftedGirls)
        {
            if (lifted.Girl == girl)
            {
                return true;
            }
        }

        return false;
    }

    private void LowerGirls()
    {
        liftedGirls.ForEach(lifted => lifted.Lower());
        liftedGirls.Clear();
    }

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

/// <summary>A girl drawn over the zoomed closet, and what she had before.</summary>
internal sealed record LiftedGirl(GirlBehaviour Girl, SortingGroup Group, int Order, Color Tint)
{
    public void Lower()
    {
        if (Group.Exists())
        {
            Group.sortingOrder = Order;
        }

        if (Girl.Exists())
        {
            Girl.skeletonAnimation.Skeleton.Tint = Tint;
        }
    }
}
