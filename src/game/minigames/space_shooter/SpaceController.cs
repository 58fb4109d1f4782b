/// <summary>
/// The space shooter: the child steers a little rocket with the stick in the lower left, stars leave it on a
/// timer, and grumpy meteors come in from the right on one of their own. No score and no end.
/// </summary>
public sealed class SpaceController : Component
{
    public const string JoystickTag = "Joystick";

    public required SceneObject playerTransform;
    public required SceneObject playerFirePoint;

    public required Camera mainCamera;

    /// <summary>The knob; its parent stands at the stick's centre.</summary>
    public required SceneObject transformJoystick;

    /// <summary>The canvas that the stick lies on, asked what a press lands on.</summary>
    public required UiCanvas uiRaycaster;

    public required Template projectileTemplate;
    public required Template enemyTemplate;
    public required SceneObject[] enemySpawns;

    /// <summary>Units a second, with the knob at the end of its travel.</summary>
    public float playerSpeed = 8;

    /// <summary>The knob's travel, in canvas units.</summary>
    public float joystickDistance = 128;

    public float fireRate = 0.5f;
    public float enemyRate = 1;

    // Made at the start, from the rates and the travel above.
    private RepeatTimer fireTimer = null!;
    private RepeatTimer enemyTimer = null!;
    private SpaceStick stick = null!;

    private readonly List<UiGraphic> hits = [];

    public bool joystickClicked => stick.Held;

    protected override void OnStart()
    {
        fireTimer = new RepeatTimer(fireRate);
        enemyTimer = new RepeatTimer(enemyRate);
        stick = new SpaceStick(joystickDistance);
        SceneTransitionController.instance.HideLoadingScreen(0);
    }

    protected override void OnUpdate()
    {
        if (enemyTimer.Tick(Time.Delta))
        {
            var spawn = enemySpawns[Rng.Range(0, enemySpawns.Length)];
            var enemy = World.Spawn(enemyTemplate, spawn.Position);
            enemy.LocalEuler = new Vector3(0, 0, 90);
        }

        if (fireTimer.Tick(Time.Delta))
        {
            World.Spawn(projectileTemplate, playerFirePoint.Position);
        }

        if (Input.PointerDown)
        {
            hits.Clear();
            uiRaycaster.HitTest(Input.PointerPosition, hits);
            stick.Press(hits.Count > 0 && hits[0].Owner.Tag == JoystickTag);
        }

        MoveKnob();
        var deflection = stick.Deflection;
        if (deflection != Vector2.Zero)
        {
            var move = deflection * (Time.Delta * playerSpeed);
            playerTransform.Position =
                SpaceField.Clamp(playerTransform.Position + move.WithZ(0));
        }
    }

    private void MoveKnob()
    {
        if (Input.PointerUp)
        {
            stick.Release();
        }
        else if (stick.Held)
        {
            var centre = transformJoystick.Parent!;
            var finger = centre.ToLocal(Input.PointerPosition.WithZ(centre.Position.Z));
            stick.Follow(new Vector2(finger.X, finger.Y));
        }

        transformJoystick.LocalPosition = stick.Offset.WithZ(0);
    }
}
