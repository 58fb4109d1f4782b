/// <summary>The cable of a bridge: lays its object's line along a curve.</summary>
public sealed class Tiltas : Component
{
    public required Curve ac;
    public float sampleRate = 0.01f;
    public float w = 20;
    public float h = 10;

    protected override void OnCreate()
    {
        var newPositions = Enumerable.Range(0, (int)(1 / sampleRate))
            .Select(i => sampleRate * i)
            .Select(t => new Vector3(w * t, ac.At(t) * h, 1));
        Owner.Get<LineRenderer>().SetPoints([.. newPositions]);
    }
}
