namespace Moonvale.Platform;

/// <summary>The layers that have names, for code that asks for one by name.</summary>
public static class Layers
{
    public const int UI = 5;

    private static readonly Dictionary<string, int> Named = new() { ["UI"] = UI };

    /// <summary>The layer of that name, or -1.</summary>
    public static int NameToLayer(string name) => Named.GetValueOrDefault(name, -1);
}
