using System.Reflection;

namespace Moonvale.Content;

/// <summary>Every clip that content keeps in a static field, alone or in an array.</summary>
public static class SoundCatalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Long, and each heard in one minigame only: that minigame's load renders its tune, which is not held before.
    /// </summary>
    public static readonly AudioClip[] MinigameTunes =
        [TowerTune.Clip, PuzzleTune.Clip, ColoringTune.Clip, PortalTune.Clip, RunnerTune.Clip, SequenceTune.Clip,
        SpaceTune.Clip];

    public static IReadOnlyList<AudioClip> All => field ??=
    [
        .. typeof(SoundCatalogue).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(Statics))
            .SelectMany(ClipsIn)
            .Distinct()
            .OrderBy(clip => clip.Name, StringComparer.Ordinal),
    ];

    /// <summary>The clip of that name, or the first take of it.</summary>
    public static AudioClip Find(string name) =>
        All.FirstOrDefault(clip => clip.Name == name || clip.Name == name + "1")
        ?? throw new KeyNotFoundException($"There is no sound \"{name}\".");

    /// <summary>
    /// Has everything but the minigames' tunes rendered in the background: what is heard first, and then the short
    /// before the long.
    /// </summary>
    public static void PrepareAll()
    {
        if (!Mixer.HasSink)
        {
            return;
        }

        InterfaceSounds.LogoChime.Prepare();
        TitleTune.Clip.Prepare();
        foreach (var clip in All.OrderBy(clip => clip.SampleCount))
        {
            if (Array.IndexOf(MinigameTunes, clip) < 0)
            {
                clip.Prepare();
            }
        }
    }

    private static AudioClip[] ClipsIn(FieldInfo member) =>
        member.FieldType == typeof(AudioClip) ? [(AudioClip)member.GetValue(null)!]
        : member.FieldType == typeof(AudioClip[]) ? (AudioClip[])member.GetValue(null)!
        : [];
}
