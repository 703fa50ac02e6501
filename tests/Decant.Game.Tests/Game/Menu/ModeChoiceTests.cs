using Game.Common.Modes;
using Game.Menu.Settings;

namespace Decant.Game.Tests.Game.Menu;

/// <summary>The player finds both modes at the head of the settings and changes mode with one tap.</summary>
public class ModeChoiceTests
{
    [Fact]
    public void A_tap_on_the_other_mode_changes_the_mode_and_the_lit_card_follows()
    {
        using var harness = MenuScene.BootToPlay();
        var modes = harness.Get<IModeSwitchController>();
        harness.OpenMenu();
        var choice = harness.Get<SettingsPageView>().ModeChoice;
        Assert.True(choice.Balls.IsSelected);
        Assert.False(choice.Water.IsSelected);
        Assert.Equal(("Balls", "Water"), (choice.Balls.Name.Text, choice.Water.Name.Text));

        // The mode in play does not change again.
        harness.Click(choice.Balls.Node);
        Assert.False(modes.IsSwitching);

        harness.Click(choice.Water.Node);
        Assert.True(modes.IsSwitching);
        Assert.True(choice.Water.IsSelected, "the tapped card lights at once");
        Assert.Equal("Water", harness.Get<ModeSwitchController>().Curtain.Title);
        Assert.True(harness.RunUntil(() => !modes.IsSwitching, 120), "the mode did not change");
        Assert.Equal(EGameMode.Water, modes.Current);

        // The water mode starts on its own first level, whose buttons wait until its lesson is done.
        harness.StartLevel(1);
        harness.OpenMenu();
        var water = harness.Get<SettingsPageView>().ModeChoice;
        Assert.True(water.Water.IsSelected);
        Assert.False(water.Balls.IsSelected);
    }
}
