using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Develop.LevelExport;
using Platform.Assets;
using Platform.Logging;
using Platform.Storage;

namespace Decant.Benchmarks;

/// <summary>
/// A million levels exported into a real file, as <c>decant export-levels --count 1000000</c> does: memory
/// must stay flat (no gen 2 collections, nothing kept per level) however long the file grows. One run takes
/// seconds, so a few single runs are measured.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 3)]
public class MillionLevelExportBenchmark
{
    private LevelExportServices _services = null!;
    private string _file = "";

    [GlobalSetup]
    public void Setup()
    {
        _services = new LevelExportServices(new AssetLoader(), new MemoryPreferenceStore(), new Log(TextWriter.Null));
        _file = Path.Combine(Path.GetTempPath(), $"decant-million-{Environment.ProcessId}.txt");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _services.Dispose();
        File.Delete(_file);
    }

    [Benchmark(Description = "Export levels 0-999999 to a file")]
    public void ExportMillion() => AtomicFile.Write(_file, stream => LevelLines.Write(stream, _services.Levels, 1_000_000));
}
