using System.Globalization;
using Vexaloom.Utils;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>
/// The hidden developer console: a gesture and a typed code open it, and it stays open across scenes and launches
/// until "close". Its line runs the commands that the console, the game and the SDK register.
/// </summary>
public sealed partial class DebugConsole : Component
{
    public const string KEY_SAVED_STATE = "debug_console_enabled";
    public const int CLICK_THRESHOLD = 7;
    public const int INPUT_ACTIVATION_LIMIT = 15;

    /// <summary>The digest of the unlock code, fixed when the game is built.</summary>
    public static string KEY => BuildSettings.Current.DebugConsoleKey;

    public required Input input;
    public required Console console;
    public required UiTextField input_field;
    public required SceneObject consoleContainer;
    public required UiText txtGameInfo;
    public required DebugConsoleTabs tabs;

    public readonly Dictionary<string, DebugConsoleCommand> command_list = [];
    public readonly Dictionary<string, DebugConsoleCommand> locked_command_list = [];

    private readonly List<string> command_order = [];
    private bool input_active;
    private double input_timeout;

    static DebugConsole() => SceneFPSTracker.IsConsoleOpen = () => instance is { console_active: true };

    public static DebugConsole? instance { get; private set; }

    public bool console_active { get; private set; }

    public static void AddCommand(
        string name, string description, CommandCallback callback, bool enable_on_locked_console)
    {
        var console = Live();
        var command = new DebugConsoleCommand(name, description, callback);
        if (!console.command_list.ContainsKey(name))
        {
            console.command_order.Add(name);
        }

        console.command_list[name] = command;
        if (enable_on_locked_console)
        {
            console.locked_command_list[name] = command;
        }
    }

    public static SceneObject AddTab(string name, Template tab) => Live().console.AddTab(name, tab);

    public static void RemoveTab(string name) => Live().console.RemoveTab(name);

    public static void AddSDKVersion(List<PackageVersion>? versions)
    {
        if (versions is null)
        {
            return;
        }

        Live().console.LogVersion(string.Concat(versions.Select(version => string.Format("{0}\n", version))));
    }

    public void UpdateLastAdInfo(string ad_network, string ad_type, bool reward_given) =>
        console.content_ads?.UpdateLastAdInfo(
            $"Last completed ad info:\nAd network: {ad_network}\nAd type: {ad_type}\nReward given: {reward_given}\n");

    public void Show()
    {
        if (console_active)
        {
            return;
        }

        consoleContainer.SetActive(true);
        console_active = true;
        console.Owner.SetActive(true);
        SavedData.SetInt(KEY_SAVED_STATE, 1);
    }

    public void Close(string text)
    {
        ActionButton.Reset();
        (console_active, input_active) = (false, false);
        consoleContainer.SetActive(false);
        console.Owner.SetActive(false);
        input.SetActive(false);
        SavedData.SetInt(KEY_SAVED_STATE, 0);
    }

    public void ShowUnlockField()
    {
        if (!input_active)
        {
            input.SetActive(true);
        }
    }

    public void TryShow()
    {
        if (input_active || ActionButton.actions_couted < CLICK_THRESHOLD)
        {
            return;
        }

        ActionButton.Reset();
        ShowUnlockField();
        input_active = true;
        input_timeout = INPUT_ACTIVATION_LIMIT;
    }

    protected override void OnCreate()
    {
        if (instance is { IsDestroyed: false })
        {
            Destroy();
            return;
        }

        instance = this;
        tabs.AddTo(console);
        if (console.content_sdk_debugging is { } switches)
        {
            switches.Init();
        }

        PackageVersions.Init();
    }

    protected override void OnEnable()
    {
        if (instance == this)
        {
            Log.Received += Capture;
        }
    }

    protected override void OnDisable() => Log.Received -= Capture;

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected override void OnStart()
    {
        if (instance != this)
        {
            return;
        }

        AddCommand("close", "Closes console", Close, false);
        AddCommand("help", "List of all commands", ListAllCommands, false);
        input_field.EditEnded.Add(onInputFieldChange);
        (console_active, input_active, input_timeout) = (false, false, 0);
        console.Owner.SetActive(false);
        input.SetActive(false);
        if (SafeSavedInt.Read(KEY_SAVED_STATE) > 0)
        {
            Show();
            ShowUnlockField();
        }
    }

    protected override void OnUpdate()
    {
        if (instance != this)
        {
            return;
        }

        if (console_active)
        {
            UpdateGameInfo();
        }

        TryShow();
        if (input_active && !console_active)
        {
            input_timeout -= Time.UnscaledDelta;
            if (input_timeout <= 0)
            {
                Close("");
            }
        }
    }

    private static DebugConsole Live() =>
        instance ?? throw new InvalidOperationException("There is no debug console to serve the call.");

    private void Capture(Moonvale.Platform.LogEntry entry) =>
        console.HandleLog(entry.Message, entry.Stack, LogTypeOf(entry.Kind));

    /// <summary>The numbers the Logs tab colours by: error, assert, warning, plain log, exception.</summary>
    public static int LogTypeOf(LogKind kind) => kind switch
    {
        LogKind.Error => 0,
        LogKind.Warning => 2,
        LogKind.Exception => 4,
        _ => 3,
    };

    private void UpdateGameInfo()
    {
        var frame = Time.UnscaledDelta;
        var fps = frame > 0 ? (int)(1 / frame) : 0;
        txtGameInfo.Text = string.Concat(
            "Game ID: ", BuildSettings.Current.BundleId, ", v: ", BuildSettings.Current.Version,
            "\nScene ID: ", SceneLoader.Active.Name,
            string.Format(CultureInfo.InvariantCulture, "\nCurrent time: {0:yyyy-MM-dd HH:mm:ss.fff}   ", Clock.Now),
            string.Format(CultureInfo.InvariantCulture, "FPS: {0,-3}", fps));
    }
}
