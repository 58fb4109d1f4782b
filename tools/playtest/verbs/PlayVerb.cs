/*
 * Runs a play script from a file, or from standard input for "-", on a device set up from the
 * options.
 */
namespace Moonvale.Playtest;

/// <summary>The "play" verb.</summary>
internal static class PlayVerb
{
    public static void Run(string file, Arguments options)
    {
        // Only the ratio counts for the screen's width, as its height is fixed; the second number
        // is the height of screenshots.
        var size = (options.Text("size") ?? "1600x900").Split('x').Select(int.Parse).ToArray();
        using var device = new Device(options.Text("data"))
        {
            Seed = options.Number("seed", 1),
            ScreenWidth = Screen.Height * size[0] / size[1],
            Echo = options.Has("log") ? Console.WriteLine : null,
        };
        var script = file == "-" ? Console.In.ReadToEnd()
            : File.Exists(file) ? File.ReadAllText(file)
            : throw new PlayException($"There is no script \"{file}\".");
        var folder = file == "-" ? null : Path.GetDirectoryName(Path.GetFullPath(file));
        PlayScript.Run(script, device, Console.Out, size[1], folder);
    }
}
