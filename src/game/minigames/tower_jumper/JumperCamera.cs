/// <summary>Steps back on a 4:3 screen, so that the tower's outer columns stay in view.</summary>
public sealed class JumperCamera : Component
{
    public required Camera mainCam;
    public required SceneObject groundObj;
    public float camSize = 10;
    public float yAdjust = -1;
    public float groundScaleAdjust = 1.2f;

    protected override void OnCreate()
    {
        if (mainCam.Aspect == 4f / 3)
        {
            mainCam.size = camSize;
            groundObj.Position += Vector3.UnitY * yAdjust;
            groundObj.LocalScale = groundObj.LocalScale.WithY(groundScaleAdjust);
        }
    }
}
