/*
 * Taps an empty spot twice in each mode, first with nothing lifted and then with a tube selected.
 * The table is written out as text after the deal and compared at the end, so a tile that moved or
 * failed to return shows. The selector tells whether a tube is lifted, and the move animator tells
 * when the flights are over.
 */
using System.Numerics;
using Game.Common.Animations;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A tap on the bare table lowers what is lifted and does nothing else.</summary>
public class BackgroundTapTests
{
    // The left edge half way down: beside the table, below the top bar, above the boosters.
    private static readonly Vector2 BareSpot = new(8, 560);

    /// <summary>
    /// Lists each tube from the bottom up, because enumerating a container starts at its top. Tubes
    /// holding 3,1 and 5 with an empty one between them give "3,1||5".
    /// </summary>
    private static string Contents(ITable table) =>
        string.Join("|", table.Container.Select(t => string.Join(",", t.Container.Reverse().Select(tile => (int)tile.Id))));

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_tap_on_no_tube_and_no_button_lowers_the_lifted_tube_and_changes_nothing_else(string scene)
    {
        using var harness = SceneHarness.Boot(scene);
        var info = harness.Get<ICurrentGameInfo>();
        harness.StartLevel(12);
        var table = harness.Get<ITable>();
        var selector = harness.Get<ITubeSelector>();
        var moves = (MoveAnimator)harness.Get<IMoveAnimator>();

        var dealt = Contents(table);
        harness.Backend.Click(BareSpot);
        harness.Step(3);
        Assert.Null(selector.SelectTube);

        // An empty tube has nothing to lift, so the first one with tiles is taken.
        var source = table.Container.First(t => !t.Container.IsEmpty);
        harness.Click(source.Rect);
        Assert.Same(source, selector.SelectTube);
        harness.Backend.Click(BareSpot);
        harness.Step(3);
        Assert.Null(selector.SelectTube);
        // The lowered tiles are still in flight after the tap, so the comparison waits for the
        // animator to run empty.
        Assert.True(harness.RunUntil(() => moves.Count == 0, 300));
        Assert.Equal(dealt, Contents(table));
        Assert.Equal(12, info.Level!.Id);
    }
}
