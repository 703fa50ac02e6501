namespace Platform.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed record RaylibWindowSettings
{
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public string Title { get; init; } = "Decant";
    public int TargetFps { get; init; } = 60;
}
