/*
 * Feeds links to a DeepLinkingManager and looks at what its handler received. Start registers a
 * controller and a configuration for two platforms; a link must be enabled there for Android and
 * match a route on the controller before its parameters are converted and the method is called.
 * The controller records the call in Got, while problems end up in the SDK's log queue.
 */
using Vexaloom.DeepLinking;
using Vexaloom.Utils.Debug;

namespace Moonvale.Tests;

public sealed class DeepLinkTests : EngineTest
{
    private readonly Controller controller = new();

    private enum Mode
    {
        Slow,
        Fast,
    }

    [GameFact]
    public void Enabled_links_reach_their_handler_with_converted_arguments()
    {
        // Set before Start, because the router picks up the launch link when it starts. The
        // missing mode becomes Slow, the enum's first value, and the missing ids leave nothing
        // after the blank.
        AppLinks.LaunchUrl = "appdl://game/play?name=launch";
        Start();
        Assert.Equal("launch Slow ", controller.Got);

        (string Link, string? Got)[] cases =
        [
            ("appdl://game/play/?name=Hello%20World&mode=Fast&ids=1;2;3", "Hello World Fast 1,2,3"),
            ("appdl://game/play?mode=fast&name=&ids=4", " Slow 4"),
            ("appdl://game/play?name=a&name=b", null),
            ("appdl://game/Play", null),
            ("appdl://game/secret", null),
            ("appdl://other/play", null),
            ("no link", null),
        ];
        Assert.All(cases, each =>
        {
            // Cleared each time, so that null afterwards means that no handler ran. A closing
            // slash does no harm, but a repeated parameter or a capital in the route prevents the
            // call.
            controller.Got = null;
            AppLinks.Activate(each.Link);
            Assert.Equal(each.Got, controller.Got);
        });
        // Only mode=fast leaves an entry: enum names are matched by case, and the handler still
        // runs with Slow. Links that lead nowhere are not logged.
        Assert.Contains("parameter mode cannot be converted", Assert.Single(ContentSDKDebugging.logQueue).message);
    }

    [GameFact]
    public void Bad_registrations_are_noted_newest_first()
    {
        Start();
        new List<object?> { null, controller, "text" }.ForEach(DeepLinkingManager.instance!.RegisterController);
        // The reverse of the order of registration. The controller is refused because Start has
        // already registered it.
        Assert.Equal(
            [
                "[DeepLinking] Error! Cannot register controller. Class 'String' is missing DLControllerAttribute",
                "[DeepLinking] Warning! Deep link controller of type 'Controller' already registered",
                "[DeepLinking] Error! Cannot register a null controller",
            ],
            ContentSDKDebugging.logQueue.Select(entry => entry.message));
    }

    private static DeepLinkData Link(string authority, string route, bool enabled = true) =>
        new() { enabled = enabled, scheme = "appdl", authority = authority, route = route };

    /// <summary>
    /// The secret route is enabled for iOS but not for Android, so reading the wrong platform's
    /// list would open it. The other authority is enabled but has no controller.
    /// </summary>
    private void Start() => World.Create("Router").Add(new DeepLinkingManager
    {
        controllers = [controller],
        deep_link_config = new()
        {
            platform_deep_link_data =
            [
                new() { enabled = true, platform = "ios", deep_links = [Link("game", "secret")] },
                new()
                {
                    enabled = true,
                    platform = "android",
                    deep_links = [Link("game", "/play/"), Link("other", "play"), Link("game", "secret", false)],
                },
            ],
        },
    });

    [DLController("game")]
    private sealed class Controller : Component
    {
        public string? Got { get; set; }

        [DLRoute("secret")]
        public void Secret() => Got = "secret";

        /// <summary>
        /// Private, yet found through its route attribute. The parameters are filled by name, and
        /// ids may be null.
        /// </summary>
        [DLRoute("play")]
        private void Play(string name, Mode mode, int[]? ids) => Got = $"{name} {mode} {string.Join(',', ids ?? [])}";
    }
}
