/// <summary>Slides an edge button, and whatever is pinned to it, sideways out from under a notch.</summary>
public sealed class CutoutDetectionUI : UiElement
{
    public const float referenceY = UiCanvas.Height;

    public List<UiRect> pinnedTransforms = [];
    public float delayedDetection;

    private Vector2 originalAnchoredPosition;
    private List<Vector2> pinnedTransformsPositions = [];
    private DeviceOrientationChange? watcher;

    public static Rect WorldRect(UiRect rectTransform)
    {
        // Position is taken as the middle of the rectangle, so half the scaled size leads to its
        // lower corner.
        var size = rectTransform.SizeDelta * rectTransform.Owner.Scale.XY();
        var corner = rectTransform.Owner.Position.XY() - size / 2;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    public static bool RectOverlaps(UiRect rectTrans1, Rect rect2) => WorldRect(rectTrans1).Overlaps(rect2);

    /// <summary>How far the button must go towards the middle of the screen to clear the notch, in pixels.</summary>
    public static float OverlapWidth(Vector2 btnMin, Vector2 btnMax, Rect notch)
    {
        var across = (btnMin.X >= notch.X && btnMax.X <= notch.Max.X) || (btnMin.X < notch.Max.X && btnMax.X > notch.X);
        var upright = btnMax.Y >= notch.Y && btnMin.Y <= notch.Max.Y;
        if (!across || !upright)
        {
            return 0;
        }

        // The half of the screen that holds the button's middle decides the way out. On the left,
        // a button from 20 to 120 and a notch from 0 to 80 give 80 - 20 = 60. On the right, a
        // button from 1880 to 1980 and a notch from 1920 to 2000 give 1980 - 1920 = 60.
        return IsOnTheLeft((btnMin.X + btnMax.X) / 2) ? notch.Max.X - btnMin.X : btnMax.X - notch.X;
    }

    public void Init()
    {
        // The rest positions must be noted before anything is moved, since each later correction
        // starts from them. Callers check that watcher is null first, as a second run would note
        // shifted positions.
        originalAnchoredPosition = Rect.AnchoredPosition;
        pinnedTransformsPositions = pinnedTransforms.ConvertAll(pinned => pinned.AnchoredPosition);
        watcher = World.Find<DeviceOrientationChange>() ?? Owner.Add(new DeviceOrientationChange());
        watcher.OnOrientationChange.Add(CarryFromNotchDelayed);
        watcher.OnCutoutsPositionChange.Add(CarryFromNotchDelayed);
    }

    /// <summary>Looks again twice more, because a screen that turns takes a while to settle.</summary>
    public void CarryFromNotchDelayed()
    {
        CarryFromNotch();
        Tween.After(Owner, 1, CarryFromNotch);
        Tween.After(Owner, 2, CarryFromNotch);
    }

    public void CarryFromNotch()
    {
        if (watcher is null)
        {
            Init();
        }

        // Going back to rest first keeps repeated calls from adding up. Pinned elements get back
        // only their X, because the shift is sideways and their height may have changed meanwhile.
        Rect.AnchoredPosition = originalAnchoredPosition;
        foreach (var (pinned, rest) in pinnedTransforms.Zip(pinnedTransformsPositions))
        {
            pinned.AnchoredPosition = pinned.AnchoredPosition.WithX(rest.X);
        }

        var atRest = WorldRect(Rect);
        // Both points lie at the button's middle height, so OverlapWidth gives 0 for a notch that
        // only touches the button above or below that line.
        var (left, right) = (atRest.Center.WithX(atRest.X), atRest.Center.WithX(atRest.Max.X));
        foreach (var cutout in Screen.Cutouts.Where(cutout => RectOverlaps(Rect, cutout)))
        {
            // Turns screen pixels into canvas units: 60 pixels on a screen twice as high as the
            // canvas become 30.
            var distance = OverlapWidth(left, right, cutout) * referenceY / Screen.Height;
            MoveBy(new Vector2(IsOnTheLeft(cutout.X) ? distance : -distance, 0));
        }
    }

    protected override void OnCreate()
    {
        if (watcher is null)
        {
            Init();
            Tween.After(Owner, delayedDetection, CarryFromNotch);
        }
    }

    protected override void OnDestroy()
    {
        // The watcher may belong to another object and live on, and would go on calling a
        // destroyed button.
        watcher?.OnOrientationChange.Remove(CarryFromNotchDelayed);
        watcher?.OnCutoutsPositionChange.Remove(CarryFromNotchDelayed);
    }

    private static bool IsOnTheLeft(float x) => x < Screen.Width / 2;

    private void MoveBy(Vector2 shift)
    {
        pinnedTransforms.ForEach(pinned => pinned.AnchoredPosition += shift);
        Rect.AnchoredPosition += shift;
    }
}
