/*
 * Maps incoming links to controller methods by reflection. At creation it collects the current
 * platform's enabled links, registers the listed controllers and then takes links from AppLinks,
 * the launch link among them. A link must pass three lookups: an enabled entry, the routes stored
 * under its scheme and authority, and a route equal to its path. Its query then supplies the
 * handler's arguments. Other controllers can be added later through RegisterController.
 */
using System.Reflection;
using Vexaloom.Utils;
using Vexaloom.Utils.Debug;

namespace Vexaloom.DeepLinking;

/// <summary>Routes each enabled deep link to the handler that a controller has declared for it.</summary>
public sealed class DeepLinkingManager : Component
{
    /// <summary>
    /// DeclaredOnly leaves out handlers inherited from a base class, while NonPublic admits private
    /// ones.
    /// </summary>
    private const BindingFlags method_binding_flags =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private const string NullController = "[DeepLinking] Error! Cannot register a null controller";

    private const string RepeatedController =
        "[DeepLinking] Warning! Deep link controller of type '{0}' already registered";

    private const string UndeclaredController =
        "[DeepLinking] Error! Cannot register controller. Class '{0}' is missing {1}";

    public DeepLinkConfigObject? deep_link_config;
    public List<Component?> controllers = [];

    /// <summary>
    /// Guards against registering an object twice, which would list its routes twice.
    /// </summary>
    private readonly HashSet<object> deep_link_controller_instances = [];
    /// <summary>
    /// Controllers that declare the same scheme and authority share one list, in order of
    /// registration.
    /// </summary>
    private readonly Dictionary<DLControllerAttribute, List<RouteMethodInstance>> controller_routes = [];
    private HashSet<DeepLinkData> enabled_deep_links = [];

    public static DeepLinkingManager? instance { get; private set; }

    public void RegisterController(object? controller)
    {
        if (controller == null)
        {
            Note(NullController);
            return;
        }

        var type = controller.GetType();
        if (type.GetCustomAttribute<DLControllerAttribute>() is not { } declaration)
        {
            Note(string.Format(UndeclaredController, type.Name, nameof(DLControllerAttribute)));
        }
        else if (!deep_link_controller_instances.Add(controller))
        {
            Note(string.Format(RepeatedController, type.Name));
        }
        else
        {
            AddRoutes(controller, declaration);
        }
    }

    public void OnDeepLinkActivated(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link))
        {
            Log.Error("The deep link cannot be parsed: " + url);
            return;
        }

        // The conditions run from left to right, so the query is parsed only for a link that has a
        // handler. Find takes the first match: of two handlers for one route, the one registered
        // earlier is called.
        if (enabled_deep_links.Any(entry => entry.Matches(link))
            && controller_routes.TryGetValue((DLControllerAttribute)link, out var routes)
            && routes.Find(entry => link.HasRoute(entry.route_attribute.route)) is { } handler
            && QueryOf(link) is { } query)
        {
            handler.Call(query);
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        SDKDebug.InitDebugService(SDKDebug.ServiceName.DeepLinking);
        enabled_deep_links = [.. EnabledLinks(PlatformUtils.GetCurrentPlatformName(AppConfig.PLATFORM_NAME_ANDROID))];
        // Links and controllers must be in place before the launch link is routed below, or it
        // would find no handler.
        controllers.ForEach(RegisterController);
        Owner.KeepAcrossScenes();
        AppLinks.Activated += OnDeepLinkActivated;
        if (AppLinks.LaunchUrl != "")
        {
            OnDeepLinkActivated(AppLinks.LaunchUrl);
        }
    }

    protected override void OnDestroy() => AppLinks.Activated -= OnDeepLinkActivated;

    private static IReadOnlyDictionary<string, string>? QueryOf(Uri link)
    {
        try
        {
            // A repeated name, as in a=1&a=2, makes ToDictionary throw; null then keeps the
            // handler from being called.
            return link.ParseQueryString();
        }
        catch (ArgumentException error)
        {
            Log.Error("The deep link repeats a parameter: " + error.Message);
            return null;
        }
    }

    private static void Note(string message) => SDKDebug.Log(SDKDebug.ServiceName.DeepLinking, message);

    /// <summary>
    /// Both the platform entry and the link itself must be enabled; without a config the result is
    /// empty, so no link is routed.
    /// </summary>
    private IEnumerable<DeepLinkData> EnabledLinks(string current_platform) =>
        (deep_link_config?.platform_deep_link_data ?? [])
            .Where(entry => entry.enabled && entry.platform == current_platform)
            .SelectMany(entry => entry.deep_links)
            .Where(link => link.enabled);

    private void AddRoutes(object controller, DLControllerAttribute declaration)
    {
        if (!controller_routes.TryGetValue(declaration, out var routes))
        {
            controller_routes[declaration] = routes = [];
        }

        foreach (var method in controller.GetType().GetMethods(method_binding_flags))
        {
            if (method.GetCustomAttribute<DLRouteAttribute>() is { } route)
            {
                routes.Add(new RouteMethodInstance(controller, method, route));
            }
        }
    }
}
