namespace Platform.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed record RaylibWindowSettings
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Decant";
    public int TargetFps { get; init; } = 60;

    /// <summary>Where the window was last time (restored where it fits the screens), or null for a new window.</summary>
    public Hosting.WindowPlacement? Placement { get; init; }
}
