/*
 * Checks how TubeSortedHandler reacts to a filled tube and to boosters, using the real sorted rule
 * on a fake table. Make gives each tube a glow stored under its id, which the handler needs in
 * order to find the glow of the tube that was pushed.
 */
using Decant.Game.Tests.Support.Balls;
using Engine.Data;
using Game.Common.Animations;
using Game.Core.Boosters;
using Game.Core.Field.Tubes;
using Game.Core.Fx;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Ui;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class TubeSortedHandlerTests
{
    private sealed class Glows : ADatabase<TubeId, TubeGlowAnimation>
    {
    }

    private readonly RecordingFx _fx = new();
    private readonly Glows _glows = new();

    private TubeSortedHandler Make(FakeTable table)
    {
        foreach (var tube in table.Container)
        {
            var node = new Node("Glow");
            var glow = node.AddComponent<TubeGlowAnimation>();
            glow.Glow = node.AddComponent<Image>();
            _glows.Add(tube.Id, glow);
        }
        return new TubeSortedHandler(table, _fx, new SortedCondition(), _glows);
    }

    [Fact]
    public void A_tube_that_becomes_sorted_glows_sounds_and_stops_taking_taps()
    {
        var table = new FakeTable(4, "1 1 1 1", "1 1 1");
        var handler = Make(table);

        // Three tiles of one colour in a tube of four are not sorted yet, so this push must leave
        // no sound, no glow and no lock.
        handler.OnPushed(table[1]);
        handler.OnPushed(table[0]);

        Assert.Equal(new[] { EFxGameType.BarrelSorted }, _fx.Played);
        Assert.False(table[0].GetEnable());
        Assert.True(table[1].GetEnable());
        Assert.True(_glows.Get(0).IsFading);
        Assert.False(_glows.Get(1).IsFading);
    }

    [Fact]
    public void After_an_undo_every_unsorted_tube_takes_taps_and_sorted_ones_do_not()
    {
        var table = new FakeTable(4, "1 1 1", "2 2 2 2", "3");
        var handler = Make(table);
        // All tubes are locked first, so a tube that takes taps later can have been unlocked by
        // the handler alone.
        foreach (var tube in table.Container) tube.SetEnable(false);

        // A restart must leave the locks as they are; the undo below is what sets them again from
        // the state of each tube.
        handler.OnBoosterApply(EBoosterType.Restart);
        Assert.All(table.Container, t => Assert.False(t.GetEnable()));

        handler.OnBoosterApply(EBoosterType.Undo);
        Assert.Equal(new[] { true, false, true }, table.Container.Select(t => t.GetEnable()));
    }
}
