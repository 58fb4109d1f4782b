/// <summary>Turns slowly, and keeps its cabins upright.</summary>
public sealed class FerrisWheel : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 2;

    /// <summary>Whether it turns clockwise.</summary>
    public bool forward;

    public List<SceneObject> cabins = [];

    protected override void OnUpdate()
    {
        Owner.Turned(Owner.LocalEuler.Z + (forward ? -speed : speed) * Time.Delta);
        cabins.ForEach(cabin => cabin.Euler = Vector3.Zero);
    }
}
