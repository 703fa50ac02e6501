using System.Security.Cryptography;
using System.Text;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Decant.App.Tests.Support.SideBySideTestFramework", "Decant.App.Tests")]

namespace Decant.App.Tests.Support;

/// <summary>
/// xunit's own framework, except that each window test and each test of a <see cref="SideBySideAttribute"/>
/// class is a collection of its own, so it runs side by side with every other collection; the other tests keep
/// running class by class.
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
                             || testMethod.Method.GetCustomAttributes(typeof(WindowFactAttribute)).Any()
                             || testMethod.Method.GetCustomAttributes(typeof(WindowTheoryAttribute)).Any();
            return base.FindTestsForMethod(sideBySide ? Alone(testMethod) : testMethod, includeSourceInformation, messageBus, discoveryOptions);
        }
    }
}
