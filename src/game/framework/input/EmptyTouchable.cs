/// <summary>Swallows touches without reacting.</summary>
public sealed class EmptyTouchable : Touchable
{
    public bool cameraMovementAllowed;

    /// <summary>
    /// InputManager reads this right after OnTouch to decide whether the finger may also drag the
    /// camera.
    /// </summary>
    public override bool CameraMovementAllowed => cameraMovementAllowed;

    public override void OnTouch(VexaTouch touch) { }
}
