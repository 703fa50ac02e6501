namespace Decant.App.Tests.Support;

/// <summary>
/// Tests that measure the wall clock (frames a second): they run after the tests that run side by side, and alone,
/// so that the suite's own load does not decide them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WallClockCollection
{
    public const string Name = "Wall clock";
}
