using System.Globalization;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>The console's window: the row of tab buttons, one page per tab, and the capture of the log.</summary>
public sealed class Console : Component
{
    // The window's proportions, in units of a window drawn at Scale 1.
    private const float ButtonSpacing = 8.6f;
    private const float ButtonHeight = 40;
    private const float RowPitch = 48.6f;
    private const float PagesTop = 96;
    private const float PagesBottom = 50;

    public required UiGrid navigation_menu_layout;
    public required UiRect parent_canvas;
    public required UiRect navigation_menu;

    /// <summary>Makes one navigation button; its child "Text" holds its name.</summary>
    public required Template tab_button;

    /// <summary>How much larger than the proportions above the window is drawn.</summary>
    public float Scale { get; init; } = 1;

    // The default tabs, filled by the debug console as it makes them.
    public ContentAds? content_ads;
    public ContentText? content_versions;
    public ContentText? content_logs;
    public ContentStats? content_stats;
    public ContentSDKDebugging? content_sdk_debugging;
    public ContentText? content_sdk_debugging_logs;
    public ContentIntegrationTest? content_integration_tests;
    public ContentSavedData? content_saved_data;

    public readonly List<SceneObject> custom_tabs = [];
    public readonly List<SceneObject> custom_tabs_buttons = [];

    public bool logsActive = true;

    // The width the row of buttons was last laid out for: the window may be reshaped while the console lives on.
    private float laidOutFor;

    public bool buttons_enabled { get; private set; }

    /// <summary>Raised as the tab buttons show or hide, with whether they now show.</summary>
    public event Action<bool>? ButtonsShown;

    public SceneObject AddTab(string name, Template template)
    {
        var page = navigation_menu.Owner.Parent!.Child(template);
        page.Name = "Tab-" + name;
        var button = navigation_menu.Owner.Child(tab_button);
        button.Name = "Button-" + name;
        if (button.FindChild("Text")?.Find<UiText>() is { } label)
        {
            label.Text = name;
        }

        button.Get<UiButton>().Clicked.Add(() => ShowCustomTab(page));
        custom_tabs.Add(page);
        custom_tabs_buttons.Add(button);
        page.SetActive(false);
        button.SetActive(buttons_enabled);
        UpdateSizes(false);
        return page;
    }

    public void RemoveTab(string name)
    {
        if (custom_tabs.Find(tab => tab.Name == "Tab-" + name) is { } page)
        {
            custom_tabs.Remove(page);
            page.Destroy();
        }

        if (custom_tabs_buttons.Find(button => button.Name == "Button-" + name) is { } button)
        {
            custom_tabs_buttons.Remove(button);
            button.Destroy();
            UpdateSizes(true);
        }
    }

    public void ShowCustomTab(SceneObject page)
    {
        HideAllTabs();
        page.SetActive(true);
    }

    public void HideAllTabs() => custom_tabs.ForEach(tab => tab.SetActive(false));

    public void ShowHideButtons()
    {
        buttons_enabled = !buttons_enabled;
        custom_tabs_buttons.ForEach(button => button.SetActive(buttons_enabled));
        if (!buttons_enabled)
        {
            HideAllTabs();
        }

        ButtonsShown?.Invoke(buttons_enabled);
    }

    public void LogVersion(string text) => content_versions?.AddLog(text, 0, -1);

    public void HandleLog(string message, string stack_trace, int log_type)
    {
        if (!logsActive || content_logs is null)
        {
            return;
        }

        var time = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        content_logs.AddLog($"{message}\n{stack_trace}{SceneLoader.Active.Name}\n{time}\n", log_type, -1);
    }

    /// <summary>Lays the buttons out in one row, or in rows of four on an upright screen.</summary>
    public void UpdateSizes(bool after_destroying)
    {
        var n = navigation_menu.Owner.Children.Count - (after_destroying ? 1 : 0);
        var portrait = Screen.Orientation == DeviceOrientation.Portrait;
        var (rows, columns) = portrait ? ((n + 3) / 4, 4) : (1, n);
        laidOutFor = parent_canvas.Width;
        var room = parent_canvas.Width - Math.Abs(navigation_menu.OffsetMin.X) - Math.Abs(navigation_menu.OffsetMax.X);
        var width = columns > 0 ? (room - (ButtonSpacing * Scale * n / Math.Max(rows, 1))) / columns : 0;
        navigation_menu_layout.Columns = Math.Max(columns, 1);
        navigation_menu_layout.Spacing = new Vector2(ButtonSpacing * Scale, (RowPitch - ButtonHeight) * Scale);
        navigation_menu_layout.CellSize = new Vector2(Math.Max(width, 0), ButtonHeight * Scale);
        var top = -(PagesTop + (RowPitch * Math.Max(rows - 1, 0))) * Scale;
        foreach (var page in custom_tabs)
        {
            var rect = page.Get<UiRect>();
            rect.OffsetMax = new Vector2(rect.OffsetMax.X, top);
            rect.OffsetMin = new Vector2(0, PagesBottom * Scale);
            if (page.FindInChildren<UiScrollView>(includeInactive: true) is { } scroll)
            {
                scroll.Horizontal = portrait;
            }
        }
    }

    protected override void OnCreate()
    {
        UpdateSizes(false);
        HideAllTabs();
    }

    protected override void OnUpdate()
    {
        if (parent_canvas.Width != laidOutFor)
        {
            UpdateSizes(false);
        }
    }
}
