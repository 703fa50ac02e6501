using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Fx;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Core.Field.Mover;

/// <summary>
/// The water scene from its production installers with a hand-dealt table: each tube listed bottom to top by
/// colour. Pushed notifications are recorded in order.
/// </summary>
public sealed class WaterTable : IDisposable
{
    private WaterTable(SceneHarness harness) => Harness = harness;

    public SceneHarness Harness { get; }
    public List<ITube> Pushed { get; } = new();
    public ITable Table => Harness.Get<ITable>();
    public WaterTransferAnimator Animator => (WaterTransferAnimator)Harness.Get<IWaterTransferAnimator>();
    public ITube this[int index] => Table.Container[index];

    public static WaterTable Deal(int size, params int[][] tubes)
    {
        var recorder = new PushedRecorder();
        var harness = SceneHarness.Boot(SceneInstallers.Water,
            extraServices: services => services.AddSingleton<ITubePushedListener>(recorder));
        var table = new WaterTable(harness);
        recorder.Into = table.Pushed;
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        harness.Step(2);

        var pieces = new List<TileId>();
        foreach (var tube in tubes)
        {
            for (var i = 0; i < size; i++)
                pieces.Add(i < tube.Length ? tube[i] : 0);
        }
        var filled = tubes.Count(t => t.Length > 0);
        var level = new Level(0, tubes.Length, tubes.Length - filled, size, pieces, new List<TileId> { 0, 1, 2 });
        table.Table.Clear();
        harness.Get<ITableBuilder>().Build(level);
        // The builder fills tubes with whole capacities: trim each to its listed contents.
        var pool = harness.Get<ITilePool>();
        for (var t = 0; t < tubes.Length; t++)
        {
            var container = table[t].Container;
            while (container.Count > tubes[t].Length) pool.Put(container.Pop());
        }
        // Started as a restored table is, so the first level's tutorial leaves the deal as it is.
        var progress = harness.Get<global::Game.Common.Data.Storages.IProgressStorage>();
        progress.LevelSaveNumber = progress.CurrentLevel;
        harness.Get<IGameplayEventChannel>().GameStart(new GameStartSignal(level));
        harness.Step(2);
        table.Pushed.Clear();
        return table;
    }

    /// <summary>Contents bottom to top.</summary>
    public int[] Contents(int tube) => this[tube].Container.Reverse().Select(t => (int)t.Id).ToArray();

    public bool Run(int maxFrames = 1200) => Harness.RunUntil(() => Animator.Count == 0, maxFrames);

    /// <summary>Players of the scene looping a clip right now.</summary>
    public int LoopsPlaying() =>
        Harness.Get<global::Engine.HierarchyParents.IParentsProvider>().Get(AudioSourceFactory.ParentName).Children
            .Select(c => c.GetComponent<AudioSourceView>()!.Player)
            .Count(p => p.Loop && p.IsPlaying);

    public void Dispose() => Harness.Dispose();

    private sealed class PushedRecorder : ITubePushedListener
    {
        public List<ITube>? Into { get; set; }

        public void OnPushed(ITube tube) => Into?.Add(tube);
    }
}
