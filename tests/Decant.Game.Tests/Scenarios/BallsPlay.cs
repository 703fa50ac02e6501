using System.Numerics;
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;

namespace Decant.Game.Tests.Scenarios;

/// <summary>Play in the ball mode: balls lift over the source's mouth, fly, and land in their slots.</summary>
public sealed class BallsPlay : ModePlay
{
    public override string Scene => SceneInstallers.Balls;

    public override int GeneratedLevel => 40;

    public override void StartedOn(SceneHarness harness, int level)
    {
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level?.Id == level, 30), $"level {level} did not start");
        harness.WaitForTableFill();
    }

    public override void WaitForMoves(SceneHarness harness)
    {
        var animator = (MoveAnimator)harness.Get<IMoveAnimator>();
        Assert.True(harness.RunUntil(() => animator.Count == 0, 300), "the flights never ended");
    }

    /// <summary>
    /// Taps the source, sees its top run (or, one at a time, its top ball) lifted above its mouth, taps the
    /// target, and once the balls have landed checks the whole table against the move the player meant: the
    /// run that fits (or one ball) went over, every ball rests in its own slot, and the target takes taps
    /// again unless the move finished it.
    /// </summary>
    public override void Move(SceneHarness harness, ITable table, int from, int to)
    {
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        var expected = Contents(table);
        var source = table.Container[from];
        var run = TopRun(expected[from]);
        var oneAtTime = harness.Get<ISettingsStorage>().IsOneAtTime;

        harness.Click(source.Rect);
        Assert.Same(source, harness.Get<ITubeSelector>().SelectTube);
        WaitForMoves(harness);
        var mouth = TubeMouth.InTilesFrame(source);
        var k = 0;
        foreach (var ball in source.Container.Take(oneAtTime ? 1 : run))
        {
            Assert.True(Vector3.Distance(mouth - source.GetDeltaTiles() * k, ball.Position) < 0.01f,
                $"lifted ball {k} of tube {from} at {ball.Position}, mouth {mouth}");
            k++;
        }

        harness.Click(table.Container[to].Rect);
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        WaitForMoves(harness);

        Assert.Equal(AfterMove(expected, from, to, size, oneAtTime), Contents(table));
        AssertAtRest(table);
        var target = table.Container[to];
        Assert.Equal(!harness.Get<ISortedCondition>().CheckSortedTube(target), target.GetEnable());
    }

    public override void AssertAtRest(ITable table)
    {
        foreach (var tube in table.Container)
        {
            var slot = 0;
            foreach (var ball in tube.Container.Reverse())
            {
                var place = tube.TilesParent.TransformPoint(((TubeControllerBase)tube).SlotPosition(slot));
                Assert.True(Vector3.Distance(place, ball.WorldPosition) < 0.01f,
                    $"ball {slot} of tube {(int)tube.Id} at {ball.WorldPosition}, its slot at {place}");
                slot++;
            }
        }
    }
}
