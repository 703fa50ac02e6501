/*
 * Compares three costs of making levels: building from a ready description, generating and
 * building one level, and doing that for ten thousand levels with the deal on top. One builder
 * serves both the provider and the direct build, and assets are loaded once in Setup, so loading
 * is not measured.
 */
using BenchmarkDotNet.Attributes;
using Develop.LevelExport;
using Engine.Helpers;
using Game.Common.Configs;
using Game.Core.Installers;
using Game.Core.Levels;
using Platform.Assets;
using Platform.Randomness;

namespace Decant.Benchmarks;

/// <summary>Building and dealing levels from the authored assets, as a level start and the export do it.</summary>
[MemoryDiagnoser]
public class LevelBenchmark
{
    private LevelProvider _provider = null!;
    private LevelInfo _largest = null!;
    private LevelBuilder _builder = null!;

    [GlobalSetup]
    public void Setup()
    {
        var assets = new AssetLoader();
        _builder = new LevelBuilder(new TilesDatabase(assets.Load<TileConfigs>()), new CollectionsHelper(new RandomSource()), new GameConfigs());
        _provider = new LevelProvider(assets.Load<LevelsInfoDatabaseAssets>(), _builder,
            new LevelInfoGeneratorNew(assets.Load<LevelsGradientSettings>()));
        // Generated here so that BuildLargest times the building alone.
        _largest = new LevelInfoGeneratorOld().Generate(9999);
    }

    [Benchmark(Description = "Build the largest old-generator level (18 tubes of 7)")]
    public Level BuildLargest() => _builder.Build(9999, _largest);

    [Benchmark(Description = "Get level 5000 (generate and build)")]
    public Level GetGenerated() => _provider.Get(5000);

    [Benchmark(Description = "Get and deal levels 0-9999")]
    public int GetAndDealTenThousand()
    {
        // The sum of the dealt fields' lengths is returned so that the work has a used result and
        // cannot be optimised away.
        var pieces = 0;
        for (var n = 0; n < 10000; n++)
            pieces += LevelValidator.ToField(_provider.Get(n)).t.Length;
        return pieces;
    }

}
