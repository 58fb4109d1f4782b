namespace Moonvale.Platform;

/// <summary>What a collider is covered with. No surface brakes; its grip only makes a ball turn as it moves.</summary>
/// <param name="Grip">From 0, where it slides, to 1, where it rolls without slipping.</param>
public sealed record Surface(float Grip)
{
    public static readonly Surface Smooth = new(0);
    public static readonly Surface Rough = new(1);
}
