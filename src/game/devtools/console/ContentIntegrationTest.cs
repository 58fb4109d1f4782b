/*
 * Shows the outcome of self-tests as coloured text and the countdown to the next attempt.
 * UpdateTestResult takes the results of one test, whose first line serves as its key: a known key
 * rewrites the existing row, a new one adds a row. UpdateTimer stores the time even while the tab
 * is hidden, and OnEnable writes the stored value when it is shown. The list follows its end only
 * if it was already near it.
 */
using System.Globalization;
using System.Text;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>The "Integration tests" tab: a row per self-test, coloured by line, and the time to the next.</summary>
public sealed class ContentIntegrationTest : Component
{
    /// <summary>
    /// Divided by the height of rt to give a scroll position: at height 400 the list counts as near
    /// its end up to 0.1.
    /// </summary>
    private const float NearBottom = 40;

    /// <summary>
    /// Needs an entry for each result kind that is passed in, since the lookup in UpdateTestResult
    /// throws on a missing key. Through Hex the warning colour becomes FFEB04FF.
    /// </summary>
    public static readonly Dictionary<IntegrationTestResult.Result, Color> log_colors = new()
    {
        [IntegrationTestResult.Result.Succeeded] = new Color(0, 1, 0, 1),
        [IntegrationTestResult.Result.Warning] = new Color(1, 0.92f, 0.016f, 1),
        [IntegrationTestResult.Result.Failed] = new Color(1, 0, 0, 1),
    };

    public required UiRect transform_content_list;
    public required Template entry;
    public required UiScrollView scrollRect;
    public required UiRect rt;
    public required UiText status;

    public readonly List<IntegrationTestEntry> integration_test_entries = [];

    // The time is told every frame, and written only while the tab is shown.
    private float secondsLeft = -1;

    /// <summary>Red, green, blue and alpha, two upper-case digits each.</summary>
    public static string Hex(Color colour) => string.Concat(
        new[] { colour.R, colour.G, colour.B, colour.A }.Select(channel =>
            ((int)Math.Round(channel * 255)).ToString("X2", CultureInfo.InvariantCulture)));

    /// <summary>
    /// The finished message starts at exactly -1; a value such as -0.5 still prints as a time,
    /// "-0.50".
    /// </summary>
    public static string StatusText(float seconds) => seconds <= -1
        ? "All integration tests passed"
        : "Time till next attempt: " + seconds.ToString("0.00", CultureInfo.InvariantCulture);

    public void UpdateTimer(float seconds)
    {
        secondsLeft = seconds;
        if (Owner.ActiveInTree)
        {
            status.Text = StatusText(seconds);
        }
    }

    public void UpdateTestResult(List<IntegrationTestResult> results)
    {
        if (results.Count == 0)
        {
            return;
        }

        // Measured before the row is added or rewritten, because its new height would shift the
        // position.
        var nearBottom = Owner.ActiveInTree &&
            scrollRect.NormalizedPosition.Y <= NearBottom / Math.Max(rt.Height, 1);
        var head = results[0].text;
        // Two tests with the same first line would share one row, so first lines have to differ
        // between tests and stay the same between runs of one test.
        var row = integration_test_entries.Find(row => row.HeadLine == head);
        if (row is null)
        {
            row = transform_content_list.Owner.Child(entry).Get<IntegrationTestEntry>();
            integration_test_entries.Add(row);
        }

        var text = new StringBuilder();
        foreach (var result in results)
        {
            text.Append("<color=#").Append(Hex(log_colors[result.result])).Append('>')
                .Append(result.text).Append("</color>\n");
        }

        row.text.Text = text.ToString();
        row.HeadLine = head;
        row.Init();
        if (nearBottom)
        {
            // The layout is brought up to date first, so that position 0 refers to the list with
            // its new height.
            UiLayout.RebuildDirty();
            scrollRect.NormalizedPosition = scrollRect.NormalizedPosition with { Y = 0 };
        }
    }

    protected override void OnEnable()
    {
        status.Text = StatusText(secondsLeft);
        UiLayout.RebuildDirty();
        scrollRect.NormalizedPosition = Vector2.Zero;
    }
}
