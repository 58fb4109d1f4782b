namespace Moonvale.Platform;

/// <summary>One fader shared by many sources.</summary>
public sealed class MixerGroup(string name, float decibels = 0)
{
    public string Name { get; } = name;

    /// <summary>0 leaves the sources as they are, and <see cref="Decibel.Silence"/> mutes them.</summary>
    public float Decibels { get; set; } = decibels;
}
