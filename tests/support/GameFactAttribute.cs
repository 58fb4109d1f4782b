using Xunit.Abstractions;
using Xunit.Sdk;

namespace Moonvale.Tests;

/// <summary>A fact that runs in a process of its own, and so with fresh statics.</summary>
[XunitTestCaseDiscoverer("Moonvale.Tests.GameFactAttribute+Discoverer", "Moonvale.Tests")]
public sealed class GameFactAttribute : FactAttribute
{
    public sealed class Discoverer(IMessageSink sink) : FactDiscoverer(sink)
    {
        protected override IXunitTestCase CreateTestCase(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo fact) =>
            new ProcessTestCase(DiagnosticMessageSink, method);
    }
}
