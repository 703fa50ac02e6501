namespace Decant.App.Tests.Support;

/// <summary>A test on a <see cref="ManagedDisplay"/>: skipped where one of the programs it needs is missing.</summary>
public sealed class WindowManagerFactAttribute : FactAttribute
{
    public WindowManagerFactAttribute()
    {
        var missing = ManagedDisplay.Tools.Where(tool => !Tool.Exists(tool)).ToArray();
        if (missing.Length > 0) Skip = "needs " + string.Join(", ", missing) + " on the PATH (.ci/run installs them)";
    }
}
