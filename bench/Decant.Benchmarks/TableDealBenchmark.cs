using BenchmarkDotNet.Attributes;
using Game.Core.Gameplay;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Scenes;
using Platform.Storage;

namespace Decant.Benchmarks;

/// <summary>
/// Dealing levels onto the table of a real headless scene: after the first deal every tube and ball comes
/// from the pools, so what a start allocates is the level record and the deal's own arrays.
/// </summary>
[MemoryDiagnoser]
public class TableDealBenchmark
{
    private GameHost _host = null!;
    private GameApplication _app = null!;
    private IGameplayStart _start = null!;

    [Params("Balls", "Water")]
    public string Scene { get; set; } = "Balls";

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(new HeadlessBackend(), new World(), new Log());
        var platform = PlatformServices.CreateHeadless(_host, new MemoryPreferenceStore());
        _app = new GameApplication(_host, platform, new GameOptions());
        _app.LoadScene(Scene);
        _host.Step(3);
        _start = _app.SceneServices!.GetRequiredService<IGameplayStart>();
        _start.Start(5000);
        _start.Start(40);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _app.Dispose();
        _host.Dispose();
    }

    [Benchmark(Description = "Start a 16-tube level, then an 11-tube level")]
    public void StartTwoLevels()
    {
        _start.Start(5000);
        _start.Start(40);
    }

    [Benchmark(Description = "Restart the running level")]
    public void Restart() => _start.Restart();
}
