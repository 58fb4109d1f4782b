/*
 * Moves the camera to a point above the character, at once through SetCameraStartPosition or
 * smoothly in each late update while following. Both use Aim, and neither does anything when the
 * character is missing.
 */
namespace Moonvale.PortalJumper;

/// <summary>Keeps the girl a fixed height below the middle of the view as she climbs.</summary>
public sealed class JumperCamera : Component
{
    public const float MOVEMENT_SMOOTH_TIME = 0.1f;
    public const float CAMERA_OFFSET_FROM_CHARACTER = 5.9f;

    public CharacterController? character;
    public bool followCharacter;

    /// <summary>
    /// SmoothDamp reads and updates this from frame to frame, so it must outlive a single call.
    /// </summary>
    private Vector3 velocity;

    public SceneObject cameraTransform => Owner;

    public void FollowCharacter(CharacterController girl) => (character, followCharacter) = (girl, true);

    public void StopFollowCharacter() => followCharacter = false;

    public void SetCameraStartPosition()
    {
        if (character.Exists())
        {
            Owner.Position = Aim(character);
        }
    }

    protected override void OnLateUpdate()
    {
        if (followCharacter && character.Exists())
        {
            Owner.Position = Maths.SmoothDamp(Owner.Position, Aim(character), ref velocity, MOVEMENT_SMOOTH_TIME);
        }
    }

    /// <summary>
    /// X is held at 0 and depth is kept; a girl at height 10 gives a target height of 15.9.
    /// </summary>
    private Vector3 Aim(CharacterController girl) =>
        new(0, girl.Owner.Position.Y + CAMERA_OFFSET_FROM_CHARACTER, Owner.Position.Z);
}
