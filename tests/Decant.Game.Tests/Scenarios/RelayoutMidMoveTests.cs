using System.Numerics;
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Decant.Game.Tests.Support;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// The window changes shape while a move is shown: the table is laid out again at once, and the move still
/// ends with every tube at its new place, every piece in its slot and the same result as without the resize.
/// </summary>
[SideBySide]
public class RelayoutMidMoveTests
{
    private const int Level = 30;

    private sealed class PushedProbe : ITubePushedListener
    {
        public List<ITube> Pushed { get; } = new();
        public void OnPushed(ITube tube) => Pushed.Add(tube);
    }

    /// <summary>When during the move the window takes its new shape.</summary>
    public enum Moment { Never, Lifting, Lowering, Approach, Pour, Return }

    [Theory]
    [InlineData(Moment.Approach, 540, 960, 1200, 500)]
    [InlineData(Moment.Pour, 540, 960, 1200, 500)]
    [InlineData(Moment.Return, 540, 960, 1200, 500)]
    [InlineData(Moment.Lifting, 540, 960, 1200, 500)]
    [InlineData(Moment.Approach, 1920, 600, 360, 800)]
    [InlineData(Moment.Pour, 1920, 600, 360, 800)]
    [InlineData(Moment.Return, 1920, 600, 360, 800)]
    [InlineData(Moment.Lifting, 1920, 600, 360, 800)]
    [InlineData(Moment.Lowering, 540, 960, 1200, 500)]
    public void A_pour_ends_at_the_new_places_with_the_same_result(Moment moment, int width, int height, int newWidth, int newHeight)
    {
        var calm = Play(SceneInstallers.Water, Moment.Never, width, height, newWidth, newHeight);
        var resized = Play(SceneInstallers.Water, moment, width, height, newWidth, newHeight);
        Assert.Equal(calm, resized);
    }

    [Theory]
    [InlineData(Moment.Lifting, 540, 960, 1200, 500)]
    [InlineData(Moment.Approach, 540, 960, 1200, 500)]
    [InlineData(Moment.Return, 1920, 600, 360, 800)]
    [InlineData(Moment.Lowering, 540, 960, 1200, 500)]
    public void A_ball_flight_lands_in_its_slot_at_the_new_place(Moment moment, int width, int height, int newWidth, int newHeight)
    {
        var calm = Play(SceneInstallers.Balls, Moment.Never, width, height, newWidth, newHeight);
        var resized = Play(SceneInstallers.Balls, moment, width, height, newWidth, newHeight);
        Assert.Equal(calm, resized);
    }

