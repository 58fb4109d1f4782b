/*
 * Holds log rows for the console and exports them as text. Rows enter through AddLog, either from
 * a direct call or, on a tab with isSDKLogs set, from FillLogs, which drains the queue shared with
 * ContentSDKDebugging. Each arrival trims the list to rows_limit and, if the view was near the
 * end, starts a short run of scrolling that OnUpdate finishes. Saving and copying read
 * LogEntry.instances instead of this tab's own list, and is_debug_log decides which export a row
 * belongs to.
 */
using System.Globalization;
using System.Text;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>A text tab: a scrolling list of rows that keeps to the newest, and saves or copies its text.</summary>
public sealed class ContentText : Component
{
    private const float NearBottom = 40;

    public required UiRect transform_content_list;
    public required Template entry;
    public required UiScrollView scrollRect;
    public required UiRect rt;
    public UiText? stop_button_text;
    /// <summary>
    /// Indexed directly by the colour passed to AddLog; GetLogsText logs with type 3, so the log
    /// tab needs at least four colours.
    /// </summary>
    public required Color[] log_colors;
    public int rows_limit = 50;
    public bool isSDKLogs;
    /// <summary>
    /// Updates that still have to scroll to the end; each one takes 1 off.
    /// </summary>
    public int shouldScrollDown;

    /// <summary>
    /// A filter of 0 or more is taken as a service number and marks the row as a debug log; a
    /// negative one, such as the -1 that Console passes, leaves a plain row.
    /// </summary>
    public LogEntry AddLog(string text, int colour, int filter)
    {
        // Near the bottom as it was before the row came: the row's own height must not count.
        var nearBottom = Owner.ActiveInTree &&
            scrollRect.NormalizedPosition.Y <= NearBottom / Math.Max(rt.Height, 1);
        var row = transform_content_list.Owner.Child(entry).Get<LogEntry>();
        row.text.Text = text;
        row.text.Color = log_colors[colour];
        if (filter >= 0)
        {
            row.Owner.Add(new SDKDebuggingLogEntry()).Init((SDKDebug.ServiceName)filter);
            row.is_debug_log = true;
        }

        // Runs after text, colour and debug mark are set, so Init finds the row complete.
        row.Init();
        // Trimmed before scrolling, so that the end is worked out for the rows that remain.
        KeepToLimit();
        if (nearBottom)
        {
            ToBottom();
            // Scrolls again in the next three updates, so a height that settles only after this
            // call is still followed.
            shouldScrollDown = 3;
        }

        return row;
    }

    public void ChangePauseState()
    {
        if (DebugConsole.instance?.console is not { } console)
        {
            return;
        }

        // The flag belongs to the console, whose HandleLog drops messages while it is false; they
        // are not kept for later.
        console.logsActive = !console.logsActive;
        stop_button_text?.Text = console.logsActive ? "Pause Logs" : "Continue Logs";
    }

    public void SaveLogs(bool debug_logs)
    {
        var text = debug_logs ? GetDebugLogsText() : GetLogsText();
        var path = Path.Combine(Engine.Ports.Folders.Data, LogFileName(debug_logs, Clock.Now, ColonAllowed));
        // The outcome arrives in the callback, so the call may return before the file is written;
        // text and path are fixed beforehand.
        FileWrapper.WriteFileAsync(path, text, code =>
        {
            if (code == FileTaskCode.Success)
            {
                Log.Info("Logs were saved in: " + path);
            }
            else
            {
                Log.Error($"Logs could not be saved in: {path} ({code})");
            }
        });
    }

    /// <summary>
    /// "_", the bundle id, "_", the time of day, the kind and ".txt"; where file names cannot hold a colon, a dash
    /// parts the hours from the minutes.
    /// </summary>
    public static string LogFileName(bool debug_logs, DateTime now, bool colon_allowed) => string.Concat(
        "_", BuildSettings.Current.BundleId, "_",
        now.ToString(colon_allowed ? "HH':'mm" : "HH'-'mm", CultureInfo.InvariantCulture),
        debug_logs ? "_sdk_logs" : "_logs", ".txt");

