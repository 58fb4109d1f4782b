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
            text.Append($"{separator}\n\t\t{{\n\t\t\t\"k\":{QuotedKey(key)},\n\t\t\t\"v\":{Quoted(value)}\n\t\t}}");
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

    // A plain key is written as it stands; a quote, a backslash or a control character in one is escaped, or the
    // file would no longer parse and every later write would fail its check.
    private static string QuotedKey(string key)
    {
        var text = new StringBuilder("\"");
        foreach (var character in key)
        {
            text.Append(character switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                < ' ' => $"\\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }

        return text.Append('"').ToString();
    }

    // Values from SetJSON arrive with their quotes escaped and must not be escaped twice. Anything that would break
    // out of its string, and any other value that would not read back as itself, gets ordinary escaping instead.
    private static string Quoted(string value)
    {
        var isObject = value.StartsWith('{');
        var quoted = $"\"{(isObject ? BareQuote().Replace(value, "\\\"") : value)}\"";
        return Unquoted(quoted) is { } read && (isObject || read == value) ? quoted : Json.Write(value);
    }

    private static string? Unquoted(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<string>(Encoding.UTF8.GetBytes(text));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex("(?<!\\\\)\"")]
    private static partial Regex BareQuote();
}
