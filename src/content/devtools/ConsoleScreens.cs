/*
 * Builds the developer console from UI objects and hands them to the SDK's components, which run
 * it. AddTo lays out the canvas with its gesture spot, input line, window and grid of tabs, and
 * attaches DebugConsole last, once the objects it refers to exist. Pages and rows are passed as
 * functions: Tabs maps each tab to the method that builds its page, and a page that lists rows
 * passes on the method that builds one. FitBand and FitLine hold the layouts with and without
 * tabs, and Console's ButtonsShown event picks between them.
 */
using Vexaloom;
using Vexaloom.Utils.Debug;
using Vexaloom.Utils.Debug.Console;
using static Moonvale.Content.ConsoleLook;
using Console = Vexaloom.Utils.Debug.Console.Console;
using Input = Vexaloom.Utils.Debug.Console.Input;
using LogEntry = Vexaloom.Utils.Debug.Console.LogEntry;

namespace Moonvale.Content;

/// <summary>The developer console on its own canvas under the SDK's root, hidden from children.</summary>
public static class ConsoleScreens
{
    /// <summary>
    /// FpsOverlay counts its own canvases from this, the panel at 32,150 and the spot at 32,151, so
    /// a change here moves them too.
    /// </summary>
    public const int Order = 32_100;

    // In canvas units; the layout's own proportions are these over the console's scale.
    private const float Margin = 20;
    private const float HeaderHeight = 150;
    /// <summary>
    /// The header starts 10 units from the top and is 150 high, so it ends at 160, just clear of
    /// the tabs.
    /// </summary>
    private const float NavigationTop = 170;
    private const float ButtonHeight = 40 * Scale;
    private const float LineHeight = 50 * Scale;

    // Without the tabs the line is as low as its letters allow, clear of most of a button that stands on the bottom.
    private const float ThinLineHeight = SmallSize + 24;
    private const float SpotSize = 70;
    private const float ToolHeight = 110;
    private const float RowHeight = 80;

    // The scenes keep their buttons in the screen's corners: the coins bar at the top left, the home or back button
    // at the top right, the games and shop buttons or the controls of a climb or a ride at the bottom. Until the tabs
    // are shown, the band and the line leave the corners free, and the line is thin over the choice's buttons.
    private const float TopLeftCorner = 520;
    private const float TopRightCorner = 260;
    private const float BottomCorner = 480;
    private const float TabsWidth = 240;

    /// <summary>
    /// The last of the Logs tab's five colours; the other four come from the palette.
    /// </summary>
    private static readonly Color Error = Color.Rgb(0xFF5A6E);

    // Above and below a row's text, as the rows' proportions keep it at the console's scale.
    private const float RowPadding = 10 * Scale;

