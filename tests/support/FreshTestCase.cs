/*
 * Swaps a test's class, method and arguments for their counterparts in a fresh load context before
 * xunit's usual runner invokes them, so that statics set by one case do not reach another.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Moonvale.Tests;

/// <summary>Runs a test method's twin in a load context of its own.</summary>
public sealed class FreshTestCase : XunitTestCase
{
    [Obsolete("Only for the test runner, which rebuilds test cases from text.")]
    public FreshTestCase() { }

    public FreshTestCase(IMessageSink sink, ITestMethod method, object[]? row = null)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override async Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator faults,
        CancellationTokenSource cancellation)
    {
        using var fresh = new FreshStatics();
        // Awaited rather than returned as a task, or the using would dispose the context while the
        // test still runs.
        return await new Runner(fresh, this, constructorArguments, bus, faults, cancellation).RunAsync();
    }

    private sealed class Runner : XunitTestCaseRunner
    {
        public Runner(
            FreshStatics fresh,
            FreshTestCase test,
            object[] constructorArguments,
            IMessageBus bus,
            ExceptionAggregator faults,
            CancellationTokenSource cancellation)
            : base(test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, faults, cancellation)
        {
            // The base constructor has filled these from the ordinary context. Class and method
            // must be swapped together, since a method can be invoked only on its own context's
            // type. A test without a row has null arguments, hence the empty list.
            TestClass = fresh.Twin(TestClass);
            TestMethod = fresh.Twin(TestMethod);
            TestMethodArguments = [.. (TestMethodArguments ?? []).Select(fresh.Carry)];
        }
    }
}
