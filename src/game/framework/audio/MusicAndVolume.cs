/// <summary>One layer of the room's music: its stems and their full volume.</summary>
public sealed class MusicAndVolume
{
    public required List<AudioSource> sources;
    public float volume = 1;

    public IReadOnlyList<AudioSource> Sources => sources;

    public float Volume => volume;

    /// <summary>Where the first stem is, for a sound that must join in step; -1 without one.</summary>
    public int FirstSourceAtSample => sources is [var first, ..] && first.Exists() ? first.SamplePosition : -1;
}