    /// <summary>The console and its self-test runner, as children of the SDK's persistent root.</summary>
    public static void AddTo(SceneObject root)
    {
        // Registered before the IntegrationTestController is added below, so that the list can be
        // found from the controller's first moment.
        Resources.Add(IntegrationTestController.LIST_PATH, () => SelfTestList.Json);
        var canvas = root.Canvas(ConsoleNames.Canvas, Order);
        // Half the spot's size down from the edge puts its centre at 35, so the whole 70-unit
        // square lies on the screen and touches its top.
        canvas.Part(ConsoleNames.GestureSpot, new ActionButton()).Pin(Anchor.Top, 0, -SpotSize / 2)
            .Sized(SpotSize, SpotSize);

        // The line is a child of the canvas and not of the container, so switching the container
        // off leaves it in place.
        var line = canvas.Box(ConsoleNames.InputLine).Along(Anchor.Bottom, LineHeight);
        line.Wash("Backdrop", Backdrop);
        var field = line.TextField(ConsoleNames.Field, Small, ConsoleLook.Field, Letters);
        // The line starts in its narrow form, as the band does below; after that the ButtonsShown
        // handler refits both together.
        FitLine(line, field, withTabs: false);
        var input = line.Add(new Input());

        var container = canvas.Box(ConsoleNames.Container).Stretch();
        // Switched off before anything is put in it, so the window and its Console are built under
        // an inactive object and stay unseen until the container is switched on.
        container.Owner.SetActive(false);
        var window = container.Box(ConsoleNames.Window).Stretch();
        var band = window.Box(ConsoleNames.Band).Along(Anchor.Top, NavigationTop);
        band.Wash("Backdrop", Backdrop);
        FitBand(band, withTabs: false);
        var header = window.Words(ConsoleNames.Header, "", Small with { Down = TextAlign.Start })
            .Pin(Anchor.TopLeft).Sized(1000, HeaderHeight).Pivot(Anchor.TopLeft)
            .At(TopLeftCorner + (Margin * 2), -Margin / 2);
        var navigation = window.Part("NavigationMenu", new UiGrid()).Along(Anchor.Top, ButtonHeight);
        // These offsets replace the place that Along gave: the grid runs from 170 to 310 units
        // below the top, 20 in from either side. Y counts upward, so the lower edge, -310, belongs
        // in the first vector.
        navigation.Rect.SetOffsets(
            new Vector2(Margin, -NavigationTop - ButtonHeight), new Vector2(-Margin, -NavigationTop));
        // TabButton is passed as a method, not as a finished button, so that Console can call it
        // for each new one it needs.
        var console = window.Add(new Console
        {
            navigation_menu_layout = navigation,
            parent_canvas = canvas.Rect,
            navigation_menu = navigation.Rect,
            tab_button = TabButton,
            Scale = Scale,
        });
        // The centre lies 400 units from the right edge: 260 for the corner, 20 of margin and half
        // of the width of 240. The button's own right edge thus stays 20 clear of the corner.
        var tabs = window.Button(ConsoleNames.TabsButton, "Tabs", TabsWidth, 110)
            .Pin(Anchor.TopRight, -TopRightCorner - Margin - (TabsWidth / 2), -75);
        tabs.Clicked.Add(console.ShowHideButtons);
        // Without this handler the tabs, which start 170 units down, would hang below a band that
        // ends there, with no backdrop behind them.
        console.ButtonsShown += withTabs =>
        {
            FitBand(band, withTabs);
            FitLine(line, field, withTabs);
        };

        // Both components sit on the canvas's own object, so switching the container off does not
        // switch them off. They come last because DebugConsole needs the input, console and
        // container made above.
        canvas.Owner.With(
            new DebugConsole
            {
                input = input,
                console = console,
                input_field = field,
                consoleContainer = container.Owner,
                txtGameInfo = header,
                tabs = Tabs,
            },
            new IntegrationTestController());
    }

    // Between the top corners under the header alone, or across the whole top over the row of tabs too.
    private static void FitBand(UiElement band, bool withTabs)
    {
        var (left, right) = withTabs ? (0, 0) : (TopLeftCorner, TopRightCorner);
        // With the tabs this is 170 + 140 + 20 = 330, which leaves a margin of backdrop under
        // their row.
        var height = withTabs ? NavigationTop + ButtonHeight + Margin : NavigationTop;
        // The band is anchored to the whole top edge, so these are distances from its two ends:
        // without tabs 520 in from the left and 260 in from the right, where inward is negative.
        band.Rect.SetOffsets(new Vector2(left, -height), new Vector2(-right, 0));
    }

    /// <summary>
    /// Fits the line and its field together, because the field's insets depend on the line's
    /// height. In the thin line of 60 units, insets of 4 leave 52 for letters of 36; the usual
    /// margin of 20 would leave only 20.
    /// </summary>
    private static void FitLine(UiElement line, UiElement field, bool withTabs)
    {
        var (corner, height) = withTabs ? (0, LineHeight) : (BottomCorner, ThinLineHeight);
        line.Rect.SetOffsets(new Vector2(corner, 0), new Vector2(-corner, height));
        field.Stretch(withTabs ? new Insets(Margin) : new Insets(Margin, 4, Margin, 4));
    }

    /// <summary>
    /// Makes a new set at each read, and AddTo reads it once. The entries are functions, so a page
    /// is built when its entry is called, and a second call would build a second page.
    /// </summary>
    private static DebugConsoleTabs Tabs => new()
    {
        ads = AdsPage,
        versions = () => TextPage("Versions", [], isSdk: false),
        logs = () => TextPage("Logs", ["Pause Logs", "Save", "Copy"], isSdk: false),
        stats = StatsPage,
        sdk_debugging = SwitchesPage,
        sdk_debugging_logs = () => TextPage("SDK Debugging Logs", ["Save", "Copy"], isSdk: true),
        integration_tests = SelfTestsPage,
        saved_data = SavedDataPage,
    };

    /// <summary>
    /// Returns the button switched off and with an empty label, so whoever calls this has to fill
    /// in the text and switch it on.
    /// </summary>
    private static SceneObject TabButton()
    {
        var button = Ui.Root("TabButton", 200, ButtonHeight);
        button.Add(new UiImage { Color = ConsoleLook.Violet });
        button.AsButton().PressedScale = 0.94f;
        // Nine tabs fit a row at 4:3 in the narrower letters.
        button.Words("Text", "", TabLabel).Stretch(new Insets(4));
        button.Owner.SetActive(false);
        return button.Owner;
    }

