using Decant.Tests.Shared;
using Xunit.Sdk;

namespace Decant.App.Tests.Support;

/// <summary>
/// A table of window tests, each row run in a process and on a display of its own (<see cref="WindowTestCase"/>):
/// skipped where no display can be had, or a command it needs is missing.
/// </summary>
[XunitTestCaseDiscoverer("Decant.App.Tests.Support.WindowTestDiscoverer", "Decant.App.Tests")]
[SideBySide]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    private string? _needs;

    public WindowTheoryAttribute() => Skip = DisplayPool.Missing;

    /// <summary>A command the tests run (such as xdotool); without it they are skipped.</summary>
    public string? Needs
    {
        get => _needs;
        set
        {
            _needs = value;
            if (Skip is null && value is not null && !Tool.Exists(value)) Skip = $"needs {value} on the PATH";
        }
    }
}