    /// <summary>
    /// Asked of the running platform: Windows forbids the colon, so 14:05 becomes "14-05" there,
    /// while Linux keeps "14:05".
    /// </summary>
    private static bool ColonAllowed => !Path.GetInvalidFileNameChars().Contains(':');

    public void CopyLogs(bool debug_logs)
    {
        Engine.Ports.Clipboard.Text = debug_logs ? GetDebugLogsText() : GetLogsText();
        Log.Info("Logs were coppied");
    }

    public static string GetDebugLogsText() => Joined(LogEntry.instances.Where(row => row.is_debug_log));

    /// <summary>
    /// First logs the current ad settings and state as ordinary rows, so that they are part of the
    /// exported text. While logs are paused HandleLog drops these lines, and on a full list they
    /// push out the oldest rows.
    /// </summary>
    public static string GetLogsText()
    {
        if (DebugConsole.instance?.console is { } console)
        {
            // Without a loaded configuration the three settings lines are left out and only the ad
            // manager's state is logged.
            if (AppConfig.settings is { } settings && AppConfig.state == AppConfig.STATE_LOADED)
            {
                console.HandleLog($"AppConfig.settings.ads_enabled: {settings.ads_enabled}", "", 3);
                console.HandleLog($"AppConfig.settings.rewarded_ads_enabled: {settings.rewarded_ads_enabled}", "", 3);
                console.HandleLog(
                    $"AppConfig.settings.interstitial_ads_enabled: {settings.interstitial_ads_enabled}", "", 3);
            }

            console.HandleLog($"AdServices.state: {AdServices.state}", "", 3);
        }

        return Joined(LogEntry.instances.Where(row => !row.is_debug_log));
    }

    protected override void OnEnable()
    {
        if (isSDKLogs)
        {
            // Takes in what was queued while the tab was hidden and had no updates.
            FillLogs();
        }

        ToBottom();
        // ToBottom keeps the horizontal position, so this also returns the view to the left edge.
        scrollRect.NormalizedPosition = new Vector2(0, 0);
        shouldScrollDown = 3;
    }

    protected override void OnUpdate()
    {
        KeepToLimit();
        if (isSDKLogs)
        {
            FillLogs();
        }

        if (shouldScrollDown > 0)
        {
            shouldScrollDown--;
            ToBottom();
        }
    }

    // Also as a row comes, since a hidden tab has no updates: the console lasts the whole run and would otherwise
    // hold a row of every line logged while nobody looks.
    private void KeepToLimit()
    {
        var rows = transform_content_list.Owner.Children;
        // The count is taken once and run down: 53 rows with a limit of 50 remove three. New rows
        // go to the end, so the first is the oldest, and it has to leave the list at once for the
        // next pass to hit its successor.
        for (var extra = rows.Count - rows_limit; extra > 0; extra--)
        {
            rows[0].DestroyNow();
        }
    }

    private static string Joined(IEnumerable<LogEntry> rows)
    {
        var text = new StringBuilder();
        foreach (var row in rows)
        {
            // Takes full_text and not the displayed text, with a line break after each row, the
            // last included.
            text.Append(row.full_text).Append('\n');
        }

        return text.ToString();
    }

    private void FillLogs()
    {
        var queue = ContentSDKDebugging.logQueue;
        // Walks from the last element to the first, so the element at the end of the queue gets
        // the uppermost of the new rows.
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            var log = queue[i];
            var time = log.date.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            AddLog($"{log.message}\n{time}\n", 0, (int)log.service_name);
        }

        // The queue is static, so clearing it keeps the next update from adding the same lines
        // again, and also empties it for other readers.
        queue.Clear();
    }

    private void ToBottom()
    {
        // Position 0 is the end of the list, and it is only right once the pending layout has been
        // worked out.
        UiLayout.RebuildDirty();
        scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = 0 };
    }
}
