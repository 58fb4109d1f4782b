/// <summary>Knows whether its object is in or near the room camera's view. Overrides call the base first.</summary>
public abstract class GameObjectOptimiserBase : Component
{
    protected const float VISIBILITY_MULTIPLIER = 0.5f;

    // Taken in OnStart, before its first update.
    protected SceneObject camTransform = null!;
    protected float halfWidth;
    protected float boundDistance;
    protected bool inCameraView;

    protected override void OnStart()
    {
        var camera = RoomBase.instance.GameCamera;
        camTransform = camera.Owner;
        halfWidth = camera.size * camera.Aspect;
        boundDistance = halfWidth + halfWidth * VISIBILITY_MULTIPLIER;
    }

    protected override void OnUpdate() =>
        inCameraView = Math.Abs(Owner.Position.X - camTransform.Position.X) < boundDistance;
}
