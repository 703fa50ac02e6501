using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;

namespace Decant.Game.Tests.Scenarios;

/// <summary>Two automatic moves into one tube, tapped in quick succession in the ball scene.</summary>
public class OverlappingMovesTests
{
    private sealed class PushedProbe : ITubePushedListener
    {
        public List<ITube> Pushed { get; } = new();
        public void OnPushed(ITube tube) => Pushed.Add(tube);
    }

    [Fact]
    public void The_shared_target_takes_no_tap_until_both_balls_arrive_and_is_pushed_and_sorted_once()
    {
        var probe = new PushedProbe();
        using var harness = SceneHarness.Boot(SceneInstallers.Balls, extraServices: s => s.AddSingleton<ITubePushedListener>(probe));
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 60), "no level started");
        harness.WaitForTableFill();
        harness.Get<ISettingsStorage>().IsAutoMove = true;
        var level = info.Level!;
        var size = level.BarrelSize;
        // Two full sources with a red on top and a tube of reds with room for both: each tap has one target.
        harness.Get<IMoveAnimator>().StopAll();
        var table = harness.Get<ITable>();
        table.Clear();
        harness.Get<ITableBuilder>().Recovery(level, new[]
        {
            Tube(size - 1, 1, 2), Tube(size - 1, 3, 2), Tube(size - 2, 2, null),
        });
        harness.Get<IGameplayEventChannel>().GameStart(new GameStartSignal(level));
        harness.Step(2);
        var target = table.Container[2];

        harness.Click(table.Container[0].Rect);
        harness.Click(table.Container[1].Rect);
        var animator = (MoveAnimator)harness.Get<IMoveAnimator>();
        var frames = 0;
        while (probe.Pushed.Count == 0 && frames++ < 120)
        {
            Assert.False(target.GetEnable(), $"the target took taps {frames} frames after the second tap");
            // A tap on it now lifts nothing.
            harness.Click(target.Rect);
            Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        }
        Assert.True(harness.RunUntil(() => animator.Count == 0, 120), "the flights never ended");
        harness.Step(2);

        Assert.Same(target, Assert.Single(probe.Pushed));
        Assert.Equal(size, target.Container.Count);
        Assert.All(target.Container, tile => Assert.Equal((TileId)2, tile.Id));
        // Sorted: the sorted-tube handler shut it for good after the one push.
        Assert.False(target.GetEnable());
    }

    private static IReadOnlyList<TileId> Tube(int count, int colour, int? top)
    {
        var ids = Enumerable.Repeat((TileId)colour, count).ToList();
        if (top is { } t) ids.Add((TileId)t);
        return ids;
    }
}
