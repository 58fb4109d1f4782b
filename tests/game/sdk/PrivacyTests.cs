/*
 * Drives the in-app browser, the parents' popup, the policy address and the ad overlay through
 * simulated taps on a small menu, and checks the page's text and the browser's events. Each test
 * calls Start, which builds the run and the menu and subscribes to the browser, before it taps or
 * reads anything. The callbacks made there fill heard and plays, which the assertions compare. The
 * loopback server plays the network for tests that start with online settings.
 */
using Moonvale.Content;
using Vexaloom;
using Vexaloom.IABrowser;

namespace Moonvale.Tests;

public sealed class PrivacyTests : IDisposable
{
    private const string PackedHeading = "Nothing leaves this computer";

    private readonly ScratchFolder root = new();
    private readonly LoopbackServer server = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Null until Start sets it; Dispose uses it as well, so a test that skips Start fails there.
    /// </summary>
    private SdkRun run = null!;
    private int plays;

    private static VexaInAppBrowser Browser => VexaInAppBrowser.instance;

    /// <summary>
    /// Empty when no page is open, since the null from Find falls through to the empty list.
    /// </summary>
    private static List<string> PageText =>
        [.. World.Find<PageView>()?.scroll.Owner.AllInChildren<UiText>().Select(text => text.Text) ?? []];

    public void Dispose()
    {
        run.Dispose();
        server.Dispose();
        root.Dispose();
    }

    [GameFact]
    public void The_shield_opens_the_packed_page_over_everything_until_it_is_closed()
    {
        Start();
        Tap(ObjectNames.PrivacyButton);
        Assert.Contains(PackedHeading, PageText);
        Tap("Play");
        // The open page covers Play, so this tap must not reach it; the same tap counts once the
        // page is closed.
        Assert.Equal(0, plays);

        Tap(ObjectNames.PageCloseButton);
        Tap("Play");
        Assert.Equal(1, plays);
        Assert.Equal(["started", "200", "finished", "closed"], heard);
        Assert.Empty(run.Sent);
    }

    /// <summary>
    /// The first look comes 0.1 s after the tap, the second at 0.5 s. A tap on Play, outside the
    /// popup, closes it by the first look without pressing Play.
    /// </summary>
    [GameTheory]
    [InlineData(PrivacyPolicyPopupController.TryAgainButton, true, false, true)]
    [InlineData(PrivacyPolicyPopupController.CloseButton, true, false, false)]
    [InlineData(PrivacyPolicyPopupController.Main, true, true, false)]
    [InlineData("Play", false, false, false)]
    public void The_parents_popup_acts_when_its_buttons_have_animated(
        string tapped, bool openAtFirst, bool openLater, bool pageShown)
    {
        Start();
        Tap(ObjectNames.ForParentsButton);
        Tap(tapped, thenSeconds: 0.1f);
        Assert.Equal(openAtFirst, World.Find<PrivacyPolicyPopupController>() is not null);
        Assert.Empty(PageText);

        run.Run(0.4f);
        Assert.Equal(openLater, World.Find<PrivacyPolicyPopupController>() is not null);
        Assert.Equal((pageShown, 0), (PageText.Contains(PackedHeading), plays));
    }

    [GameTheory]
    [InlineData(ObjectNames.PrivacyButton, "/privacy_policy/embeded", 200)]
    [InlineData(ObjectNames.ForParentsButton, "/store", 404)]
    public void An_online_page_shows_only_its_text_and_stays_even_if_it_is_an_error_page(
        string button, string path, int status)
    {
        // The title and the script are dropped, even the paragraph inside the script's string. The
        // entity is decoded, and the line break before the inner tag shrinks to one space: "One
        // two".
        const string html =
            "<title>T</title><script>a('<p>no</p>')</script><H1>Tom &amp; us</H1><p>One\n <i>two</i><p>3";
        // Any other path gets a 500, so the status heard also proves which address was asked for.
        server.Answer = target => target == path ? (status, html) : (500, "");
        Start(SdkRun.Online(server));
        Tap(button);
        run.StepUntil(() => heard.Contains("finished"));

        Assert.Equal(["Tom & us", "One two", "3"], PageText);
        Assert.Equal(["started", $"{status}", "finished"], heard);
    }

