/*
 * Turns each data row into a ProcessTestCase of its own, and a theory that xunit does not split
 * into rows into a single failing case.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Moonvale.Tests;

/// <summary>A theory whose every row runs in its own process. Rows hold only numbers, texts and enums.</summary>
[XunitTestCaseDiscoverer("Moonvale.Tests.GameTheoryAttribute+Discoverer", "Moonvale.Tests")]
public sealed class GameTheoryAttribute : TheoryAttribute
{
    public sealed class Discoverer(IMessageSink sink) : TheoryDiscoverer(sink)
    {
        protected override IEnumerable<IXunitTestCase> CreateTestCasesForDataRow(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory, object[] row) =>
            [new ProcessTestCase(DiagnosticMessageSink, method, row)];

        /// <summary>
        /// Xunit comes here when it cannot list the rows beforehand, for instance because a value
        /// is not serializable. Such a row is refused, as TestProcess hands arguments over as JSON
        /// text.
        /// </summary>
        protected override IEnumerable<IXunitTestCase> CreateTestCasesForTheory(
            ITestFrameworkDiscoveryOptions options, ITestMethod method, IAttributeInfo theory) =>
            [new ExecutionErrorTestCase(
                DiagnosticMessageSink,
                TestMethodDisplay.ClassAndMethod,
                TestMethodDisplayOptions.None,
                method,
                "The rows of a game theory may hold only numbers, texts and enums.")];
    }
}
