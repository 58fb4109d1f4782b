using System.Globalization;
using Vexaloom;

/// <summary>The forms in which the game saves booleans, dates and structured values.</summary>
public static class SavedDataHelper
{
    public static bool GetBool(string key, bool defaultValue = false) =>
        SavedData.GetInt(key, defaultValue ? 1 : 0) > 0;

    public static void SetBool(string key, bool value) => SavedData.SetInt(key, value ? 1 : 0);

    public static void SetDateTime(string key, DateTime date) => SavedData.SetString(key, DateToString(date));

    public static string DateToString(DateTime date) => date.ToString("O", CultureInfo.InvariantCulture);

    /// <summary>False means that the text was in some culture's own form, so day and month may be swapped.</summary>
    public static bool TryGetUnfixedDateTime(string? dateTimeStr, out DateTime dateTime)
    {
        dateTime = DateTime.MinValue;
        if (string.IsNullOrWhiteSpace(dateTimeStr)
            || DateTime.TryParseExact(
                dateTimeStr, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out dateTime))
        {
            return true;
        }

        dateTime = SystemUtils.DateTimeParse(dateTimeStr);
        return false;
    }

    public static bool TryGetUnfixedDateTimeByKey(string key, out DateTime dateTime) =>
        TryGetUnfixedDateTime(SavedData.GetString(key), out dateTime);

    /// <summary>A new T where the key is absent. A record is never saved empty, so an empty one is damage.</summary>
    /// <exception cref="System.Text.Json.JsonException">The key holds a text that is not a T, or none.</exception>
    public static T GetFromJson<T>(string key)
        where T : new() => SavedData.GetJSON(key) is { } text ? Json.Read<T>(text) : new T();

    public static void SetAsJson<T>(string key, T value) => SavedData.SetJSON(key, Json.Write(value));
}
