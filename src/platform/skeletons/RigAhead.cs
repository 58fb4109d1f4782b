namespace Moonvale.Platform;

/// <summary>
/// Has a rig's art made ahead while its object is active, for something that comes without warning: a toy whose box
/// stands in the room appears as the box is opened.
/// </summary>
public sealed class RigAhead : Component
{
    public required Rig rig;

    protected override void OnEnable() => rig.PrepareToShow();
}