    [GameFact]
    public void A_network_failure_falls_back_to_the_packed_page()
    {
        // With the server gone the first load fails and closes. Only the packed page's load ends
        // in "finished", so waiting for that word waits for the second one.
        server.Dispose();
        Start(SdkRun.Online(server));
        Tap(ObjectNames.PrivacyButton);
        run.StepUntil(() => heard.Contains("finished"));

        Assert.Equal(["started", NetErrors.Aborted, "closed", "started", "200", "finished"], heard);
        Assert.Contains(PackedHeading, PageText);
    }

    [GameFact]
    public void No_file_outside_the_packed_folder_can_be_opened()
    {
        Start();
        var outside = Path.Combine(Engine.Ports.Folders.Assets, "ui", "coin.svg");
        // Three ways out: climbing with "..", an absolute path behind the folder's prefix, which
        // Path.Combine would take in place of the folder, and a plain file address.
        string[] urls =
            ["file:///android_asset/../ui/coin.svg", "file:///android_asset/" + outside, "file://" + outside];
        Assert.All(urls, url =>
        {
            Browser.OpenURL(url);
            run.Step(3);
            Assert.Contains(NetErrors.FileNotFound, PageText);
        });
    }

    [GameTheory]
    [InlineData("com.hollin.game", "H/privacy_policy/embedded")]
    [InlineData("air.com.orrick.game", "O")]
    [InlineData("games.cindrel.game", "C/privacy.html")]
    [InlineData("org.other.game", "/privacy_policy/embeded")]
    public void The_policy_address_follows_the_publishing_account(string bundleId, string address)
    {
        Start(new() { BundleId = bundleId, HollinPolicySite = "H", OrrickPolicyPage = "O", CindrelPolicySite = "C" });
        Assert.Equal(address, PrivacyPolicyController.GetPrivacyPolicyURL());
        // A configured link wins over the one chosen by the bundle id.
        AppConfig.settings!.privacy_policy_link = "configured";
        Assert.Equal("configured", PrivacyPolicyController.GetPrivacyPolicyURL());
    }

    [GameFact]
    public void The_ad_overlay_blocks_touches_only_while_an_ad_shows()
    {
        Start();
        foreach (var state in new[] { AdServices.STATE_SHOWING_AD, AdServices.STATE_ENABLED })
        {
            AdServices.state = state;
            run.Step();
            Tap("Play");
        }

        // Two taps but one play: the one made while the ad shows is swallowed.
        Assert.Equal(1, plays);
    }

    private void Start(BuildSettings? settings = null)
    {
        run = new SdkRun(root.Path, settings);
        var menu = Ui.Canvas("Menu");
        menu.Button("Play", "ui/button-play", () => plays++).At(-1200, 0);
        menu.Owner.Child(PrivacyButtons.Shield).Get<UiRect>().At(0, 400);
        menu.Owner.Child(PrivacyButtons.ForParents);
        World.Place(menu.Owner);
        run.Step();

        Browser.BrowserStartedLoadingEvent += _ => heard.Add("started");
        Browser.BrowserHttpResponseEvent += (_, status) => heard.Add(status);
        Browser.BrowserFinishedLoadingEvent += _ => heard.Add("finished");
        Browser.BrowserFinishedLoadingWithErrorEvent += (_, error) => heard.Add(error);
        Browser.BrowserClosedEvent += () => heard.Add("closed");
    }

    private void Tap(string name, float thenSeconds = 0.5f)
    {
        // Press and release fall in separate steps, so the game sees the pointer down before it
        // goes up.
        var place = World.FindNamed(name)!.Position;
        Engine.Ports.Pointer.Press(0, new Vector2(place.X, place.Y));
        run.Step();
        Engine.Ports.Pointer.Release(0, new Vector2(place.X, place.Y));
        run.Run(thenSeconds);
    }
}
