/*
 * Keeps xunit's reporting and skipping but replaces the call of the test method. RunAsync resolves
 * the method and its row, and the nested runner passes them to TestProcess.Run, whose exception
 * becomes the case's failure.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Moonvale.Tests;

/// <summary>Has the test runner hand a case to a <see cref="TestProcess"/> instead of calling it.</summary>
public sealed class ProcessTestCase : XunitTestCase
{
    [Obsolete("Only for the test runner, which rebuilds test cases from text.")]
    public ProcessTestCase() { }

    public ProcessTestCase(IMessageSink sink, ITestMethod method, object[]? row = null)
        : base(sink, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, method, row) { }

    public override Task<RunSummary> RunAsync(
        IMessageSink sink,
        IMessageBus bus,
        object[] constructorArguments,
        ExceptionAggregator faults,
        CancellationTokenSource cancellation)
    {
        var method = Method.ToRuntimeMethod();
        // Fits the row to the parameters, filling in optional ones, since TestProcess reads one
        // argument for each parameter.
        var row = method.ResolveMethodArguments(TestMethodArguments ?? []);
        var type = TestMethod.TestClass.Class.ToRuntimeType();
        return new Runner(new XunitTest(this, DisplayName), bus, type, method, row, faults, cancellation).RunAsync();
    }

    private sealed class Runner(
        XunitTest test,
        IMessageBus bus,
        Type type,
        MethodInfo method,
        object[] row,
        ExceptionAggregator faults,
        CancellationTokenSource cancellation)
        : XunitTestRunner(test, bus, type, [], method, row, test.TestCase.SkipReason, [], faults, cancellation)
    {
        /// <summary>
        /// Overriding this step keeps the runner from creating the test class itself. TestProcess
        /// does that, which is why the constructor arguments are left empty.
        /// </summary>
        protected override Task<decimal> InvokeTestMethodAsync(ExceptionAggregator aggregator)
        {
            var watch = Stopwatch.StartNew();
            // Blocks until the test has ended. The aggregator collects a thrown exception, so the
            // elapsed time is returned for a failure too.
            aggregator.Run(() => TestProcess.Run(TestClass, TestMethod, TestMethodArguments));
            return Task.FromResult((decimal)watch.Elapsed.TotalSeconds);
        }
    }
}
