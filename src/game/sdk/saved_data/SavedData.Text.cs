using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vexaloom;

// The text of the file. Its layout is fixed, so it is written by hand.
public static partial class SavedData
{
    private const int PaddedLength = 100_000;

    public static StringBuilder GenerateJSON(IReadOnlyDictionary<string, string> _pairs)
    {
        var text = new StringBuilder("{\n\t\"pairs\":[");
        var separator = "";
        foreach (var (key, value) in _pairs)
        {
            text.Append($"{separator}\n\t\t{{\n\t\t\t\"k\":\"{key}\",\n\t\t\t\"v\":{Quoted(value)}\n\t\t}}");
            separator = ",";
        }

        return text.Append("\n\t]\n}");
    }

    public static void AddPadding(StringBuilder text)
    {
        if (text.Length >= PaddedLength)
        {
            return;
        }

        text.Append('\n');
        text.Append(' ', PaddedLength - text.Length);
    }

    // Values from SetJSON arrive with their quotes escaped and must not be escaped twice. Anything that would break
    // out of its string gets ordinary escaping instead.
    private static string Quoted(string value)
    {
        var quoted = $"\"{(value.StartsWith('{') ? BareQuote().Replace(value, "\\\"") : value)}\"";
        return IsOneJsonString(quoted) ? quoted : Json.Write(value);
    }

    private static bool IsOneJsonString(string text)
    {
        try
        {
            JsonSerializer.Deserialize<string>(Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    [GeneratedRegex("(?<!\\\\)\"")]
    private static partial Regex BareQuote();
}
