using BenchmarkDotNet.Attributes;
using Develop.LevelExport;
using Platform.Assets;
using Platform.Logging;
using Platform.Storage;

namespace Decant.Benchmarks;

/// <summary>
/// <c>decant export-levels</c> in process: a new player's levels from the production composition, written
/// line by line to a stream that keeps nothing. Compare with the dealing alone in <see cref="LevelBenchmark"/>.
/// </summary>
[MemoryDiagnoser]
public class LevelExportBenchmark
{
    private LevelExportServices _services = null!;

    [GlobalSetup]
    public void Setup() =>
        _services = new LevelExportServices(new AssetLoader(), new MemoryPreferenceStore(), new Log(TextWriter.Null));

    [GlobalCleanup]
    public void Cleanup() => _services.Dispose();

    [Benchmark(Description = "Export levels 0-9999")]
    public void ExportTenThousand() => LevelLines.Write(Stream.Null, _services.Levels, 10_000);
}
