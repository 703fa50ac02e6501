namespace Platform.Services;

/// <summary>A device language set by hand (headless runs, tests).</summary>
public sealed class FixedSystemLanguage : ISystemLanguage
{
    public FixedSystemLanguage(SystemLanguage language = SystemLanguage.English) => Current = language;

    public SystemLanguage Current { get; set; }
}
