namespace Decant.App.Tests.Support;

/// <summary>A test that opens a real window: skipped where no X display is named, or a tool it drives the display with is missing.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    private string? _needs;

    public WindowFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display (DISPLAY is not set); run under xvfb-run or .ci/run";
    }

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
