using Decant.Tests.Shared;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Decant.App.Tests.Support;

/// <summary>Makes a <see cref="WindowTestCase"/> of a window test, one for each row of a window theory, each row a collection of its own.</summary>
public sealed class WindowTestDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(ITestFrameworkDiscoveryOptions discoveryOptions, ITestMethod testMethod, IAttributeInfo factAttribute)
    {
        var display = discoveryOptions.MethodDisplayOrDefault();
        var options = discoveryOptions.MethodDisplayOptionsOrDefault();
        var method = testMethod.Method.ToRuntimeMethod();
        var theory = factAttribute is IReflectionAttributeInfo { Attribute: TheoryAttribute };
        if (!theory || factAttribute.GetNamedArgument<string>("Skip") != null)
            return [new WindowTestCase(diagnostics, display, options, testMethod, row: -1, label: null)];
        return WindowTestRows.Of(method)
            .Select((values, row) => (IXunitTestCase)new WindowTestCase(diagnostics, display, options,
                SideBySideTestFramework.Alone(testMethod, $"#{row}"), row, WindowTestRows.Label(method, values)))
            .ToList();
    }
}
