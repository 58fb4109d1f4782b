namespace Vexaloom.Utils.Debug;

/// <summary>A service's switch: its saved test mode, and whether its messages show among the SDK logs.</summary>
public sealed class SDKDebuggingEntry : Component
{
    public static readonly Color On = Color.Rgb(0x3FC46A);
    public static readonly Color Off = Color.Rgb(0xE0485A);

    private static readonly List<SDKDebuggingEntry> all = [];

    /// <summary>The live ones, oldest first: one never shown hears no destroy, so the list sheds them.</summary>
    public static List<SDKDebuggingEntry> instances
    {
        get
        {
            all.RemoveAll(static entry => entry.IsDestroyed);
            return all;
        }
    }

    public required UiText textTitle;
    public required UiText textButton;
    public required UiButton btn;
    public required UiImage img;

    public SDKDebug.ServiceName filter;
    public bool isEnabled;

    public void Init(SDKDebug.ServiceName service)
    {
        all.Add(this);
        filter = service;
        textTitle.Text = service.ToString();
        isEnabled = SafeSavedInt.Read(SDKDebug.SwitchKey(service)) == 1;
        Paint();
        btn.Clicked.Add(Flip);
    }

    private void Flip()
    {
        isEnabled = !isEnabled;
        SavedData.SetInt(SDKDebug.SwitchKey(filter), isEnabled ? 1 : 0);
        Paint();
        foreach (var row in SDKDebuggingLogEntry.instances.Where(row => row.filter == filter))
        {
            row.Owner.SetActive(isEnabled);
        }
    }

    private void Paint()
    {
        textButton.Text = isEnabled ? "Enabled" : "Disabled";
        img.Color = isEnabled ? On : Off;
    }
}
