using Xunit.Abstractions;
using Xunit.Sdk;

namespace Decant.Tests.Shared;

/// <summary>
/// xunit's own test case, in a collection of its own (<see cref="SideBySideTestFramework"/>). A type of its own
/// because xunit writes a plain test case down by its class and method alone, and reading it back would put it into
/// its class's collection again; this one is written down with the collection it was given.
/// </summary>
public sealed class SideBySideTestCase : XunitTestCase
{
    [Obsolete("Called by the de-serializer; should only be called by deriving classes for de-serialization purposes")]
    public SideBySideTestCase()
    {
    }

    public SideBySideTestCase(IMessageSink diagnostics, TestMethodDisplay display, TestMethodDisplayOptions options, ITestMethod testMethod,
        object[]? arguments)
        : base(diagnostics, display, options, testMethod, arguments)
    {
    }
}
