using Engine.Helpers;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Installers;
using Game.Core.Levels;
using Platform.Assets;
using Platform.Randomness;

namespace Decant.Game.Tests.Game.Core.Levels;

/// <summary>The level services wired by hand, over the authored assets or over given ones.</summary>
internal static class LevelFixtures
{
    public static readonly AssetLoader Assets = new();

    public static LevelBuilder Builder(int tilesCount = 16) =>
        new(new TilesDatabase(new TileConfigs { TilesCount = tilesCount }), new CollectionsHelper(new RandomSource(1)), new GameConfigs());

    public static LevelsInfoDatabaseAssets AuthoredLevels() => Assets.Load<LevelsInfoDatabaseAssets>();

    public static LevelsGradientSettings AuthoredGradient() => Assets.Load<LevelsGradientSettings>();

    /// <summary>A provider as a player with the given progress and stored generator choice gets it.</summary>
    public static LevelProvider Provider(EGeneratorType stored = EGeneratorType.None, int lastLevel = 0,
        LevelsInfoDatabaseAssets? levels = null, LevelsGradientSettings? gradient = null)
    {
        var configs = new ConfigsStorage { GenerateType = stored };
        var progress = new ProgressStorage { LastLevel = lastLevel };
        var proxy = new LevelInfoGeneratorProxy(new LevelInfoGeneratorNew(gradient ?? AuthoredGradient()),
            new LevelInfoGeneratorOld(), configs, progress);
        proxy.Initialize();
        return new LevelProvider(levels ?? AuthoredLevels(), Builder(), proxy);
    }

    /// <summary>Only generated levels, from the old generator.</summary>
    public static LevelProvider OldProvider() => Provider(EGeneratorType.Old, levels: new LevelsInfoDatabaseAssets());

    public static int[][] Tubes(Level level) =>
        Support.LevelSolver.Deal(level).Select(t => t.ToArray()).ToArray();
}
