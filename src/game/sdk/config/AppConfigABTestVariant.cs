namespace Vexaloom;

/// <summary>One arm of a test.</summary>
public sealed class AppConfigABTestVariant
{
    public int variant_id;
    public string? parameters;
}
