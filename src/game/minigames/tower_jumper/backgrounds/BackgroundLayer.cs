/// <summary>One picture plane of a background chunk.</summary>
public sealed class BackgroundLayer
{
    /// <summary>How it moves against the camera: -1 is fixed to the world, and nearer to 0 is further away.</summary>
    public float distance = 5;
    public float distanceFromCam = 25;
    public float offsetFromY;
    public required SceneObject backgroudLayerObject;

    public float OffsetY => offsetFromY;
    public SceneObject LayerObject => backgroudLayerObject;
}
