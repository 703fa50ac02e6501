/*
 * Checks the timing of a window's fade by counting host frames until its callback arrives. The
 * constructor puts the animator and its CanvasGroup on one node in the scene, and each test then
 * starts fades and steps the host by hand.
 */
using Game.Common.UI;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Scenes;
using Platform.Ui;

namespace Decant.Game.Tests.Game.Common.UI;

public sealed class WindowAlphaAnimatorTests : IDisposable
{
    private readonly GameHost _host = new(new HeadlessBackend(), new World(), new Log());
    private readonly WindowAlphaAnimator _animator;
    private readonly CanvasGroup _group;

    public void Dispose() => _host.Dispose();

    public WindowAlphaAnimatorTests()
    {
        var node = new Node("Faded", _host.World.SceneRoot);
        _animator = node.AddComponent<WindowAlphaAnimator>();
        _group = node.AddComponent<CanvasGroup>();
        // The group is handed over explicitly, and before the first frame runs.
        _animator.CanvasGroup = _group;
        // One frame so the animator runs on the host's clock, as every view in a scene does.
        _host.Step(1);
    }

    /// <summary>Frames stepped after the call until its callback came (0: inside the call).</summary>
    private int FramesUntilCallback(Action<Action> fade)
    {
        var done = false;
        fade(() => done = true);
        var frames = 0;
        // The cap turns a callback that never comes into a failed assertion instead of an endless
        // loop.
        while (!done && frames < 120)
        {
            _host.Step(1);
            frames++;
        }
        Assert.True(done, "the fade never called back");
        return frames;
    }

    [Fact]
    public void At_sixty_frames_a_second_a_fade_in_calls_back_on_the_frame_after_its_24_steps_and_a_fade_out_after_its_12()
    {
        Assert.Equal(0f, _group.Alpha);
        // At 60 frames a second, 24 frames make a fade in of 0.4 s, and the 12 below a fade out of
        // 0.2 s.
        Assert.Equal(24, FramesUntilCallback(_animator.Show));
        Assert.Equal(1f, _group.Alpha);
        Assert.Equal(12, FramesUntilCallback(_animator.Hide));
        Assert.Equal(0f, _group.Alpha);
    }

    [Fact]
    public void A_fade_at_its_end_value_calls_back_inside_the_call()
    {
        Assert.Equal(0, FramesUntilCallback(_animator.Hide));
        FramesUntilCallback(_animator.Show);
        Assert.Equal(0, FramesUntilCallback(_animator.Show));
    }

    [Fact]
    public void A_window_hidden_halfway_shows_again_from_there_and_the_stopped_fade_never_calls_back()
    {
        FramesUntilCallback(_animator.Show);
        var hiddenCalls = 0;
        _animator.Hide(() => hiddenCalls++);
        _host.Step(5);
        // The numbers fit a first step taken inside Hide: that one plus 5 frames is 6 of 12 steps,
        // so alpha is 1 - 6/12 = 0.5.
        Assert.Equal(0.5f, _group.Alpha, 3);

        // Fading in keeps its pace, so the remaining half takes 12 frames and not the full 24.
        Assert.Equal(12, FramesUntilCallback(_animator.Show));
        // Longer than a whole fade out, so the stopped one would have called back by now if it
        // were still running.
        _host.Step(30);
        Assert.Equal(0, hiddenCalls);
        Assert.Equal(1f, _group.Alpha);
    }
}
