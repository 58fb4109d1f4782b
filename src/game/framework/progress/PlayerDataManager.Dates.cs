// Older saves hold dates in the culture's own form, which can read back with day and month swapped.
public sealed partial class PlayerDataManager
{
    private const int MONTHS_TO_DAYS_THRESHOLD = 13;

    /// <summary>When the player last left the room or loaded it.</summary>
    public DateTime LastTime
    {
        get => lastTime;
        set => SavedDataHelper.SetDateTime(nameof(SavedDataKeys.LastTime), lastTime = value);
    }

    /// <summary>Reads and repairs a saved span of time. Asked for again in the same run, it answers false.</summary>
    public bool LoadAndFixDate(string startKey, string endKey, float maxSeconds, out DateTime start, out DateTime end)
    {
        if (!fixedDataKeysInThisSession.Add(startKey))
        {
            (start, end) = (DateTime.MinValue, DateTime.MaxValue);
            return false;
        }

        var endIsClean = SavedDataHelper.TryGetUnfixedDateTimeByKey(endKey, out end);
        var startIsClean = SavedDataHelper.TryGetUnfixedDateTimeByKey(startKey, out start);
        if (!endIsClean || !startIsClean)
        {
            TryFixDate(ref end, ref start, LastTime, (int)MathF.Ceiling(maxSeconds / 60));
        }

        return true;
    }

    private static DateTime ReadLastTime()
    {
        if (SavedDataHelper.TryGetUnfixedDateTimeByKey(nameof(SavedDataKeys.LastTime), out var date))
        {
            return date;
        }

        var now = Clock.Now;
        if (MayBeSwapped(date) && Swapped(date).Date is var other && other > date && other < now)
        {
            date = other;
        }

        return date > now ? now : date;
    }

    private static void TryFixDate(ref DateTime endTime, ref DateTime startTime, DateTime lastTime, int maxMinutes)
    {
        if (!MayBeSwapped(startTime) || !MayBeSwapped(endTime))
        {
            return;
        }

        var (otherStart, otherEnd) = (Swapped(startTime), Swapped(endTime));
        if (startTime > Clock.Now
            || startTime.Date > lastTime.Date
            || (endTime - startTime).TotalMinutes > maxMinutes
            || (otherEnd < endTime && (otherEnd - otherStart).TotalMinutes <= maxMinutes))
        {
            (startTime, endTime) = (otherStart, otherEnd);
        }
    }

    private static bool MayBeSwapped(DateTime date) => date.Day < MONTHS_TO_DAYS_THRESHOLD;

    private static DateTime Swapped(DateTime date) =>
        new DateTime(date.Year, month: date.Day, day: date.Month, 0, 0, 0, date.Kind) + date.TimeOfDay;
}
