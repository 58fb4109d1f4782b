/// <summary>
/// For a test scene: a finger picks up the body it is on and carries it over a level plane a little above where it
/// lay, pulling it along by its speed; letting go drops it. A camera that looks along the ground, as every one of
/// ours does, sees that plane edge on; the body is then carried over the plane that faces the camera, under the finger.
/// </summary>
public sealed class touch_test : Component
{
    public bool isDragging;
    public Plane dragPlane;
    public Vector3 moveTo;
    public float dragDamper = 5;
    public float addToY = 5;

    // Found on its own object when it is created: the object carries its body.
    private Body body = null!;

    /// <summary>The ray through the pointer this frame, from the main camera; where none is drawn, none.</summary>
    public static Ray? PointerRay() => Camera.Main?.ScreenPointToRay(Input.PointerPosition);

    /// <summary>A press along the ray: when it meets this object first, the drag starts.</summary>
    public void Press(Ray ray)
    {
        if (Physics.Raycast(ray, out _) is not { } hit || hit.Owner.Root != Owner)
        {
            return;
        }

        isDragging = true;
        body.UsesGravity = false;
        var raised = Owner.Position + (Vector3.UnitY * addToY);
        var crossesLevel = MathF.Abs(ray.Direction.Y) >= Maths.Tolerance;
        dragPlane = Ray.PlaneThrough(raised, crossesLevel ? Vector3.UnitY : -ray.Direction);
    }

    /// <summary>Follows the ray over the plane. A ray that runs beside it leaves the goal where it was.</summary>
    public void Drag(Ray ray)
    {
        if (isDragging && ray.Meets(dragPlane) is { } along)
        {
            moveTo = ray.At(along);
        }
    }

    public void Release()
    {
        if (isDragging)
        {
            isDragging = false;
            body.UsesGravity = true;
        }
    }

    /// <summary>The speed after a step of that length: the gap to the goal, less the speed, closed in part.</summary>
    public Vector3 Pull(Vector3 position, Vector3 velocity, float step) =>
        velocity + ((moveTo - position - velocity) * Maths.Clamp01(dragDamper * step));

    protected override void OnCreate() => body = Owner.Get<Body>();

    protected override void OnUpdate()
    {
        if (PointerRay() is not { } ray)
        {
            return;
        }

        if (Input.PointerDown)
        {
            Press(ray);
        }

        Drag(ray);
        if (Input.PointerUp)
        {
            Release();
        }
    }

    protected override void OnFixedUpdate()
    {
        if (isDragging)
        {
            body.Velocity = Pull(Owner.Position, body.Velocity, Time.FixedDelta);
        }
    }
}
