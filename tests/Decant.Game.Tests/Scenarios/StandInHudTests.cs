/*
 * Wins the first ball level by tapping and checks the texts around it: the title, the card with
 * its reward, and the next title once a tap has dismissed the card. Nodes are looked up by name
 * from the scene root, so renaming one breaks the test. Level ids count from 0 while the texts
 * count from 1, so id 1 is shown as "Level 2".
 */
using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Tests.Scenarios;

/// <summary>The level title and the won-level card over the table, until the real windows come.</summary>
public class StandInHudTests
{
    /// <summary>
    /// Throws with the name in the message both when the node is missing and when it has no label.
    /// </summary>
    private static Label LabelNamed(Node root, string name) =>
        root.Find(name)?.GetComponent<Label>() ?? throw new InvalidOperationException($"no label '{name}'");

    [Fact]
    public void The_title_names_the_level_and_a_win_shows_the_card_until_the_tap_that_goes_on()
    {
        using var harness = SceneHarness.Boot("Balls");
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        harness.Step(2);
        var hud = harness.World.SceneRoot.Find("StandInHud")!;
        var card = hud.Find("GameOverCard")!;
        Assert.Equal("Level 1", LabelNamed(hud, "Title").Text);
        Assert.False(card.ActiveInHierarchy);

        // The first level is one full tube and an empty one: moving the run over wins it.
        var table = harness.Get<ITable>();
        // The first tap lifts the run and the second sends it across; the 30 frames between them
        // give the lift time to play.
        harness.Click(table.Container[0].Rect);
        harness.Step(30);
        harness.Click(table.Container[1].Rect);
        var windows = harness.Get<IWindowsStack>();
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.GameOver, 600), "the win never came");
        harness.Step();

        Assert.True(card.ActiveInHierarchy);
        Assert.Equal("Level 1 complete", LabelNamed(card, "Won").Text);
        Assert.Equal("+4 coins", LabelNamed(card, "Coins").Text);

        harness.Click(table.Container[0].Rect);
        Assert.True(harness.RunUntil(() => info.Level?.Id == 1, 30), "the tap did not go on to the next level");
        harness.Step();
        Assert.False(card.ActiveInHierarchy);
        Assert.Equal("Level 2", LabelNamed(hud, "Title").Text);
    }
}
