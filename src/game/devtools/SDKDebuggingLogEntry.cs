namespace Vexaloom.Utils.Debug;

/// <summary>Ties an SDK log row to its service's switch: the row shows only while the switch is on.</summary>
public sealed class SDKDebuggingLogEntry : Component
{
    private static readonly List<SDKDebuggingLogEntry> all = [];

    /// <summary>The live ones, oldest first: one never shown hears no destroy, so the list sheds them.</summary>
    public static List<SDKDebuggingLogEntry> instances
    {
        get
        {
            all.RemoveAll(static entry => entry.IsDestroyed);
            return all;
        }
    }

    public SDKDebug.ServiceName filter;

    public void Init(SDKDebug.ServiceName service)
    {
        filter = service;
        var shown = false;
        foreach (var entry in SDKDebuggingEntry.instances.Where(entry => entry.filter == service))
        {
            shown = entry.isEnabled;
        }

        Owner.SetActive(shown);
        all.Add(this);
    }
}
