namespace Decant.Package.Tests.Support;

/// <summary>A test that runs outside programs: skipped where one of them is not on the PATH.</summary>
public sealed class ToolFactAttribute : FactAttribute
{
    public ToolFactAttribute(params string[] programs)
    {
        if (programs.FirstOrDefault(p => !global::Package.Tool.Exists(p)) is { } missing) Skip = $"needs {missing} on the PATH";
    }
}
