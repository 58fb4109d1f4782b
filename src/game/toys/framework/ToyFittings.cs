/// <summary>What every toy is built around: where she lands, the solid she passes, and what a tap gives.</summary>
public sealed record ToyFittings
{
    /// <summary>Where she lands, on a child of the toy. Its turn is her tilt.</summary>
    public required SceneObject SnapPosition { get; init; }

    /// <summary>The solid collider, which she passes through while she walks in or out.</summary>
    public required Collider Solid { get; init; }

    /// <summary>What a tap on the occupied toy spawns.</summary>
    public required Template InteractFX { get; init; }
}
