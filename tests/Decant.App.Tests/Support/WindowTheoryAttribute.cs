namespace Decant.App.Tests.Support;

/// <summary>A table of window tests: skipped where no X display is named, or a command it needs is missing.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    private string? _needs;

    public WindowTheoryAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display (DISPLAY is not set); run under xvfb-run or .ci/run";
    }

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
