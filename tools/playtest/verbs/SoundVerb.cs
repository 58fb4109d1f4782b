using Moonvale.Content;

namespace Moonvale.Playtest;

/// <summary>The "sound" verb.</summary>
public static class SoundVerb
{
    public static void Run(string name, string wav, TextWriter output)
    {
        var clip = SoundCatalogue.All.FirstOrDefault(clip => clip.Name == name || clip.Name == name + "1")
            ?? throw new PlayException($"There is no sound \"{name}\". \"sound --list\" names them all.");
        clip.WriteWav(OutputFile.Checked(wav));
        output.WriteLine($"{clip.Name}: {clip.Measure()}");
    }

    /// <summary>Prints every sound's name and length, a line each, in the catalogue's order.</summary>
    public static void List(TextWriter output)
    {
        foreach (var clip in SoundCatalogue.All)
        {
            output.WriteLine($"{clip.Name} {clip.Length:0.00} s");
        }
    }
}
