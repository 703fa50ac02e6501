using Game.Common.UI;
using Game.Core.Field.Table;
using Game.Core.Gameplay;
using Game.Installers.StandIns;

namespace Game.Tests.Scenarios;

/// <summary>The level title and the won-level card through the window stack, until the real windows come.</summary>
public class StandInWindowsTests
{
    [Fact]
    public void The_title_names_the_level_and_a_win_shows_the_card_until_the_tap_that_goes_on()
    {
        using var harness = SceneHarness.Boot("Balls");
        var info = harness.Get<ICurrentGameInfo>();
        Assert.True(harness.RunUntil(() => info.Level != null, 30));
        harness.WaitForTableFill();
        var windows = harness.Get<IWindowsStack>();
        var play = harness.Get<StandInPlayWindowView>();
        var card = harness.Get<StandInGameOverWindowView>();
        Assert.Equal("Level 1", play.Title.Text);
        Assert.Equal(EWindowType.Gameplay, windows.Peek()?.Type);
        Assert.False(card.Node.ActiveInHierarchy && card.Node.Parent == play.Node.Parent);

        // The first level is one full tube and an empty one: moving the run over wins it.
        var table = harness.Get<ITable>();
        harness.Click(table.Container[0].Rect);
        harness.Step(30);
        harness.Click(table.Container[1].Rect);
        Assert.True(harness.RunUntil(() => windows.Peek()?.Type == EWindowType.GameOver, 600), "the win never came");
        harness.Step(30);

        Assert.Equal(2, windows.Count);
        Assert.Same(play.Node.Parent, card.Node.Parent);
        Assert.Equal("Level 1 complete", card.Won.Text);
        Assert.Equal("+4 coins", card.Coins.Text);

        // The tap falls on the card, not on the tube below it.
        harness.Click(table.Container[0].Rect);
        Assert.True(harness.RunUntil(() => info.Level?.Id == 1, 30), "the tap did not go on to the next level");
        Assert.True(harness.RunUntil(() => windows.Count == 1, 30), "the card did not close");
        Assert.Equal(EWindowType.Gameplay, windows.Peek()?.Type);
        Assert.NotSame(play.Node.Parent, card.Node.Parent);
        Assert.Equal("Level 2", play.Title.Text);
    }
}
