namespace Moonvale.Platform;

/// <summary>The faders of a game, by name.</summary>
public sealed class MixerGroups(params MixerGroup[] groups)
{
    public MixerGroup this[string name] =>
        Array.Find(groups, group => group.Name == name) ?? throw new KeyNotFoundException($"No mixer group {name}.");
}
