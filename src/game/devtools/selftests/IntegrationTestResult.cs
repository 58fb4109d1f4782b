namespace Vexaloom;

/// <summary>One line of a self-test's report; the first line is the report's head.</summary>
public sealed class IntegrationTestResult
{
    public enum Result
    {
        Succeeded = 0,
        Warning = 1,
        Failed = 2,
    }

    public string text = "";
    public Result result = Result.Succeeded;

    public IntegrationTestResult()
    {
    }

    public IntegrationTestResult(string text, Result result) => (this.text, this.result) = (text, result);
}

/// <summary>One entry of the self-test list: a test to run, a named switch the tests read, or both.</summary>
public sealed class IntegrationTestData
{
    public string argument = "";
    public string test_class = "";
    public bool enabled;
}

public sealed class IntegrationTestDataRoot
{
    public List<IntegrationTestData> data = [];

    /// <summary>The first entry with the argument decides; none means off.</summary>
    public bool FirstMatch(string argument) => data.Find(entry => entry.argument == argument)?.enabled ?? false;

    /// <summary>On when any entry with the argument is on.</summary>
    public bool AnyMatch(string argument) => data.Exists(entry => entry.argument == argument && entry.enabled);
}
