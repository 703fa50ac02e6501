using BenchmarkDotNet.Attributes;
using Develop.Seeds;
using Game.Core.Levels;
using Platform.Assets;

namespace Decant.Benchmarks;

/// <summary>
/// What the seeds table costs a start: the gradient asset is read, and the new generator's seed map filled
/// from it, when a play scene is composed. The shipped asset against the same asset with only the entries
/// below level 10,000 (the table before it covered the first 100,000 levels).
/// </summary>
[MemoryDiagnoser]
public class SeedsTableBenchmark
{
    private const string FileName = nameof(LevelsGradientSettings) + ".json";

    private AssetLoader _shipped = null!;
    private AssetLoader _small = null!;
    private LevelsGradientSettings _settings = null!;
    private string _folder = null!;

    [GlobalSetup]
    public void Setup()
    {
        _shipped = new AssetLoader();
        _settings = _shipped.Load<LevelsGradientSettings>();
        _folder = System.IO.Directory.CreateTempSubdirectory("decant-seeds-bench-").FullName;
        var text = System.IO.File.ReadAllText(Path.Combine(_shipped.Directory, FileName));
        System.IO.File.WriteAllText(Path.Combine(_folder, FileName), SeedsTableText.Replace(text, _settings.Seeds.Where(e => e.Number < 10_000)));
        _small = new AssetLoader(_folder);
    }

    [GlobalCleanup]
    public void Cleanup() => System.IO.Directory.Delete(_folder, recursive: true);

    [Benchmark(Baseline = true, Description = "Read the gradient asset with the seeds below 10,000")]
    public LevelsGradientSettings ReadSmall() => _small.Load<LevelsGradientSettings>();

    [Benchmark(Description = "Read the shipped gradient asset")]
    public LevelsGradientSettings ReadShipped() => _shipped.Load<LevelsGradientSettings>();

    [Benchmark(Description = "Make the new generator from the shipped table")]
    public LevelInfoGeneratorNew MakeGenerator() => new(_settings);
}
