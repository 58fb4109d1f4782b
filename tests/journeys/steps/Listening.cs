namespace Moonvale.Tests;

/// <summary>What a journey can hear.</summary>
internal static class Listening
{
    public static bool IsHeard(AudioClip clip) =>
        World.All<AudioSource>().Any(source => source.Clip == clip && source is { IsPlaying: true, Volume: > 0.1f });

    /// <summary>The sources that play a clip whose name starts like that.</summary>
    public static List<AudioSource> Sounding(params string[] names) =>
    [
        .. World.All<AudioSource>().Where(source =>
            source is { IsPlaying: true, Clip: { } clip } && names.Any(clip.Name.StartsWith)),
    ];

    /// <summary>The names of the clips that sources hold, playing or not.</summary>
    public static string[] SoundsNamed(string part) =>
        [.. World.All<AudioSource>().Select(source => source.Clip?.Name ?? "").Where(name => name.Contains(part))];
}
