namespace Vexaloom;

/// <summary>The configured A/B tests. A countries text is "ALL", or codes between semicolons.</summary>
public sealed class AppConfigABTests
{
    public string? enabled_countries;
    public List<AppConfigABTest> tests = [];
}

/// <summary>One test; its percentage is a share of installations, as a fraction of 1.</summary>
public sealed class AppConfigABTest
{
    public int test_id;
    public double percentage;
    public string? enabled_countries;
    public List<AppConfigABTestVariant> variants = [];
}

/// <summary>One arm of a test.</summary>
public sealed class AppConfigABTestVariant
{
    public int variant_id;
    public string? parameters;
}
