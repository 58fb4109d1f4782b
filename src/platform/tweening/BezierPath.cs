namespace Moonvale.Platform;

/// <summary>A curved way from start to end that leans towards two points in between.</summary>
public readonly record struct BezierPath(Vector3 Start, Vector3 FirstPull, Vector3 SecondPull, Vector3 End)
{
    public Vector3 At(float t)
    {
        var rest = 1 - t;
        return rest * rest * (rest * Start + 3 * t * FirstPull) + t * t * (3 * rest * SecondPull + t * End);
    }
}
