namespace Moonvale.Platform;

/// <summary>Everything that the author of a clip wrote down, still by name.</summary>
internal sealed class ClipScript(string name, float seconds)
{
    public string Name => name;

    public float Seconds => seconds;

    public List<Key> Keys { get; } = [];

    public List<Func<float, Pose>> Drivers { get; } = [];

    public List<Layer> Layers { get; } = [];

    public List<(string Bone, float Seconds)> Lags { get; } = [];

    public List<ClipEvent> Events { get; } = [];

    public List<float> TurnsAround { get; } = [];

    public bool KeepsFacing { get; set; }

    public bool ReturnsToStart { get; set; }

    /// <summary>Whether its motion carries on across the seam, as that of a clip made only of waves does.</summary>
    public bool IsCycle => ReturnsToStart || Keys.All(key => key.Time == 0);

    public bool IsTurnedAt(float time)
    {
        var turned = false;
        foreach (var moment in TurnsAround)
        {
            turned ^= moment <= time;
        }

        return turned;
    }

    /// <summary>A pose on the time line. A whole one also puts to rest what only other whole ones mention.</summary>
    public sealed record Key(float Time, Pose Pose, Easing? Easing, bool IsWhole);

    /// <summary>A pose added on top of the keys, with a strength that depends on the time.</summary>
    public sealed record Layer(Pose Pose, Func<float, float> Strength);
}
