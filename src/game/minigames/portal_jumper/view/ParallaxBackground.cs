namespace Moonvale.PortalJumper;

/// <summary>A layer of the sky that falls behind the camera at its own share of the camera's rise.</summary>
public sealed class ParallaxBackground : Component
{
    public float parallaxSpeed;
    public required SceneObject cameraTransform;

    private float backgroundStartPositionY;
    private float cameraStartPositionY;
    private float lastCameraPositionY;

    protected override void OnCreate()
    {
        backgroundStartPositionY = Owner.LocalPosition.Y;
        cameraStartPositionY = lastCameraPositionY = cameraTransform.Position.Y;
    }

    protected override void OnLateUpdate()
    {
        var y = cameraTransform.Position.Y;
        if (Maths.Near(y, lastCameraPositionY))
        {
            return;
        }

        var rise = y - cameraStartPositionY;
        Owner.LocalPosition = Owner.LocalPosition with { Y = backgroundStartPositionY - (rise * parallaxSpeed) };
        lastCameraPositionY = y;
    }
}
