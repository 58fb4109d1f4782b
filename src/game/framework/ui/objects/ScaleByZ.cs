/// <summary>Makes its object smaller the further back it stands. It overwrites the local scale every frame.</summary>
public sealed class ScaleByZ : Component
{
    private const float DepthStep = 0.0001f;

    /// <summary>How many objects have been nudged apart in this room.</summary>
    public static int offs;

    public bool ignoreScaleByZ;
    public float scaleMultiplier = 1;

    /// <summary>Nudges it back on start, so that no two objects are at quite the same depth.</summary>
    public bool incrementOffset;

    public static float ScaleAtZ(float z) => 1 + z / -10 * 0.25f;

    public void Scale() =>
        Owner.LocalScale = new Vector3(scaleMultiplier * (ignoreScaleByZ ? 1 : ScaleAtZ(Owner.Position.Z)));

    protected override void OnCreate() => Scale();

    protected override void OnStart()
    {
        if (incrementOffset)
        {
            Owner.LocalPosition += Vector3.UnitZ * (offs++ * DepthStep);
        }
    }

    protected override void OnUpdate() => Scale();
}
