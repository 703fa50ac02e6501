using System.Numerics;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;

namespace Decant.Game.Tests.Scenarios;

/// <summary>Play in the water mode: the lifted tube slides over the target, tilts, pours and swings back.</summary>
public sealed class WaterPlay : ModePlay
{
    public override string Scene => SceneInstallers.Water;

    public override int GeneratedLevel => 130;

    // The authored levels have four-portion tubes; this one covers five.
    public override int? GeneratedBarrelSize => 5;

    public static WaterTransferAnimator Animator(SceneHarness harness) => (WaterTransferAnimator)harness.Get<IWaterTransferAnimator>();

    public override void StartedOn(SceneHarness harness, int level)
    {
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level?.Id == level, 30), $"level {level} did not start");
        harness.Step(2);
    }

    public override void WaitForMoves(SceneHarness harness) =>
        Assert.True(harness.RunUntil(() => Animator(harness).Count == 0, 1200), "the pours never ended");

    /// <summary>
    /// Taps the source (it lifts), taps the target, and checks the pour as the player sees it: the source's lip
    /// arrives over the target's inlet, both tubes ignore taps meanwhile, the portions that fit flow over, and the
    /// source stands upright at its place again, with every tube's layers stacked from its bottom.
    /// </summary>
    public override void Move(SceneHarness harness, ITable table, int from, int to)
    {
        var size = harness.Get<ICurrentGameInfo>().Level!.BarrelSize;
        var expected = Contents(table);
        var source = (TubeWaterController)table.Container[from];
        var target = (TubeWaterController)table.Container[to];
        var lip = source.Position.X < target.Position.X ? source.OutputPositionRight : source.OutputPositionLeft;

        harness.Click(source.Rect);
        Assert.Same(source, harness.Get<ITubeSelector>().SelectTube);
        harness.Click(target.Rect);
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        Assert.False(source.GetEnable());
        Assert.False(target.GetEnable());

        var animator = Animator(harness);
        Assert.True(harness.RunUntil(() => animator.Contexts.Count == 1 && animator.Contexts[0].CurrentState == EWaterTransferState.Transfusion, 60));
        Assert.True(Vector3.Distance(lip.Position, target.InputPositionGlobal) < 0.5f,
            $"lip at {lip.Position}, inlet at {target.InputPositionGlobal}");
        WaitForMoves(harness);

        Assert.Equal(AfterMove(expected, from, to, size), Contents(table));
        // Its place as the table stands now: the last pour of a level brings the banner, and the table rises above it.
        var place = harness.Get<ITablePositionProvider>().Get(source.Id);
        Assert.True(Vector3.Distance(place, source.Position) < 0.01f, $"source at {source.Position}, its place {place}");
        Assert.Equal(0f, source.View.Node.LocalRotation);
        Assert.True(source.GetEnable());
        Assert.Equal(!harness.Get<ISortedCondition>().CheckSortedTube(target), target.GetEnable());
        AssertAtRest(table);
    }

    /// <summary>Every layer is full height and sits on the one below, the bottom one on the inside of the glass.</summary>
    public override void AssertAtRest(ITable table)
    {
        foreach (var tube in table.Container.Cast<TubeWaterController>())
        {
            tube.View.Layout.Apply();
            var k = 0;
            foreach (var tile in tube.Container.Reverse())
            {
                var view = ((TileWaterController)tile).View;
                Assert.Equal(view.AuthoredHeight, view.Height, 3);
                var expectedY = tube.View.Layout.Bottom + k * view.AuthoredHeight;
                Assert.True(MathF.Abs(view.Node.LocalPosition.Y - expectedY) < 0.01f,
                    $"layer {k} of tube {(int)tube.Id} at {view.Node.LocalPosition.Y}, expected {expectedY}");
                k++;
            }
            Assert.Equal(tube.Container.Count, tube.TilesParent.Children.Count(c => c.ActiveSelf && c.GetComponent<TileWaterView>() != null));
        }
    }
}
