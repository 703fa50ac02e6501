namespace Decant.App.Tests.Support;

/// <summary>A test that opens a real window: skipped where no X display is named.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (string.IsNullOrWhiteSpace(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "needs a display (DISPLAY is not set); run under xvfb-run or .ci/run";
    }
}
