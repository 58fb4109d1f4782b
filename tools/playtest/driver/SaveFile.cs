using System.Globalization;
using System.Text.Json;

namespace Moonvale.Playtest;

/// <summary>The saved-data file seen from outside, without the game's own reader.</summary>
public sealed class SaveFile(Folders folders)
{
    private string Location => Path.Combine(folders.Data, "saved_data.json");

    public string? this[string key] => Read().GetValueOrDefault(key);

    public Dictionary<string, string> Read()
    {
        var pairs = File.Exists(Location) ? JsonSerializer.Deserialize<Layout>(File.ReadAllText(Location))!.pairs : [];
        return pairs.ToDictionary(pair => pair.k, pair => pair.v);
    }

    public SaveFile Set(string key, object value)
    {
        var all = Read();
        all[key] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        Directory.CreateDirectory(folders.Data);
        File.WriteAllText(Location, JsonSerializer.Serialize(new Layout([.. all.Select(p => new Pair(p.Key, p.Value))])));
        return this;
    }

    private sealed record Layout(Pair[] pairs);

    private sealed record Pair(string k, string v);
}
