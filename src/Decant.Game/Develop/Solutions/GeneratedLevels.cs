using Engine.Helpers;
using Game.Common.Configs;
using Game.Common.Data.Storages;
using Game.Core.Installers;
using Game.Core.Levels;
using Platform.Assets;
using Platform.Randomness;

namespace Develop.Solutions;

/// <summary>
/// The levels a player with a given generator is dealt, from the authored assets, for the tools that solve
/// or measure levels outside a scene.
/// </summary>
public static class GeneratedLevels
{
    /// <param name="generator"><see cref="EGeneratorType.New"/> (a new player's) or <see cref="EGeneratorType.Old"/>.</param>
    public static ILevelProvider Provider(AssetLoader assets, EGeneratorType generator)
    {
        ArgumentNullException.ThrowIfNull(assets);
        var configs = new ConfigsStorage { GenerateType = generator };
        var proxy = new LevelInfoGeneratorProxy(new LevelInfoGeneratorNew(assets.Load<LevelsGradientSettings>()),
            new LevelInfoGeneratorOld(), configs, new ProgressStorage());
        proxy.Initialize();
        var builder = new LevelBuilder(new TilesDatabase(assets.Load<TileConfigs>()),
            new CollectionsHelper(new RandomSource(1)), new GameConfigs());
        return new LevelProvider(assets.Load<LevelsInfoDatabaseAssets>(), builder, proxy);
    }
}
