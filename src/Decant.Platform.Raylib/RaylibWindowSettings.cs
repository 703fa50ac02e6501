namespace Platform.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed record RaylibWindowSettings
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Decant";
    public int TargetFps { get; init; } = 60;

    /// <summary>
    /// Frames follow one another without waiting for their turn, each counting as one frame's time at
    /// <see cref="TargetFps"/>: for tests, which need the frames and not the wait between them.
    /// </summary>
    public bool Unpaced { get; init; }

    /// <summary>Where the window was last time (restored where it fits the screens), or null for a new window.</summary>
    public Hosting.WindowPlacement? Placement { get; init; }
}
