namespace Vexaloom.Tools.Utils;

/// <summary>One event from the native tools library.</summary>
public sealed class VexaToolsEventData
{
    public string? key;
    public string? value;
}
