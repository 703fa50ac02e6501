using Game.Common.Modes;
using Platform.Composition;

namespace Game.Installers;

/// <summary>
/// The registration groups of each gameplay scene, in order. The order fixes the order of every
/// listener list across groups: the mode group comes before the UI group so that the UI's tube-click
/// listeners see a click after the selection has handled it, and the storages come before the game
/// group so that the current level is known during the game-start fan-out. ARCHITECTURE.md lists the
/// resulting orders, and a test holds the two to each other.
/// </summary>
public static class SceneInstallers
{
    public const string Balls = GameModeScenes.Balls;
    public const string Water = GameModeScenes.Water;

    /// <summary>The development scene that tunes the water tilt tables.</summary>
    public const string WaterAngles = "WaterAngles";

    /// <summary>The development scene that previews the confetti shows.</summary>
    public const string ConfettiDemo = "ConfettiDemo";

    public static IReadOnlyList<IInstaller> For(InstallContext context)
    {
        if (context.SceneName == WaterAngles)
            return new IInstaller[] { new SharedInstaller(), new DemoAnglesInstaller(context) };
        if (context.SceneName == ConfettiDemo)
            return new IInstaller[] { new SharedInstaller(), new ConfettiDemoInstaller(context) };
        IInstaller mode = context.SceneName switch
        {
            Balls => new CoreBallsInstaller(context),
            Water => new CoreWaterInstaller(context),
            _ => throw new ArgumentOutOfRangeException(nameof(context), $"Unknown scene '{context.SceneName}'."),
        };
        return new IInstaller[]
        {
            new SharedInstaller(),
            new ConfigsAppsInstaller(context),
            new ConfigsGameInstaller(context),
            new StoragesInstaller(context),
            new PluginsInstaller(context),
            new GameInstaller(context),
            mode,
            new UiInstaller(),
            new ThemesInstaller(context),
            new DevelopInstaller(context),
        };
    }
}
