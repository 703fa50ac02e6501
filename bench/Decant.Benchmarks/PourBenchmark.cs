using BenchmarkDotNet.Attributes;
using Game.Core.Field.Mover;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Gameplay;
using Game.Core.Levels;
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
/// Steady frames of the real water scene while four pours run side by side: tall tubes of nine portions
/// pour into empty ones, so every frame measured has four tubes tilting, layers draining and growing, waves
/// scrolling, four streams and the whole table drawn through the liquid masks. Each iteration deals the table
/// again and starts the pours outside the measurement. A frame must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PourBenchmark
{
    private const int Size = 9;
    private const int Frames = 120;

    private GameHost _host = null!;
    private GameApplication _app = null!;
    private IServiceProvider _scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(new HeadlessBackend(), new World(), new Log());
        var platform = PlatformServices.CreateHeadless(_host, new MemoryPreferenceStore());
        _app = new GameApplication(_host, platform, new GameOptions());
        _app.LoadScene("Water");
        _host.Step(3);
        _scene = _app.SceneServices!;
        // Once round, so the pools hold what four pours take.
        StartPours();
        _host.Step(Frames + 40);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _app.Dispose();
        _host.Dispose();
    }

    [IterationSetup]
    public void StartPours()
    {
        var pieces = new List<TileId>();
        for (var tube = 0; tube < 8; tube++)
            for (var i = 0; i < Size; i++)
                pieces.Add(tube < 4 ? tube : 0);
        // Four full tubes of one colour each, then four empty ones (the builder stops when the pieces run out).
        var level = new Level(0, 8, 4, Size, pieces.GetRange(0, 4 * Size), new List<TileId> { 0, 1, 2, 3 });
        var table = _scene.GetRequiredService<ITable>();
        table.Clear();
        _scene.GetRequiredService<ITableBuilder>().Build(level);
        _scene.GetRequiredService<IGameplayEventChannel>().GameStart(new GameStartSignal(level));
        var mover = _scene.GetRequiredService<ITilesMover>();
        for (var i = 0; i < 4; i++)
            mover.MoveUnselectTiles(table.Container[i], table.Container[4 + i]);
        // Past the slide: the measured frames are all pouring.
        _host.Step(14);
        if (((WaterTransferAnimator)_scene.GetRequiredService<IWaterTransferAnimator>()).Count != 4)
            throw new InvalidOperationException("The four pours did not start.");
    }

    [Benchmark(OperationsPerInvoke = Frames, Description = "A frame with four pours running")]
    [InvocationCount(1)]
    public void FrameWithFourPours() => _host.Step(Frames);
}
