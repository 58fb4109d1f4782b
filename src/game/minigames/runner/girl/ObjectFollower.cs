namespace MiniGames.Runner.Animations;

/// <summary>Keeps the camera on the girl, with her a share of the view off its middle.</summary>
public sealed class ObjectFollower : Component
{
    public required SceneObject objectToFollow;
    public bool xAxis = true;
    public bool yAxis;

    /// <summary>A share of the view's width; negative puts her left of the middle.</summary>
    public float viewportOffsetX;
    public required Camera cam;

    private float minScreenX;
    private float maxScreenX;
    private float finalOffsetX;

    public void Init()
    {
        minScreenX = cam.ViewportToWorld(new Vector3(0, 0, 0)).X;
        maxScreenX = cam.ViewportToWorld(new Vector3(-1, 0, 0)).X;
        finalOffsetX = (maxScreenX - minScreenX) * viewportOffsetX;
        UpdateCam();
    }

    public void UpdateCam()
    {
        if (MovementController.instance?.GetFinished() == true)
        {
            return;
        }

        var at = Owner.Position;
        var followed = objectToFollow.Position;
        Owner.Position = new Vector3(xAxis ? followed.X + finalOffsetX : at.X, yAxis ? followed.Y : at.Y, at.Z);
    }
}