    /// <summary>
    /// Plays the level's first solving move by taps, resizing the window at <paramref name="moment"/> (in the
    /// ball scene Approach and Return mean early and late in the balls' flight), then checks the table at rest
    /// and returns what the move left: the tubes' contents and the saved table.
    /// </summary>
    private static string Play(string scene, Moment moment, int width, int height, int newWidth, int newHeight)
    {
        var probe = new PushedProbe();
        using var harness = SceneHarness.Boot(scene, extraServices: s => s.AddSingleton<ITubePushedListener>(probe));
        harness.Backend.Resize(width, height);
        harness.StartLevel(Level);
        harness.Step(2);
        var table = harness.Get<ITable>();
        var (from, to) = LevelSolver.Solve(Contents(table), harness.Get<ICurrentGameInfo>().Level!.BarrelSize)![0];
        var source = table.Container[from];
        var target = table.Container[to];
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        var water = harness.GetAll<IWaterTransferAnimator>().SingleOrDefault() as WaterTransferAnimator;
        var aligner = harness.Get<TableAlignerController>();
        var resized = false;
        void Resize()
        {
            harness.Backend.Resize(newWidth, newHeight);
            resized = true;
        }

        harness.Click(source.Rect);
        Assert.Same(source, harness.Get<ITubeSelector>().SelectTube);
        if (moment == Moment.Lifting)
        {
            Assert.True(flights.Count > 0, "nothing is lifting");
            Resize();
            Assert.True(harness.RunUntil(() => flights.Count == 0, 120), "the lift never ended");
            harness.Step();
            AssertLifted(source, aligner);
        }
        Assert.True(harness.RunUntil(() => flights.Count == 0, 120), "the lift never ended");
        if (moment == Moment.Lowering)
        {
            // The player puts the tube down, the window changes shape as it settles, and the player lifts it again.
            harness.Click(source.Rect);
            Assert.Null(harness.Get<ITubeSelector>().SelectTube);
            Assert.True(flights.Count > 0, "nothing is settling");
            Resize();
            Assert.True(harness.RunUntil(() => flights.Count == 0, 120), "the settling never ended");
            harness.Step();
            foreach (var tube in table.Container)
                AssertAtRest(tube, aligner);
            harness.Click(source.Rect);
            Assert.True(harness.RunUntil(() => flights.Count == 0, 120), "the lift never ended");
            AssertLifted(source, aligner);
        }
        probe.Pushed.Clear();

        harness.Click(target.Rect);
        if (water != null)
        {
            var state = moment switch
            {
                Moment.Approach => EWaterTransferState.Convergence,
                Moment.Pour => EWaterTransferState.Transfusion,
                _ => EWaterTransferState.Return,
            };
            if (moment is Moment.Approach or Moment.Pour or Moment.Return)
            {
                Assert.True(harness.RunUntil(() => water.Contexts.Count == 1 && water.Contexts[0].CurrentState == state, 120),
                    $"the pour never reached {state}");
                harness.Step(3);
                Assert.Equal(state, water.Contexts[0].CurrentState);
                if (moment == Moment.Approach)
                    AssertKeepsItsWay(harness, water.Contexts[0], aligner, Resize);
                else
                    Resize();
                if (moment == Moment.Pour) AssertPouringIntoTarget(harness, water.Contexts[0]);
            }
            Assert.True(harness.RunUntil(() => water.Count == 0, 600), "the pour never ended");
        }
        else
        {
            if (moment is Moment.Approach or Moment.Return)
            {
                harness.Step(moment == Moment.Approach ? 2 : 14);
                Assert.True(flights.Count > 0, "no ball is flying");
                Resize();
            }
            Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the flight never ended");
        }
        harness.Step(3);
        Assert.Equal(moment != Moment.Never, resized);
        Assert.Equal(moment == Moment.Never ? (width, height) : (newWidth, newHeight),
            ((int)harness.Backend.ScreenSize.X, (int)harness.Backend.ScreenSize.Y));
        Assert.True(aligner.MatchesWindow);

        Assert.Same(target, Assert.Single(probe.Pushed));
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        foreach (var tube in table.Container)
            AssertAtRest(tube, aligner);
        var save = harness.Get<IProgressStorage>().LevelSaveData!;
        return Describe(table) + " / saved " + string.Join(" | ", save.Barrels.Select(b => string.Join(" ", b.Items)));
    }

    /// <summary>
    /// On its way over, the source goes on from the same share of its way, now from its new place towards the
    /// target's new place: against its own place it moves by that share of how far the two places moved apart.
    /// </summary>
    private static void AssertKeepsItsWay(SceneHarness harness, WaterTransferContext pour, TableAlignerController aligner,
        Action resize)
    {
        var source = pour.TransferNode.From;
        var target = pour.TransferNode.To;
        Vector3 Way() => source.Position - aligner.Get(source.Id);
        Vector3 Apart() => aligner.Get(target.Id) - aligner.Get(source.Id);
        var before = Way();
        harness.Step();
        var step = Way() - before;
        Assert.True(step.Length() > 1f, "the source is not on its way");
        before = Way();
        var apart = Apart();
        resize();
        harness.Step();
        Assert.Equal(EWaterTransferState.Convergence, pour.CurrentState);
        var share = pour.CounterTime / harness.Get<IWaterTransferConfigs>().MoveTime;
        var expected = before + (Apart() - apart) * share;
        Assert.True(Vector3.Distance(expected, Way()) < 2f * step.Length(),
            $"the source stands at {Way()} from its place, on its way it would at {expected}; a frame's way is {step.Length()}");
    }

