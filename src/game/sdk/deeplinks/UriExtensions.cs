using System.Text.RegularExpressions;

namespace Vexaloom.DeepLinking;

/// <summary>Takes links apart.</summary>
public static partial class UriExtensions
{
    /// <summary>The values are still escaped.</summary>
    /// <exception cref="ArgumentException">The query repeats a name.</exception>
    public static IReadOnlyDictionary<string, string> ParseQueryString(this Uri uri) => Parameter()
        .Matches(uri.PathAndQuery)
        .ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);

    internal static bool HasRoute(this Uri uri, string route) => uri.AbsolutePath.Trim('/') == route.Trim('/');

    [GeneratedRegex(@"[?&](\w[\w.]*)=([^?&]+)")]
    private static partial Regex Parameter();
}
