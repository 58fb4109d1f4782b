namespace Moonvale.Platform;

/// <summary>Where the game's files are.</summary>
/// <param name="Data">The writable folder that belongs to this game alone.</param>
/// <param name="PreferencesFile">The preference store, which lies outside <paramref name="Data"/>.</param>
/// <param name="Assets">The read-only art and packed files.</param>
public sealed record Folders(string Data, string PreferencesFile, string Assets)
{
    public string Packed => Path.Combine(Assets, "packed");

    /// <summary>The usual layout: what is written goes under one root, the assets lie beside the program.</summary>
    public static Folders Under(string root) => new(
        Path.Combine(root, "data"),
        Path.Combine(root, "preferences.json"),
        Path.Combine(AppContext.BaseDirectory, "assets"));
}