    /// <summary>Two frames on, the source's lip is over the target's inlet at its new place, and so is the stream.</summary>
    private static void AssertPouringIntoTarget(SceneHarness harness, WaterTransferContext pour)
    {
        harness.Step(2);
        Assert.Equal(EWaterTransferState.Transfusion, pour.CurrentState);
        var source = (TubeWaterController)pour.TransferNode.From;
        var inlet = ((TubeWaterController)pour.TransferNode.To).InputPositionGlobal;
        var lip = (pour.Direction < 0f ? source.OutputPositionRight : source.OutputPositionLeft).Position;
        Assert.True(Vector3.Distance(lip, inlet) < 0.5f, $"lip at {lip}, inlet at {inlet}");
        var stream = Assert.Single(harness.Get<ITable>().BarrelsParent.Children,
            c => c.ActiveSelf && c.GetComponent<global::Game.Core.Field.Stream.WaterStreamView>() != null);
        Assert.True(MathF.Abs(stream.WorldPosition.X - inlet.X) < 0.5f, $"stream at {stream.WorldPosition}, inlet at {inlet}");
    }

    /// <summary>A selected tube stands lifted above its place: the water tube itself, or the balls of its top run.</summary>
    private static void AssertLifted(ITube tube, TableAlignerController aligner)
    {
        if (tube is TubeWaterController)
        {
            var lifted = aligner.Get(tube.Id) + new Vector3(0f, TubeWaterView.SelectLift, 0f);
            Assert.True(Vector3.Distance(lifted, tube.Position) < 0.01f, $"lifted tube at {tube.Position}, expected {lifted}");
            return;
        }
        var mouth = TubeMouth.InTilesFrame(tube);
        Assert.True(Vector3.Distance(mouth, tube.Container.Peek().Position) < 0.01f,
            $"lifted ball at {tube.Container.Peek().Position}, mouth {mouth}");
    }

    /// <summary>The tube upright at its place, every piece in its slot.</summary>
    private static void AssertAtRest(ITube tube, TableAlignerController aligner)
    {
        var place = aligner.Get(tube.Id);
        Assert.True(Vector3.Distance(place, tube.Position) < 0.01f, $"tube {(int)tube.Id} at {tube.Position}, its place {place}");
        Assert.Equal(0f, tube.Rect.LocalRotation);
        AssertInSlots(tube);
    }

    /// <summary>Every ball in its own slot of its own tube; every water layer full height and stacked from the bottom.</summary>
    private static void AssertInSlots(ITube tube)
    {
        if (tube is TubeWaterController water)
        {
            water.View.Layout.Apply();
            var k = 0;
            foreach (var tile in tube.Container.Reverse())
            {
                var view = ((global::Game.Core.Field.Tiles.TileWaterController)tile).View;
                Assert.Equal(view.AuthoredHeight, view.Height, 3);
                Assert.True(MathF.Abs(view.Node.LocalPosition.Y - (water.View.Layout.Bottom + k * view.AuthoredHeight)) < 0.01f,
                    $"layer {k} of tube {(int)tube.Id} at {view.Node.LocalPosition.Y}");
                k++;
            }
            return;
        }
        var slot = 0;
        foreach (var ball in tube.Container.Reverse())
        {
            Assert.True(Vector3.Distance(((TubeControllerBase)tube).SlotPosition(slot), ball.Position) < 0.01f,
                $"ball {slot} of tube {(int)tube.Id} at {ball.Position}, its slot {((TubeControllerBase)tube).SlotPosition(slot)}");
            slot++;
        }
    }

    private static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    private static string Describe(ITable table) => string.Join(" | ", Contents(table).Select(t => string.Join(" ", t)));
}
