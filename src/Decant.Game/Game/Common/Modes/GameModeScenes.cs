namespace Game.Common.Modes;

/// <summary>The scene that plays each mode, and the mode a scene plays.</summary>
public static class GameModeScenes
{
    public const string Balls = "Balls";
    public const string Water = "Water";

    public static string SceneName(EGameMode mode) => mode switch
    {
        EGameMode.Balls => Balls,
        EGameMode.Water => Water,
        _ => throw new NotSupportedException($"There is no scene for the mode {mode}."),
    };

    /// <summary>The mode <paramref name="sceneName"/> plays; null for a scene that is no mode (a development tool).</summary>
    public static EGameMode? ModeOf(string? sceneName) => sceneName switch
    {
        Balls => EGameMode.Balls,
        Water => EGameMode.Water,
        _ => null,
    };
}
