using System.Reflection;

namespace Moonvale.Content;

/// <summary>Every clip that content keeps in a static field, alone or in an array.</summary>
public static class SoundCatalogue
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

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
    /// Has everything rendered in the background: what is heard first, and then the short before the long.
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
            clip.Prepare();
        }
    }

    private static AudioClip[] ClipsIn(FieldInfo member) =>
        member.FieldType == typeof(AudioClip) ? [(AudioClip)member.GetValue(null)!]
        : member.FieldType == typeof(AudioClip[]) ? (AudioClip[])member.GetValue(null)!
        : [];
}
