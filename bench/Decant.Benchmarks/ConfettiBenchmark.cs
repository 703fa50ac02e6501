using BenchmarkDotNet.Attributes;
using Engine.HierarchyParents;
using Engine.Prefabs;
using Game.Core.Fx.Confetti;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Randomness;
using Platform.Scenes;

namespace Decant.Benchmarks;

/// <summary>
/// One headless frame in the thick of the biggest show: a shower, two poppers and two pops in the air,
/// about 540 scraps falling, turning and fading, drawn to the recording renderer. It should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class ConfettiBenchmark
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost(new HeadlessBackend(), new World(), new Log());
        var models = new ConfettiFxDatabaseAssets
        {
            Items =
            [
                new ConfettiFxModel { Prefab = ConfettiTemplates.Shower, TopShift = 1000 },
                new ConfettiFxModel { Prefab = ConfettiTemplates.CannonLeft, TopShift = -960 },
                new ConfettiFxModel { Prefab = ConfettiTemplates.CannonRight, TopShift = -960 },
                new ConfettiFxModel { Prefab = ConfettiTemplates.Pop, TopShift = 250 },
            ],
        };
        var factory = new ConfettiFxFactory(new ConfettiFxDatabase(models), new PrefabsDatabase([ConfettiTemplates.Collection()]),
            new ParentsProvider(_host.World), new RandomSource());
        foreach (var index in new[] { 0, 1, 2, 3, 3 })
        {
            var burst = factory.Create(index).Burst;
            // Scraps that never die keep every measured frame as full as the busiest one.
            burst.Emission = burst.Emission with { LifeMin = 1e6f, LifeMax = 1e6f };
            burst.Attach(factory.Pool!, new RandomSource(), ConfettiFxFactory.Colours);
        }
        _host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void ConfettiFrame() => _host.Frame();
}
