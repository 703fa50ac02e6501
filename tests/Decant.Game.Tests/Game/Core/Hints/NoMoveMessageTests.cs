/*
 * Drives NoMoveMessage with updates of a sixtieth of a second and a fake hint that records calls,
 * so the wait before the panel shows can be counted in frames. Show and Hide on the message only
 * set up what a later Update carries out, which is why the tests look at the call list after
 * stepping frames.
 */
using Game.Common.Configs;
using Game.Core.Hints;

namespace Decant.Game.Tests.Game.Core.Hints;

public class NoMoveMessageTests
{
    private sealed class RecordingHint : INoMoveHint
    {
        public List<string> Calls { get; } = new();
        public bool IsShow { get; private set; }
        public void Show() { IsShow = true; Calls.Add("show"); }
        public void Hide() { IsShow = false; Calls.Add("hide"); }
    }

    private const float Frame = 1f / 60f;
    private readonly RecordingHint _hint = new();
    private readonly NoMoveMessage _message;

    public NoMoveMessageTests() => _message = new NoMoveMessage(new TimeSettings(), _hint);

    /// <summary>
    /// Gives the 1-based number of the update that caused the next hint call, or -1 if max updates
    /// pass without one. The updates it runs stay spent on the message.
    /// </summary>
    private int FramesUntilCall(int max = 1000)
    {
        var before = _hint.Calls.Count;
        for (var i = 1; i <= max; i++)
        {
            _message.Update(Frame);
            if (_hint.Calls.Count > before) return i;
        }
        return -1;
    }

    [Fact]
    public void The_panel_shows_five_seconds_after_the_verdict_not_at_once_and_only_once()
    {
        _message.Show();
        Assert.Equal(300, FramesUntilCall());
        Assert.Equal(-1, FramesUntilCall(600));
        Assert.Equal(new[] { "show" }, _hint.Calls);
    }

    [Fact]
    public void A_hide_takes_effect_on_the_next_frame()
    {
        _message.Hide();
        Assert.Equal(1, FramesUntilCall());
        Assert.Equal(new[] { "hide" }, _hint.Calls);
    }

    [Fact]
    public void A_hide_during_the_wait_cancels_the_panel_and_a_later_show_waits_the_whole_time_again()
    {
        _message.Show();
        for (var i = 0; i < 200; i++) _message.Update(Frame);
        _message.Hide();
        Assert.Equal(1, FramesUntilCall());
        _message.Show();
        for (var i = 0; i < 200; i++) _message.Update(Frame);
        // The 200 frames before this used up 3.3 of the 5 seconds; the second Show must restart
        // the wait, so 300 frames follow and not the remaining 100.
        _message.Show();
        Assert.Equal(300, FramesUntilCall());
        Assert.Equal(new[] { "hide", "show" }, _hint.Calls);
    }
}
