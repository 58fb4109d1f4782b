namespace Vexaloom;

/// <summary>The saved-data file as a record.</summary>
public sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair?> pairs = [];

    /// <summary>Of a repeated key the last wins.</summary>
    public Dictionary<string, string> ToDictionary()
    {
        var dictionary = new Dictionary<string, string>();
        foreach (var pair in pairs.OfType<SavedDataParserPair>())
        {
            dictionary[pair.k] = pair.v;
        }

        return dictionary;
    }
}
