namespace Game.Core.Themes;

/// <summary>A theme to show.</summary>
public sealed class ThemeSignal
{
    public ThemeSignal(ThemeSettings settings) => Settings = settings;

    public ThemeSettings Settings { get; }
}
