/*
 * Checks what the time panel writes into its real view: the bar, its colour, the two time texts
 * and which parts are visible. Panel() builds the panel over a shared view, and the tests then
 * show it, set the best time and set the running time, in that order.
 */
using Game.Core.Gameplay;
using Game.Core.Gameplay.Timer;
using Platform.Nodes;

namespace Decant.Game.Tests.Game.Core.Gameplay.Timer;

public class TimePanelTests
{
    private readonly TimePanelView _view = TimePanelView.CreateTemplate().Instantiate().GetComponent<TimePanelView>()!;
    private readonly GameplayWindowsInfrastructure _infrastructure = new();
    private readonly Node _place = new("TimePanel");

    private TimePanel Panel()
    {
        // The place is handed over before the panel is built, since the panel takes its parent
        // node from there.
        _infrastructure.SetTimePanelPlace(_place);
        return new TimePanel(_view, _infrastructure);
    }

    /// <summary>
    /// The fill is 1 - current / best: 25 of 100 seconds leaves 0.75. From an hour on, the text
    /// gains an hours part.
    /// </summary>
    [Theory]
    [InlineData(100, 25, 0.75f, "00:25", "01:40")]
    [InlineData(100, 100, 0f, "01:40", "01:40")]
    [InlineData(7200, 3600, 0.5f, "1:00:00", "2:00:00")]
    public void The_bar_drains_as_the_time_nears_the_best(int best, int current, float fill, string currentText, string bestText)
    {
        var panel = Panel();
        panel.SetActive(true);
        panel.SetPreviousTime(best);
        panel.SetCurrentTime(current);

        Assert.Same(_place, _view.Node.Parent);
        Assert.Equal(fill, _view.Progress.FillAmount, 3);
        Assert.Equal(_view.Gradient.Evaluate(fill), _view.Progress.Color);
        Assert.Equal((currentText, bestText), (_view.CurrentText.Text, _view.BestText.Text));
        Assert.True(_view.Progress.Node.ActiveSelf && _view.BestText.Node.ActiveSelf);
    }

    [Fact]
    public void Without_a_best_time_only_the_running_time_shows_and_a_hidden_panel_changes_nothing()
    {
        var panel = Panel();
        panel.SetActive(true);
        // Zero means there is no best time, so the bar and the best-time parts are hidden and no
        // division by zero can show.
        panel.SetPreviousTime(0);
        panel.SetCurrentTime(12);
        Assert.False(_view.BestText.Node.ActiveSelf || _view.BestImage.Node.ActiveSelf || _view.Progress.Node.ActiveSelf
                     || _view.ProgressBackground.Node.ActiveSelf);
        Assert.Equal("00:12", _view.CurrentText.Text);

        panel.SetActive(false);
        // The text must stay at 12 seconds, as a hidden panel ignores new times.
        panel.SetCurrentTime(13);
        Assert.False(_view.Node.ActiveSelf);
        Assert.Equal("00:12", _view.CurrentText.Text);
    }
}
