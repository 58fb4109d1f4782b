/// <summary>
/// Steps back on a screen too narrow for the tower, so that its outer columns stay in view and clear of the jump
/// buttons in the bottom corners.
/// </summary>
public sealed class JumperCamera : Component
{
    public required Camera mainCam;
    public required SceneObject groundObj;

    /// <summary>How far to either side of the middle the tower's platforms reach.</summary>
    public float towerReach = 14;

    /// <summary>How far in from either side of the screen the jump buttons reach, in the canvas's units.</summary>
    public float buttonsReach = 300;

    /// <summary>The view at 4:3, and the tallest that the ring of rows keeps filled above her and below.</summary>
    public float camSize = 13.5f;

    public float yAdjust = -1;
    public float groundScaleAdjust = 1.2f;

    protected override void OnCreate()
    {
        var free = 1 - (2 * buttonsReach / (UiCanvas.Height * mainCam.Aspect));
        var size = MathF.Min(towerReach / (free * mainCam.Aspect), camSize);
        if (size > mainCam.size)
        {
            // The street is stretched to stay under her feet as the view grows downwards.
            var grown = (size - mainCam.size) / 3;
            mainCam.size = size;
            groundObj.Position += Vector3.UnitY * yAdjust * grown;
            groundObj.LocalScale = groundObj.LocalScale.WithY(1 + ((groundScaleAdjust - 1) * grown));
        }
    }
}
