namespace Decant.App.Tests.Support;

/// <summary>A table of window tests: skipped where no X display is named.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display (DISPLAY is not set); run under xvfb-run or .ci/run";
    }
}
