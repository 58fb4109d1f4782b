using System.Globalization;

namespace Vexaloom;

/// <summary>Finds a culture that can read a text which the device wrote under some earlier language.</summary>
internal static class CultureSearch
{
    /// <summary>Tries the current culture, then the one that helped last time, then all the others.</summary>
    public static bool TryAll<T>(Func<CultureInfo, T> parse, ref CultureInfo? remembered, string failure, out T value)
        where T : struct
    {
        if (Try(parse, CultureInfo.CurrentCulture, failure, out value))
        {
            return true;
        }

        if (remembered != null && Try(parse, remembered, failure, out value))
        {
            return true;
        }

        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            if (!Try(parse, culture, failure, out value))
            {
                continue;
            }

            remembered = culture;
            return true;
        }

        return false;
    }

    public static bool Try<T>(Func<CultureInfo, T> parse, CultureInfo culture, string failure, out T value)
        where T : struct
    {
        try
        {
            value = parse(culture);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Info(failure + error.Message);
            value = default;
            return false;
        }
    }
}
