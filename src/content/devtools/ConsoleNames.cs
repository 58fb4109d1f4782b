/*
 * Holds the object names that ConsoleScreens and FpsOverlay give to what they build, so that a
 * lookup through the same constant keeps finding it; since constants are copied into the code that
 * uses them, other assemblies must be rebuilt after a change.
 */
namespace Moonvale.Content;

/// <summary>The console's objects that tests and the playtest tool look up.</summary>
public static class ConsoleNames
{
    public const string Canvas = "DebugConsole";
    public const string GestureSpot = "ConsoleSpot";
    public const string InputLine = "ConsoleInput";
    public const string Field = "ConsoleField";
    public const string Container = "ConsoleContainer";
    public const string Window = "ConsoleWindow";
    public const string Header = "ConsoleHeader";
    public const string Band = "ConsoleBand";
    public const string TabsButton = "ConsoleTabsButton";
    public const string FpsCanvas = "FPSLog";
    public const string FpsSpotCanvas = "FPSSpot";
    public const string FpsPanelCanvas = "FPSPanel";
    public const string FpsOverlay = "FPSOverlay";
    public const string FpsPanelButton = "FPSPanelButton";
}
