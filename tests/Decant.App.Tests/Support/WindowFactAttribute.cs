using Decant.Tests.Shared;
using Xunit.Sdk;

namespace Decant.App.Tests.Support;

/// <summary>
/// A test that opens a real window, run in a process and on a display of its own (<see cref="WindowTestCase"/>):
/// skipped where no display can be had, or a tool it drives the display with is missing.
/// </summary>
[XunitTestCaseDiscoverer("Decant.App.Tests.Support.WindowTestDiscoverer", "Decant.App.Tests")]
[SideBySide]
public sealed class WindowFactAttribute : FactAttribute
{
    private string? _needs;

    public WindowFactAttribute() => Skip = DisplayPool.Missing;

    /// <summary>A command the test runs (such as xdotool); without it the test is skipped.</summary>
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
