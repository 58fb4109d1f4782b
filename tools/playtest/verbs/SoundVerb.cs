using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>The "sound" verb.</summary>
internal static class SoundVerb
{
    public static void Run(string name, string wav)
    {
        var clip = SoundCatalogue.Find(name);
        clip.WriteWav(wav);
        Console.WriteLine($"{clip.Name}: {clip.Measure()}");
    }
}
