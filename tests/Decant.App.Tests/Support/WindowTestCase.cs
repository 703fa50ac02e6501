/*
 * Runs an xunit test case by handing its method to a child process instead of invoking it here.
 * RunAsync starts a CaseRunner, which builds a TestRunner, whose InvokeTestAsync awaits
 * WindowTestHost.RunInChild with the class, the method and the row number. A theory row travels as
 * that number, not as method arguments, so number and label must survive serialization for a
 * rebuilt case to run the same row under the same name and id.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Decant.App.Tests.Support;

/// <summary>
/// A window test (or one row of a window theory), run in a process of its own on a display of its own
/// (<see cref="WindowTestHost"/>): the graphics library holds one window per process, and a display shared by
/// tests running side by side would hand one test's focus, keys and clicks to another.
/// </summary>
public sealed class WindowTestCase : XunitTestCase
{
    private int _row;
    private string? _label;

    [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes")]
    public WindowTestCase()
    {
    }

    public WindowTestCase(IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions options, ITestMethod testMethod, int row, string? label)
        : base(diagnostics, display, options, testMethod)
    {
        _row = row;
        _label = label;
    }

    /// <summary>The theory row it runs, or -1 for a test without rows.</summary>
    public int Row => _row;

    protected override void Initialize()
    {
        base.Initialize();
        // A row labelled "3, true" turns the name N into N(3, true); without a label the name
        // stays as the base made it.
        if (_label != null) DisplayName = $"{DisplayName}({_label})";
    }

    /// <summary>
    /// The base gets no method arguments, so rows of one theory would share an id. Row 2 gets the
    /// base id plus "-2"; row -1 keeps the base id.
    /// </summary>
    protected override string GetUniqueID() => _row < 0 ? base.GetUniqueID() : $"{base.GetUniqueID()}-{_row}";

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue("Row", _row);
        data.AddValue("Label", _label);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        // Both fields are restored before the base call, so they are in place if it asks for the
        // name or the id.
        _row = data.GetValue<int>("Row");
        _label = data.GetValue<string>("Label");
        base.Deserialize(data);
    }

    public override Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments,
        ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
        new CaseRunner(this, DisplayName, SkipReason, constructorArguments, messageBus, aggregator, cancellationTokenSource).RunAsync();

    private sealed class CaseRunner(WindowTestCase testCase, string displayName, string skipReason, object[] constructorArguments,
        IMessageBus messageBus, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
        : XunitTestCaseRunner(testCase, displayName, skipReason, constructorArguments, [], messageBus, aggregator, cancellationTokenSource)
    {
        /// <summary>
        /// The copied aggregator keeps this test's exceptions out of the case's own. With a skip
        /// reason set, xunit reports the skip and never reaches InvokeTestAsync, so no child
        /// starts.
        /// </summary>
        protected override Task<RunSummary> RunTestAsync() =>
            new TestRunner(testCase.Row, new XunitTest(TestCase, DisplayName), MessageBus, TestClass, ConstructorArguments, TestMethod,
                TestMethodArguments, SkipReason, BeforeAfterAttributes, new ExceptionAggregator(Aggregator), CancellationTokenSource).RunAsync();
    }

    private sealed class TestRunner(int row, ITest test, IMessageBus messageBus, Type testClass, object[] constructorArguments,
        System.Reflection.MethodInfo testMethod, object[] testMethodArguments, string skipReason,
        IReadOnlyList<BeforeAfterTestAttribute> beforeAfterAttributes, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
        : XunitTestRunner(test, messageBus, testClass, constructorArguments, testMethod, testMethodArguments, skipReason, beforeAfterAttributes,
            aggregator, cancellationTokenSource)
    {
        protected override async Task<Tuple<decimal, string>> InvokeTestAsync(ExceptionAggregator aggregator)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var output = "";
            // The aggregator catches what the child run throws and xunit reports it as the test's
            // failure; output then stays empty, and the time is still returned.
            await aggregator.RunAsync(async () => output = await WindowTestHost.RunInChild(TestClass, TestMethod, row, CancellationTokenSource.Token));
            return Tuple.Create((decimal)clock.Elapsed.TotalSeconds, output);
        }
    }
}
