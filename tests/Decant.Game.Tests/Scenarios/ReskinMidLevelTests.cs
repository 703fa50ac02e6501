/*
 * Lifts a piece from the first non-empty tube, changes the tile or tube skin while it hangs, and
 * checks what is left of the selection. The selected tube must become null, no arrow may stay
 * active, and the tile ids in each tube must match those read before the change. A second tap on
 * the same tube then has to select it again. After each tap or skin change the test waits until no
 * move is in flight, because the state is only read once the animations have ended.
 */
using Game.Common.Animations;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels.Hints;
using Game.Installers;

namespace Decant.Game.Tests.Scenarios;

/// <summary>A skin chosen while a piece is lifted on the level with the rules' arrows: the selection goes, and all that shows it.</summary>
public class ReskinMidLevelTests
{
    [Theory]
    [InlineData(SceneInstallers.Balls, "tiles")]
    [InlineData(SceneInstallers.Balls, "tubes")]
    [InlineData(SceneInstallers.Water, "tiles")]
    [InlineData(SceneInstallers.Water, "tubes")]
    public void A_new_skin_lowers_the_lifted_piece_and_takes_the_rules_arrows_away(string scene, string kind)
    {
        using var harness = SceneHarness.Boot(scene);
        harness.StartLevel(HintRulesHandler.RulesLevel);
        var table = harness.Get<ITable>();
        var selector = harness.Get<ITubeSelector>();
        var flights = (MoveAnimator)harness.Get<IMoveAnimator>();
        var rules = harness.Get<GameplayWindowView>().ParentContent.Children
            .Select(c => c.GetComponent<HintRulesView>()).Single(v => v != null)!;
        // The index is kept because the tube is looked up again by it once the skin has changed.
        var index = table.Container.ToList().FindIndex(t => !t.Container.IsEmpty);
        var tube = table.Container[index];
        harness.Click(tube.Rect);
        Assert.True(harness.RunUntil(() => flights.Count == 0, 300));
        Assert.Same(tube, selector.SelectTube);
        Assert.Contains(rules.ArrowTrue.Concat(rules.ArrowWrong), m => m.ActiveSelf);
        var colours = table.Container.Select(t => t.Container.Select(tile => tile.Id).ToList()).ToList();

        var reskiner = harness.Get<IFieldReskiner>();
        if (kind == "tiles") reskiner.Reskin(ETileSkin.Billiard);
        else reskiner.Reskin(ETubeSkin.TubeSkin3);
        Assert.True(harness.RunUntil(() => flights.Count == 0, 300), "the lifted piece never came down");

        Assert.Null(selector.SelectTube);
        Assert.DoesNotContain(rules.ArrowTrue.Concat(rules.ArrowWrong), m => m.ActiveSelf);
        Assert.Equal(colours, table.Container.Select(t => t.Container.Select(tile => tile.Id).ToList()).ToList());
        tube = table.Container[index];
        // Water compares the tube's own position with the one the provider gives for its id; balls
        // compare the top tile's position with the tube's peek position.
        if (scene == SceneInstallers.Water)
            Assert.Equal(harness.Get<ITablePositionProvider>().Get(tube.Id), tube.Position);
        else
            Assert.Equal(tube.PeekPosition, tube.Container.Peek().Position);

        // The next tap selects as usual, with its arrows.
        harness.Click(tube.Rect);
        Assert.True(harness.RunUntil(() => flights.Count == 0, 300));
        Assert.Same(tube, selector.SelectTube);
        Assert.Contains(rules.ArrowTrue.Concat(rules.ArrowWrong), m => m.ActiveSelf);
    }
}
