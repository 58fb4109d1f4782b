/*
 * Waits for a landing on a high enough line, then sends the saucer across the view and destroys
 * its object. OnStart listens to the game's character if there is a game, and Landed passes a
 * qualifying platform on to EnoughtJumpsDetected. The listening ends when the flight starts or the
 * component is disabled.
 */
namespace Moonvale.PortalJumper;

/// <summary>A flying saucer that crosses the view once, when she first lands on its line or above.</summary>
public sealed class Saurcer : Component
{
    public int jumpsCountToEnable;
    public float movementTime;
    public required SceneObject objTransform;
    public required SceneObject pivot;
    public required Camera mainCamera;

    private CharacterController? listened;
    private bool flown;

    public bool Flying { get; private set; }

    public void EnoughtJumpsDetected()
    {
        // This method is public, so the flag keeps a direct call and a landing from starting two
        // flights.
        if (flown)
        {
            return;
        }

        (flown, Flying) = (true, true);
        Unsubscribe();
        pivot.SetActive(true);
        var camera = mainCamera.Owner;
        var start = camera.ToLocal(mainCamera.ScreenToWorld(new Vector3(0, 0, 0)));
        // The path runs from the bottom left corner to the top right, and the extra 1 on X below
        // carries it past the edge.
        var end = camera.ToLocal(mainCamera.ScreenToWorld(new Vector3(mainCamera.PixelSize, 0)));
        var z = objTransform.LocalPosition.Z;
        objTransform.LocalPosition = new Vector3(start.X, start.Y, z);
        Tween.MoveLocal(objTransform, new Vector3(end.X + 1, end.Y, z), movementTime)
            .OnComplete(() => objTransform.Destroy());
    }

    protected override void OnStart()
    {
        if (JumperController.Instance is { } game)
        {
            listened = game.Character;
            listened.OnCharacterJumpCompleted += Landed;
        }
    }

    protected override void OnDisable() => Unsubscribe();

    private void Landed(Platform? platform)
    {
        if (platform is not null && platform.PlatformIndexY >= jumpsCountToEnable)
        {
            EnoughtJumpsDetected();
        }
    }

    private void Unsubscribe()
    {
        if (listened.Exists())
        {
            listened.OnCharacterJumpCompleted -= Landed;
        }

        listened = null;
    }
}
