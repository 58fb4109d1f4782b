namespace Moonvale.Platform;

/// <summary>Where a renderer shows in relation to the sprite masks that reach it.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
