/// <summary>Tells whether this run is the first of its calendar day.</summary>
public static class FirstDaySessionDetector
{
    public const string LAST_DAY_SAVE_KEY = "last_first_day_session_date_time";

    private static bool initialized;
    private static bool firstDaySession;

    public static bool FirstDaySession
    {
        get
        {
            // Worked out on the first read and kept, so a run that goes on past midnight keeps its
            // answer.
            if (!initialized)
            {
                Evaluate();
            }

            return firstDaySession;
        }

        set => firstDaySession = value;
    }

    private static void Evaluate()
    {
        initialized = true;
        // Compares dates, not hours: 23:50 yesterday and 00:10 today are different days. A saved
        // date later than today, as after the clock is set back, does not count as a new day.
        if (SavedDataHelper.TryGetUnfixedDateTimeByKey(LAST_DAY_SAVE_KEY, out var last) && last.Date >= Clock.Now.Date)
        {
            return;
        }

        firstDaySession = true;
        SavedDataHelper.SetDateTime(LAST_DAY_SAVE_KEY, Clock.Now);
    }
}
