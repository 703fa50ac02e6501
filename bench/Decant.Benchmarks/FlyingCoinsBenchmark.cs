using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.HierarchyParents;
using Engine.Prefabs;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Fx;
using Platform.Nodes;
using Platform.Randomness;
using Platform.Scenes;

namespace Decant.Benchmarks;

/// <summary>
/// One pass of the coin handler with twenty coins on their flight leg, none of them arriving: what a frame
/// of the level-won coin flight costs. It should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class FlyingCoinsBenchmark
{
    private FlightingCoinsModel _model = null!;
    private FlightingCoinsHandler _handler = null!;

    [GlobalSetup]
    public void Setup()
    {
        var world = new World();
        var parents = new ParentsProvider(world);
        var pool = new FlightingCoinPool(
            new FlightingCoinFactory(new PrefabsDatabase([new PrefabsCollection(FlightingCoinView.CreateTemplate())]), parents), parents);
        _model = new FlightingCoinsModel();
        _handler = new FlightingCoinsHandler(_model, pool, new CanvasProvider(new CanvasFactory(world)), new QuietFx());
        var source = new Node("Source", world.SceneRoot) { LocalPosition = new Vector3(0, -200, 0) };
        var target = new Node("Target", world.SceneRoot) { LocalPosition = new Vector3(400, 900, 0) };
        new FlightingCoinsController(_model, new RandomSource(1)).Flight(source, target, 20);
        // Place every coin and finish its burst; the flight legs are then made endless so no coin lands.
        for (var i = 0; i < 30; i++) _handler.Update(1f / 60f);
        foreach (var context in _model.Contexts)
        {
            context.ElapsedTime1 = context.Time1;
            context.Time2 = 1e9f;
        }
    }

    [Benchmark]
    public void CoinsFrame() => _handler.Update(1f / 60f);

    private sealed class QuietFx : IFxController
    {
        public void Play(EFxGameType type)
        {
        }
    }
}
