/// <summary>Something in the room that a finger can go down on, through a <see cref="Collideable"/>.</summary>
public abstract class Touchable : Component
{
    /// <summary>The same finger may also drag the camera.</summary>
    public virtual bool CameraMovementAllowed => true;

    /// <summary>The touch goes on to whatever lies behind.</summary>
    public virtual bool TransferTouch => false;

    public abstract void OnTouch(VexaTouch touch);
}
