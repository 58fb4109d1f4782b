/// <summary>The scenery of one world shift's height. It is a child of the camera, and shows only when near.</summary>
public class BackgroundChunk : Component
{
    public required Camera gameCamera;

    /// <summary>Their objects start inactive: a chunk hides only what it has shown.</summary>
    public required BackgroundLayer[] layers;
    public int chunkIndex;
    public int visibilityDistance = 2;

    /// <summary>Once left behind, it leaps ahead of the camera to be passed again.</summary>
    public bool handOverHand;

    /// <summary>It stays for as long as <see cref="visibilityObject"/> is on screen.</summary>
    public bool useVisibility;
    public Renderer? visibilityObject;

    protected bool active;
    protected float repositionDistance;

    private int currentChunkIndex;
    private bool isInitiated;

    // After whatever moves the camera, or the wall would trail the platforms by a frame.
    public override int RunOrder => 10;

    protected float CameraY => gameCamera.Owner.Position.Y;

    private bool IsHeldOnScreen => useVisibility
        && visibilityObject is { IsRunning: true } picture
        && picture.LocalBounds.Transformed(picture.DrawMatrix).Overlaps(gameCamera.View);

    public void Init(float repositionDistance) => (this.repositionDistance, isInitiated) = (repositionDistance, true);

    public virtual void SetJumperChunkIndex(int value) => currentChunkIndex = value;

    protected override void OnUpdate()
    {
        if (!isInitiated)
        {
            return;
        }

        UpdateVisibility();
        if (active)
        {
            PlaceLayers();
        }
    }

    protected void ShowLayers(bool shown)
    {
        active = shown;
        Array.ForEach(layers, layer => layer.LayerObject.SetActive(shown));
    }

    private void UpdateVisibility()
    {
        var ahead = chunkIndex - currentChunkIndex;
        var inRange = ahead >= -visibilityDistance && (handOverHand || ahead <= visibilityDistance);
        if (inRange && !active)
        {
            ShowLayers(true);
        }
        else if (!inRange && active && !handOverHand && !IsHeldOnScreen)
        {
            ShowLayers(false);
        }

        if (handOverHand && ahead <= -visibilityDistance)
        {
            chunkIndex += 2 * visibilityDistance;
        }
    }

    private void PlaceLayers()
    {
        var climbed = CameraY + repositionDistance * (currentChunkIndex - chunkIndex);
        foreach (var layer in layers)
        {
            layer.LayerObject.At(0, layer.distance * climbed + layer.OffsetY, layer.distanceFromCam);
        }
    }
}
