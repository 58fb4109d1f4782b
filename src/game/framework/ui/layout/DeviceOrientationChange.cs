/// <summary>Notices when the device is turned, or its notch turns up somewhere else.</summary>
public sealed class DeviceOrientationChange : Component
{
    private static bool isAlive = true;

    public readonly GameEvent OnOrientationChange = new();
    public readonly GameEvent OnCutoutsPositionChange = new();
    public float CheckDelay = 0.5f;

    private DeviceOrientation orientation;
    private Rect[]? cutouts;

    /// <summary>
    /// True on the first check, when nothing is stored yet, so listeners are told once without any
    /// move. After that only the first cutout's corner is compared.
    /// </summary>
    private bool CutoutsMoved => cutouts is null
        || (cutouts is [var before, ..] && Screen.Cutouts is [var now, ..] && !Maths.Near(before.Min, now.Min));

    /// <summary>
    /// Lying flat or unknown does not count as a turn, and the last real orientation is kept. A
    /// device laid down and picked up the same way raises nothing.
    /// </summary>
    private bool WasTurned => Screen.Orientation != orientation && Screen.Orientation
        is not (DeviceOrientation.Unknown or DeviceOrientation.FaceUp or DeviceOrientation.FaceDown);

    public IEnumerator<Wait> CheckForChange()
    {
        orientation = Screen.Orientation;
        while (isAlive)
        {
            if (CutoutsMoved)
            {
                // Stored before the event, as a copy, so that the next check compares with what
                // was seen on this one.
                cutouts = [.. Screen.Cutouts];
                OnCutoutsPositionChange.Invoke();
            }

            if (WasTurned)
            {
                orientation = Screen.Orientation;
                OnOrientationChange.Invoke();
            }

            yield return Wait.RealSeconds(CheckDelay);
        }
    }

    protected override void OnCreate()
    {
        isAlive = true;
        StartRoutine(CheckForChange());
    }

    protected override void OnDestroy() => isAlive = false;
}
