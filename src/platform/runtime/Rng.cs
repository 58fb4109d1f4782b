namespace Moonvale.Platform;

/// <summary>The game's random source. Main thread only, so that a seed always plays the same game.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Engine.Ports.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Never <paramref name="to"/> itself, unless the range is empty.</summary>
    public static int Range(int from, int to) =>
        from <= to ? Engine.Ports.Random.Next(from, to) : Engine.Ports.Random.Next(to, from) + 1;

    /// <summary>Both ends included.</summary>
    public static float Range(float from, float to) => Maths.Lerp(from, to, Value);

    /// <summary>From the range's X to its Y, both included.</summary>
    public static float Range(Vector2 range) => Range(range.X, range.Y);
}
