/*
 * Supplies the device and build facts that AppConfig.Init puts into its request, and converts
 * versions, dates and nullable numbers. Dates pass through two stages: CultureSearch finds a
 * culture that can read the text, then GetValidatedDate checks the result against the clock.
 * Failures are logged and answered with a fallback value, not thrown.
 */
using System.Globalization;

namespace Vexaloom;

/// <summary>The bundle id, version codes, the system language, and dates written under another culture.</summary>
public static class SystemUtils
{
    /// <summary>
    /// Seven days of 86,400 seconds.
    /// </summary>
    public const int MAX_DATE_DIFF_SECONDS = 604_800;

    private const string DateFailure = "DateTime parse failed with error: ";
    private const string VersionNotNumber =
        "SystemUtils.ConvertVersionStringToCode(string version) - string parameter couldn't be converted into an int";

    private const string VersionOverflow =
        "SystemUtils.ConvertVersionStringToCode(string version) - CHECKED and CAUGHT: ";

    private static readonly string[] KnownLanguages =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "et", "fo", "fi", "fr", "de", "el", "he", "hu",
        "is", "en", "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv",
        "th", "tr", "uk", "vi",
    ];

    private static CultureInfo? current_culture;

    public static string GetBundleID(string? _bundle_id = null)
    {
        var id = _bundle_id ?? BuildSettings.Current.BundleId;
        // "air.com.example" becomes "com.example", so the prefix tests in AppConfig see the plain
        // id.
        return id.StartsWith("air.", StringComparison.Ordinal) ? id["air.".Length..] : id;
    }

    /// <summary>
    /// Each part takes three decimal digits: "1.2.3" gives 1002003. "1.2" gives only 1002, so codes
    /// compare sensibly only between versions with equally many parts. A part that is not a number
    /// gives -1.
    /// </summary>
    public static int ConvertVersionStringToCode(string version)
    {
        var code = 0;
        foreach (var part in version.Split('.'))
        {
            if (!int.TryParse(part, out var number))
            {
                Log.Error(VersionNotNumber);
                return -1;
            }

            try
            {
                code = checked((code * 1000) + number);
            }
            catch (OverflowException error)
            {
                Log.Error(VersionOverflow + error.Message);
                return -1;
            }
        }

        return code;
    }

    /// <summary>
    /// 1002003 gives "1_2_3", which ConvertVersionStringToCode cannot read back because it splits
    /// at dots.
    /// </summary>
    public static string ConvertVersionCodeToString(int code) =>
        $"{code / 1_000_000}_{code / 1000 % 1000}_{code % 1000}";

    public static DateTime DateTimeParse(string text) => DateTimeParse(text, Clock.Now);

    public static DateTime DateTimeParse(string text, DateTime default_date) =>
        CultureSearch.TryAll(culture => DateTime.Parse(text, culture), ref current_culture, DateFailure, out var date)
            ? GetValidatedDate(date, default_date)
            : default_date;

    /// <summary>A date a week or more ahead was most likely read with its day and month swapped.</summary>
    public static DateTime GetValidatedDate(DateTime date, DateTime default_date)
    {
        if (IsPlausible(date))
        {
            return date;
        }

        try
        {
            // With the clock in late April, 4 December becomes 12 April and is accepted. A day
            // above 12 cannot be a month, so the constructor throws and the default is returned.
            var swapped = new DateTime(date.Year, date.Day, date.Month, date.Hour, date.Minute, date.Second);
            var earlier = swapped < date ? swapped : date;
            return IsPlausible(earlier) ? earlier : default_date;
        }
        catch (ArgumentOutOfRangeException error)
        {
            Log.Info("GetValidatedDate failed to retrieve alternative date with error: " + error.Message);
            return default_date;
        }
    }

    /// <summary>
    /// The service is asked only for codes in KnownLanguages; close relatives are mapped first and
    /// the rest become English.
    /// </summary>
    public static string GetSystemLanguageISOCode() => Engine.Ports.Device.Language switch
    {
        "nb" or "nn" => "no",
        "hr" or "bs" => "sr",
        var language => KnownLanguages.Contains(language) ? language : "en",
    };

    /// <summary>
    /// Uses the current culture, so 1.5 may be written "1,5", which MathUtils.ParseDouble reads
    /// back.
    /// </summary>
    public static string ConvertDoubleNullableToString(double? value) => value?.ToString("R") ?? "";

    public static double ConvertDoubleNullableToDouble(double? value) => value ?? 0;

    public static string ConvertIntegerNullableToString(int? value) => value?.ToString() ?? "";

    public static int ConvertIntegerNullableToInteger(int? value) => value ?? 0;

    internal static double UnixSecondsNow() => (Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>
    /// A past date gives a negative difference, so it passes however old it is.
    /// </summary>
    private static bool IsPlausible(DateTime date) => (date - Clock.Now).TotalSeconds < MAX_DATE_DIFF_SECONDS;
}
