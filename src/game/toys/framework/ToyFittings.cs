/// <summary>What every toy is built around: where she lands, what she is dropped on, and what a tap gives.</summary>
public sealed record ToyFittings
{
    /// <summary>Where she lands, on a child of the toy. Its turn is her tilt.</summary>
    public required SceneObject SnapPosition { get; init; }

    /// <summary>The solid collider, which she passes through while she walks in or out.</summary>
    public required Collider Solid { get; init; }

    /// <summary>What a tap on the occupied toy spawns.</summary>
    public required Template InteractFX { get; init; }

    /// <summary>
    /// Its touch and drop area, which swells while a character is held over it: none for a place that is reached
    /// through its item's own, as a dance floor's are.
    /// </summary>
    public required HoverFeedback? Hover { get; init; }

    /// <summary>Where a strolling girl's walk in ends, before her last jump: none for a toy jumped into.</summary>
    public required SceneObject? WalkEnd { get; init; }

    /// <summary>The cat's way into the toy, for a toy that takes her.</summary>
    public required ToyForAnimalBase? Pet { get; init; }
}
