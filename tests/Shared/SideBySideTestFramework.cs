using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Decant.Tests.Shared;

/// <summary>
/// xunit's own framework, except that each test of a <see cref="SideBySideAttribute"/> class, and each test whose
/// fact or theory attribute is itself marked so (the window tests), is a collection of its own: it runs side by
/// side with every other collection, where xunit runs a class's tests one after another. The other tests keep
/// running class by class. A test project takes it with
/// <c>[assembly: TestFramework("Decant.Tests.Shared.SideBySideTestFramework", "ASSEMBLY")]</c>
/// (this file is linked into the projects that do).
/// </summary>
public sealed class SideBySideTestFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkDiscoverer CreateDiscoverer(IAssemblyInfo assemblyInfo) =>
        new Discoverer(assemblyInfo, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>A collection for <paramref name="testMethod"/> alone (or for one row of it), with an id that every discovery gives it alike.</summary>
    public static ITestMethod Alone(ITestMethod testMethod, string? row = null)
    {
        var collection = testMethod.TestClass.TestCollection;
        var name = $"{testMethod.TestClass.Class.Name}.{testMethod.Method.Name}{row}";
        var id = new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(collection.UniqueID + "/" + name)).AsSpan(0, 16));
        var alone = new TestCollection(collection.TestAssembly, collection.CollectionDefinition, name, id);
        return new TestMethod(new TestClass(alone, testMethod.TestClass.Class), testMethod.Method);
    }

    private sealed class Discoverer(IAssemblyInfo assemblyInfo, ISourceInformationProvider sourceInformation, IMessageSink diagnostics)
        : XunitTestFrameworkDiscoverer(assemblyInfo, sourceInformation, diagnostics)
    {
        protected override bool FindTestsForMethod(ITestMethod testMethod, bool includeSourceInformation, IMessageBus messageBus,
            ITestFrameworkDiscoveryOptions discoveryOptions)
        {
            var sideBySide = testMethod.TestClass.Class.GetCustomAttributes(typeof(SideBySideAttribute)).Any()
                             || testMethod.Method.GetCustomAttributes(typeof(FactAttribute))
                                 .Any(fact => fact is IReflectionAttributeInfo { Attribute: var attribute } && attribute.GetType().IsDefined(typeof(SideBySideAttribute), inherit: true));
            if (!sideBySide) return base.FindTestsForMethod(testMethod, includeSourceInformation, messageBus, discoveryOptions);
            return base.FindTestsForMethod(Alone(testMethod), includeSourceInformation, new RowsApart(messageBus, DiagnosticMessageSink, discoveryOptions),
                discoveryOptions);
        }
    }

    /// <summary>
    /// Passes on what discovery found, xunit's own test cases as <see cref="SideBySideTestCase"/>s, and each row of a
    /// theory whose rows are known before the run (a test case with its arguments) moved into a collection of its own,
    /// so a theory's rows run side by side too.
    /// </summary>
    private sealed class RowsApart(IMessageBus inner, IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options) : IMessageBus
    {
        private int _rows;

        public bool QueueMessage(IMessageSinkMessage message)
        {
            if (message is ITestCaseDiscoveryMessage { TestCase: XunitTestCase found } && found.GetType() == typeof(XunitTestCase))
            {
                var testMethod = found.TestMethodArguments is { Length: > 0 } ? Alone(found.TestMethod, $"#{_rows++}") : found.TestMethod;
                var apart = new SideBySideTestCase(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(),
                    testMethod, found.TestMethodArguments)
                { SourceInformation = found.SourceInformation };
                message = new TestCaseDiscoveryMessage(apart);
            }
            return inner.QueueMessage(message);
        }

        public void Dispose()
        {
        }
    }
}
