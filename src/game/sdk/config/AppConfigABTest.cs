namespace Vexaloom;

/// <summary>One test; its percentage is a share of installations, as a fraction of 1.</summary>
public sealed class AppConfigABTest
{
    public int test_id;
    public double percentage;
    public string? enabled_countries;
    public List<AppConfigABTestVariant> variants = [];
}