    /// <summary>
    /// The space kept free above the list is given by top, which goes into the last of the four
    /// insets; with 0 the list reaches the page's upper edge.
    /// </summary>
    private static UiScrollView List(UiElement page, float top)
    {
        var scroll = page.ScrollColumn("List", spacing: 8, new Insets(Margin))
            .Stretch(new Insets(Margin, Margin, Margin, top));
        return scroll;
    }

    private static UiStack Tools(UiElement page)
    {
        var tools = page.Part("Tools", new UiStack { Spacing = Margin, FitWidth = true })
            .Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft).At(Margin, -Margin);
        // FitWidth sees to the width, so only the height is set here, and the copy keeps the width
        // as it was.
        tools.Rect.SizeDelta = tools.Rect.SizeDelta with { Y = ToolHeight };
        return tools;
    }

    /// <summary>
    /// Builds the tabs that show lines of text. The name is more than a title, as only the exact
    /// name "Logs" brings the five colours. The value of isSdk goes to ContentText and to the Save
    /// and Copy handlers alike, so that they agree on which logs are meant.
    /// </summary>
    private static SceneObject TextPage(string name, string[] tools, bool isSdk)
    {
        var page = Page(name);
        // With tools the list starts at 150: the row's 110 and a margin above and below it.
        // Versions has none, so its list takes the whole height.
        var top = tools.Length > 0 ? ToolHeight + (2 * Margin) : 0;
        var scroll = List(page, top);
        var bar = Tools(page);
        // A label serves three times: without its spaces as the object's name, so "Pause Logs"
        // becomes PauseLogs, then as the text shown, and last as the key that chooses the click
        // handler below.
        var buttons = Array.ConvertAll(
            tools, label => (Label: label, Button: bar.Button(label.Replace(" ", ""), label, 300, ToolHeight)));
        // When no label matches, Find returns a default tuple whose Button is null, so a page
        // without a pause button passes null as stop_button_text.
        var pause = Array.Find(buttons, each => each.Label == "Pause Logs").Button;
        var text = page.Add(new ContentText
        {
            transform_content_list = scroll.Content,
            entry = LogRow,
            scrollRect = scroll,
            rt = scroll.Content,
            // The Logs tab colours a line by its kind; the others use the first colour only.
            log_colors = name == "Logs" ? [Palette.Pink, Palette.Orange, Palette.Gold, Letters, Error] : [Letters],
            isSDKLogs = isSdk,
            stop_button_text = pause?.Owner.FindChild("Text")!.Get<UiText>(),
        });
        // Wired only now because the handlers call the ContentText, which itself needed the pause
        // button's text. The last arm stands for Copy, so a new tool without an arm of its own
        // would copy the logs.
        foreach (var (label, button) in buttons)
        {
            button.Clicked.Add(label switch
            {
                "Pause Logs" => text.ChangePauseState,
                "Save" => () => text.SaveLogs(isSdk),
                _ => () => text.CopyLogs(isSdk),
            });
        }

        return page.Owner;
    }

    private static SceneObject LogRow()
    {
        var row = Ui.Root("LogEntry", 0, RowHeight);
        row.Add(new UiImage { Color = ConsoleLook.Row });
        var button = row.AsButton();
        // The whole row is a button, and at 1 it keeps its size while pressed, where the console's
        // other buttons shrink to 0.94.
        button.PressedScale = 1;
        // The right inset of 220 keeps the text off the Copy button, which spans 20 to 200 units
        // from that edge. Insets of 17.5 above and below leave 45 of the row's 80 units for
        // letters of 36.
        var text = row.Words("Text", "", Small with { Down = TextAlign.Start })
            .Stretch(new Insets(Margin, RowPadding / 2, 220, RowPadding / 2));
        // Pinned to the top corner and not to the row's middle, so it stays beside the first line
        // of text if the row grows taller.
        var copy = row.Button("Copy", "Copy", 180, 64).Pin(Anchor.TopRight, -110, -RowPadding / 2 - 22);
        var entry = row.Add(new LogEntry
        {
            padding = RowPadding,
            button = button,
            copy_button_text = copy.Owner.FindChild("Text")!.Get<UiText>(),
            text = text,
            rt = row.Rect,
        });
        copy.Clicked.Add(entry.CopyToClipboard);
        return row.Owner;
    }

    private static SceneObject SwitchesPage()
    {
        var page = Page("SDK Debugging");
        var scroll = List(page, 0);
        page.Add(new ContentSDKDebugging { tList = scroll.Content, entry = SwitchRow, scroll_rect = scroll });
        return page.Owner;
    }

    private static SceneObject SwitchRow()
    {
        var row = Ui.Root("Switch", 0, 100);
        row.Add(new UiImage { Color = ConsoleLook.Row });
        // The title ends 400 units from the right, and the button spans 20 to 340, so a long title
        // cannot run under it.
        var title = row.Words("Title", "").Stretch(new Insets(Margin, 0, 400, 0));
        var button = row.Button("Button", "", 320, 80).Pin(Anchor.Right, -180, 0);
        row.Add(new SDKDebuggingEntry
        {
            textTitle = title,
            textButton = button.Owner.FindChild("Text")!.Get<UiText>(),
            btn = button,
            img = button.Owner.Get<UiImage>(),
        });
        return row.Owner;
    }

    private static SceneObject AdsPage()
    {
        var page = Page("Ads");
        var scroll = List(page, 0);
        var panel = scroll.Content;
        var consent = panel.Words("Privacy", "").Fitted(width: false);
        var last = panel.Words("LastAd", "").Fitted(width: false);
        // Made here so that it stands third in the column, under the two texts. Its button has to
        // wait until ContentAds exists, as the click calls EnableAds on it.
        var enable = panel.Box("EnableRow", 0, ToolHeight);
        var ads = page.Add(new ContentAds
        {
            ad_row = AdRow,
            status = () => Ui.Root("Status", 0, 60).Words("Text", "").Owner,
            scroll_panel = panel,
            scroll_rect = scroll,
            last_ad_info = last,
            consent_age_info = consent,
        });
        enable.Button("EnableAds", "Enable ads", 320, ToolHeight).Pin(Anchor.Left, 160, 0).Clicked.Add(ads.EnableAds);
        return page.Owner;
    }

    private static SceneObject AdRow()
    {
        var row = Ui.Root("AdService", 0, 100);
        row.Add(new UiImage { Color = ConsoleLook.Row });
        // This row gives its component no references, unlike the other rows, so a change to the
        // names or nesting of title_obj and button_obj can break a lookup without a compile error.
        row.Box("title_obj").Stretch(new Insets(Margin, 0, 300, 0)).Words("Text", "", Small).Stretch();
        row.Button("button_obj", "Empty", 260, 80).Pin(Anchor.Right, -150, 0);
        row.Add(new AdServiceData());
        return row.Owner;
    }

    private static SceneObject StatsPage()
    {
        var page = Page("Stats");
        var scroll = List(page, 0);
        // Each call adds a line to the list. An object initializer runs its assignments in written
        // order, so their order below is the order of the lines on the page.
        UiText Line(string name) => scroll.Content.Words(name, "").Fitted(width: false);
        page.Add(new ContentStats
        {
            text_forced_ads_timeout = Line("ForcedAdsTimeout"),
            text_forced_ads_branch_end_timeout = Line("ForcedAdsBranchEndTimeout"),
            text_interstitial_show_counter = Line("Interstitials"),
            text_interstitial_video_show_counter = Line("InterstitialVideos"),
            text_rewarded_show_counter = Line("RewardedVideos"),
            text_total_ads_shown_counter = Line("Total"),
            scroll_rect = scroll,
        });
        return page.Owner;
    }

    private static SceneObject SelfTestsPage()
    {
        var page = Page("Integration tests");
        var status = page.Words("Status", "").Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft).At(Margin * 2, -Margin);
        status.Sized(1400, ToolHeight).Pivot(Anchor.TopLeft).At(Margin * 2, -Margin);
        // The status fills 20 to 130 units from the top, and the list starts at 150, clear of it.
        var scroll = List(page, ToolHeight + (2 * Margin));
        page.Add(new ContentIntegrationTest
        {
            transform_content_list = scroll.Content,
            entry = SelfTestRow,
            scrollRect = scroll,
            rt = scroll.Content,
            status = status,
        });
        return page.Owner;
    }

    private static SceneObject SelfTestRow()
    {
        var row = Ui.Root("IntegrationTest", 0, RowHeight);
        row.Add(new UiImage { Color = ConsoleLook.Row });
        var button = row.AsButton();
        button.PressedScale = 1;
        // Laid out like a log row, but with a plain margin at the right, as there is no Copy
        // button to keep clear of.
        var text = row.Words("Text", "", Small with { Down = TextAlign.Start })
            .Stretch(new Insets(Margin, RowPadding / 2, Margin, RowPadding / 2));
        row.Add(new IntegrationTestEntry { button = button, text = text, rt = row.Rect, padding = RowPadding });
        return row.Owner;
    }

    private static SceneObject SavedDataPage()
    {
        var page = Page("Saved Data");
        var bar = Tools(page);
        var name = bar.TextField("Name", Text, ConsoleLook.Field, Letters).Sized(560, ToolHeight);
        var save = bar.Button("Save", "Save", 220, ToolHeight);
        var reset = bar.Button("Reset", "Reset", 220, ToolHeight);
        var sortBy = bar.Dropdown("SortBy", Label, ConsoleLook.Field, Letters, ToolHeight).Sized(260, ToolHeight);
        var order = bar.Dropdown("Order", Label, ConsoleLook.Field, Letters, ToolHeight).Sized(220, ToolHeight);
        var info = page.Words("Info", "").Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft);
        info.Sized(1800, 70).Pivot(Anchor.TopLeft).At(Margin * 2, -ToolHeight - (2 * Margin));
        var scroll = List(page, ToolHeight + 70 + (3 * Margin));
        var empty = page.Words("Empty", "").Pin(Anchor.TopLeft).Pivot(Anchor.TopLeft);
        // At 260 the hint lies just inside the top of the list, where the first snapshot would
        // stand.
        empty.Sized(1800, 70).Pivot(Anchor.TopLeft).At(Margin * 3, -ToolHeight - 70 - (4 * Margin));
        var popup = ConfirmationPopup(page);
        var content = page.Add(new ContentSavedData
        {
            entry = SnapshotRow,
            popup = popup,
            info_text = info,
            snapshots_group = scroll.Content,
            empty_hint = empty,
            create_snapshot_input = name,
            create_snapshot_button = save,
            sort_parameter_dropdown = sortBy,
            sort_order_dropdown = order,
        });
        reset.Clicked.Add(content.OnResetClicked);
        // The dropdowns open over the list below them.
        bar.Owner.MoveToLastSibling();
        // Moved after the bar, since the last sibling lies on top; in the other order the tools
        // would lie over the open popup.
        popup.Owner.MoveToLastSibling();
        return page.Owner;
    }

    private static SceneObject SnapshotRow()
    {
        var row = Ui.Root("Snapshot", 0, 100);
        row.Add(new UiImage { Color = ConsoleLook.Row });
        // Measured from the right, Delete spans 20 to 240 and Load 260 to 480, so an inset of 520
        // keeps the label 40 clear of both.
        var label = row.Words("Label", "").Stretch(new Insets(Margin, 0, 520, 0));
        var load = row.Button("Load", "Load", 220, 80).Pin(Anchor.Right, -370, 0);
        var delete = row.Button("Delete", "Delete", 220, 80).Pin(Anchor.Right, -130, 0);
        row.Add(new SavedDataSnapshotEntry { label = label, load_button = load, delete_button = delete });
        return row.Owner;
    }

    /// <summary>
    /// The component sits on the shade, which holds the card, so switching that one object on or
    /// off shows or hides the whole dialog.
    /// </summary>
    private static ConfirmationDialogPopup ConfirmationPopup(UiElement page)
    {
        var shade = page.Wash("Confirmation", Palette.Night.WithAlpha(0.6f));
        var card = shade.Part("Card", new UiImage { Color = ConsoleLook.Row }).Sized(1100, 420);
        // The lower inset of 160 clears the two buttons, which reach from 35 to 145 units above
        // the card's bottom edge.
        var label = card.Words("Label", "", Text with { Across = TextAlign.Middle })
            .Stretch(new Insets(40, 160, 40, 40));
        var cancel = card.Button("Cancel", "", 320, ToolHeight).Pin(Anchor.Bottom, -200, 90);
        var confirm = card.Button("Confirm", "", 320, ToolHeight).Pin(Anchor.Bottom, 200, 90);
        var popup = shade.Add(new ConfirmationDialogPopup
        {
            label = label,
            cancel_label = cancel.Owner.FindChild("Text")!.Get<UiText>(),
            confirm_label = confirm.Owner.FindChild("Text")!.Get<UiText>(),
        });
        cancel.Clicked.Add(popup.Cancel);
        confirm.Clicked.Add(popup.Confirm);
        // Comes after the wiring, so the page opens with the dialog complete but hidden.
        shade.Owner.SetActive(false);
        return popup;
    }
}
