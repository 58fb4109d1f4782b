/*
 * Checks the bridge to the native library, with the test class itself acting as that library.
 * Calls made through it land in one list as text, so that their order and arguments can be
 * compared; the event test collects what its handler receives in the same list. Events travel the
 * other way, as text messages sent to a scene object by name.
 */
using Vexaloom;

namespace Moonvale.Tests;

public sealed class VexaToolsTests : EngineTest, INativeCalls
{
    private readonly List<string> calls = [];

    object INativeCalls.Activity => "activity";

    object INativeCalls.ApplicationContext => "context";

    [GameFact]
    public void The_native_library_is_started_once_and_told_the_app_id_when_the_configuration_has_loaded()
    {
        SavedData.Init();
        SavedData.SetInt("SDKDebugging_VexaTools_enabled", 1);
        // Before a bridge exists the answer is false and no native call is made: "too early" is
        // missing from the list below.
        Assert.False(new VexaToolsAndroid(this).ContainsDataInPackage("too early"));

        World.Create("Vexaloom").Add(new VexaTools { library = this });
        var copy = World.Create("Copy").With(new VexaTools { library = this });
        Step(3);
        Assert.False(copy.Exists());
        Assert.True(VexaTools.instance!.ContainsDataInPackage("id"));
        AppConfig.state = AppConfig.STATE_LOADED;
        Step(3);

        Assert.Equal(
            [
                "com.vexaloom.tools.EngineBridge.getInstance(activity)", "bridge.setEventObjectName(Vexaloom)",
                "bridge.init(activity, context)", "bridge.setPlatformName(android)", "bridge.setDebugMode(True)",
                "bridge.containsDataInPackage(id)", "bridge.setProductionAppId(1588)",
            ],
            calls);
    }

    [GameFact]
    public void Events_arrive_as_messages_and_unknown_ones_only_warn()
    {
        World.Create("Vexaloom").Add(new VexaTools());
        VexaTools.onReceivedDeviceAppSetId = id => calls.Add(id!);
        // Empty text and an object without a key neither reach the handler nor log a warning.
        string[] events =
            ["", "{}", """{"key":"receivedDeviceAppSetId","value":"42"}""", """{"key":"a","value":"b"}"""];
        Array.ForEach(events, text => World.Send("Vexaloom", "OnReceiveNativeEvent", text));

        Assert.Equal(["42"], calls);
        Assert.Equal(["Event not registered. Received Key = a, Values = b."], Logged);
    }

    object INativeCalls.Call(object target, string method, params object?[] arguments)
    {
        calls.Add($"{target}.{method}({string.Join(", ", arguments)})");
        // Later calls are recorded with the target "bridge" because getInstance returns that text;
        // true is what makes ContainsDataInPackage succeed above.
        return method == "getInstance" ? "bridge" : true;
    }
}
