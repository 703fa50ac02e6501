using Platform.Text;

namespace Decant.Platform.Tests.Text.Shaping;

/// <summary>A test that shapes with a script's font: skipped where fontconfig has no such family (.ci/run installs it).</summary>
public sealed class ScriptFontFactAttribute : FactAttribute
{
    public ScriptFontFactAttribute(string family)
    {
        if (new FontLocator().FindFamily(family) == null) Skip = $"needs the font '{family}' (Debian: fonts-noto-core)";
    }
}
