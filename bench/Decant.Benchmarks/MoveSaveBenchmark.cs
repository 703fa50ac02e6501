using BenchmarkDotNet.Attributes;
using Engine.Mediators;
using Game.Common;
using Game.Common.Animations;
using Game.Common.Data;
using Game.Common.Data.Storages;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Storage;

namespace Decant.Benchmarks;

/// <summary>
/// A move as a player makes it in a real headless scene over a file store, on a sixteen-tube table: two taps, the
/// flight or the pour, and the frames until the save it causes is on the disk; and that save alone (the level
/// clock moved, so the file is written). The moves go back and forth between the table's two empty tubes, so the
/// level never ends. What a move allocates is the garbage a long session of play makes.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 8, invocationCount: 16)]
public class MoveSaveBenchmark
{
    private const int Level = 687;

    // The save of a move is due two seconds after it; a little more, at 60 frames a second.
    private const int FramesToSave = 130;

    private string _folder = null!;
    private GameHost _host = null!;
    private GameApplication _app = null!;
    private IServiceProvider _services = null!;
    private IApplicationFocusListener _storages = null!;
    private IProgressStorage _progress = null!;
    private ITube _from = null!;
    private ITube _to = null!;

    [Params("Balls", "Water")]
    public string Scene { get; set; } = "Balls";

    [GlobalSetup]
    public void Setup()
    {
        SpriteLibrary.Include(GameSprites.Recipes());
        _folder = Directory.CreateTempSubdirectory("decant-move-save-").FullName;
        var store = new FilePreferenceStore(Path.Combine(_folder, FilePreferenceStore.FileName), new Log());
        _host = new GameHost(new HeadlessBackend(), new World(), new Log());
        _app = new GameApplication(_host, PlatformServices.CreateHeadless(_host, store), new GameOptions());
        _app.LoadScene(Scene == "Water" ? SceneInstallers.Water : SceneInstallers.Balls);
        _services = _app.SceneServices!;
        var info = _services.GetRequiredService<ICurrentGameInfo>();
        Until(() => info.Level != null, "no level started");
        _progress = _services.GetRequiredService<IProgressStorage>();
        _progress.LastLevel = Level;
        _progress.CurrentLevel = Level;
        _services.GetRequiredService<IGameplayStart>().Start(Level);
        Until(() => info.Level?.Id == Level, "the level did not start");
        Until(Resting, "the table fill never ended", 900);
        _storages = (IApplicationFocusListener)_services.GetRequiredService<IStoragesLoader>();
        var tubes = _services.GetRequiredService<ITable>().Container;
        var empty = tubes.Where(t => t.Container.IsEmpty).ToList();
        // A ball (or a layer) into the first empty tube: from then on it goes back and forth between the two.
        Move(tubes.First(t => !t.Container.IsEmpty), empty[0]);
        (_from, _to) = (empty[0], empty[1]);
        _host.Step(FramesToSave);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _app.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark(Description = "A move and its save")]
    public void MoveAndSave()
    {
        Move(_from, _to);
        (_from, _to) = (_to, _from);
        _host.Step(FramesToSave);
    }

    [Benchmark(Description = "The save alone")]
    public void Save()
    {
        _progress.LevelTime++;
        _storages.OnApplicationFocus(false);
    }

    private void Move(ITube from, ITube to)
    {
        _host.ClickNode(from.Rect);
        Until(Resting, "the lift never ended");
        _host.ClickNode(to.Rect);
        _host.Step(2);
        Until(Resting, "the move never ended", 900);
    }

    private bool Resting() =>
        ((MoveAnimator)_services.GetRequiredService<IMoveAnimator>()).Count == 0
        && (_services.GetService<IWaterTransferAnimator>() is not WaterTransferAnimator pours || pours.Count == 0)
        && _services.GetService<ITableFillAnimator>() is not TableFillBallsAnimator { IsFilling: true };

    private void Until(Func<bool> condition, string failure, int frames = 300)
    {
        if (!_host.RunUntil(condition, frames)) throw new InvalidOperationException(failure);
    }
}
