/*
 * Checks how versions, numbers and dates are read from text, and that unreadable text gives -1 or
 * the caller's fallback. The date test moves the clock first, because its results depend on which
 * dates count as far ahead.
 */
using System.Globalization;
using Vexaloom;

namespace Moonvale.Tests;

public sealed class SystemUtilsTests : EngineTest
{
    [GameFact]
    public void Versions_and_numbers_are_read_leniently()
    {
        // Parts combine in steps of a thousand: 1.10.0 gives 1 * 1,000,000 + 10 * 1,000 + 0.
        string[] versions = ["1.10.0", "7", "1.0.0-beta", "9.9.9.9.9"];
        Assert.Equal([1_010_000, 7, -1, -1], versions.Select(SystemUtils.ConvertVersionStringToCode));

        string?[] numbers = ["3,5", "3.5", "1,234.5", "1.234,5", "abc", "NaN", null];
        Assert.Equal([3.5f, 3.5f, 1234.5f, 1234.5f, 7, 7, 7], numbers.Select(text => MathUtils.ParseFloat(text, 7)));
    }

    [GameFact]
    public void A_date_far_ahead_has_its_day_and_month_swapped_back_or_is_given_up()
    {
        // Seen from 10 March, 3 September is too far ahead and becomes 9 March. There is no month
        // 20, and 8 September would become 9 August, still too far ahead.
        var year = Clock.Now.Year + 1;
        WallClock.Advance(new DateTime(year, 3, 10) - Clock.Now);
        (string Text, DateTime Date)[] cases =
        [
            ($"{year - 2}-12-01", new(year - 2, 12, 1)),
            ($"{year}-03-15", new(year, 3, 15)),
            ($"{year}-09-03", new(year, 3, 9)),
            ($"{year}-09-20", default),
            ($"{year}-09-08", default),
            ($"25.02.{year}", new(year, 2, 25)),
            ("never", default),
        ];
        Assert.All(cases, each => Assert.Equal(each.Date, SystemUtils.DateTimeParse(each.Text, default)));

        Assert.True(SavedDataHelper.TryGetUnfixedDateTime(SavedDataHelper.DateToString(Clock.Now), out var exact));
        Assert.Equal(Clock.Now, exact);
        Assert.False(SavedDataHelper.TryGetUnfixedDateTime(Clock.Now.ToString(CultureInfo.InvariantCulture), out _));
    }
}
