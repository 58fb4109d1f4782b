namespace Vexaloom;

/// <summary>The configured A/B tests. A countries text is "ALL", or codes between semicolons.</summary>
public sealed class AppConfigABTests
{
    public string? enabled_countries;
    public List<AppConfigABTest> tests = [];
}
