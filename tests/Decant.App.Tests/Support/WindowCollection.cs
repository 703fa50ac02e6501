namespace Decant.App.Tests.Support;

/// <summary>Tests that open the window inside the test process: the native library holds one window at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "In-process window";
}
