namespace Moonvale.Tests;

/// <summary>The prepared ad configuration that testers copy into a data folder, found above the build.</summary>
internal static class PreparedAdConfig
{
    public static string Text { get; } = File.ReadAllText(Find());

    /// <summary>Writes a configuration where the game takes it as its cache.</summary>
    public static void Cache(Folders folders, string text)
    {
        Directory.CreateDirectory(folders.Data);
        File.WriteAllText(Path.Combine(folders.Data, "app_config.json"), text);
    }

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var path = Path.Combine(folder.FullName, "tools", "playtest", "scripts", "ads-config.json");
            if (File.Exists(path))
            {
                return path;
            }
        }

        throw new FileNotFoundException("The prepared ad configuration is not above the build's folder.");
    }
}
