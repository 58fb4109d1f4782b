/*
 * Turns text into a number, or into the caller's default when nothing can read it. TryParse picks
 * the way by the separators present: both kinds need a culture search, while one kind or none is
 * normalised and read invariantly.
 */
using System.Globalization;

namespace Vexaloom;

/// <summary>Reads numbers whichever culture wrote them.</summary>
public static class MathUtils
{
    private const string DoubleFailure = "ParseDouble parse failed with error: ";
    private const string FloatFailure = "ParseFloat parse failed with error: ";

    private static CultureInfo? culture_info;

    public static double ParseDouble(string? text, double default_value = 0) =>
        TryParse(text ?? "", DoubleFailure, out double value) ? value : default_value;

    /// <summary>
    /// "NaN" parses without an error, so it has to be turned into the default here.
    /// </summary>
    public static float ParseFloat(string? text, float default_value = 0) =>
        TryParse(text ?? "", FloatFailure, out float value) && !float.IsNaN(value) ? value : default_value;

    /// <summary>Drops direction marks, and turns the typographic minus and the Arabic separator into ASCII.</summary>
    internal static string WithPlainSigns(string text) => text
        .Replace("\u200E", "").Replace("\u200F", "").Replace("\u061C", "")
        .Replace('\u2212', '-').Replace('\u066B', '.');

    private static bool TryParse<T>(string text, string failure, out T value)
        where T : struct, INumber<T>
    {
        // "1.234,5" is 1234.5 in German but unreadable in US English, so cultures are tried in
        // turn.
        if (text.Contains('.') && text.Contains(','))
        {
            return CultureSearch.TryAll(culture => T.Parse(text, culture), ref culture_info, failure, out value);
        }

        // A lone comma counts as the decimal point: "1,5" gives 1.5 and "1,234" gives 1.234.
        var plain = WithPlainSigns(text).Replace(',', '.');
        return CultureSearch.Try(
            culture => T.Parse(plain, NumberStyles.Any, culture), CultureInfo.InvariantCulture, failure, out value);
    }
}
