/*
 * Checks that HeadlessBackend plays scripted input the way a real window would deliver it, one
 * frame for each call to PollInput. Tests queue clicks, keys and text on the backend, then poll
 * and compare the resulting InputSnapshot. Window size, focus, close requests and frame time are
 * scripted too, and need no display.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Input;

namespace Decant.Platform.Tests.Headless;

public class HeadlessBackendTests
{
    /// <summary>
    /// Uses a new snapshot for each call, so the flags come from the backend and not from an
    /// earlier frame. Each call moves the script on by one frame, so the order of the assertions
    /// matters.
    /// </summary>
    private static (bool Pressed, bool Held, bool Released, Vector2 Position) Poll(HeadlessBackend backend)
    {
        var input = new InputSnapshot();
        backend.PollInput(input);
        return (input.PointerPressed, input.PointerHeld, input.PointerReleased, input.PointerPosition);
    }

    /// <summary>
    /// One click is two steps. Frame one is pressed and held, frame two released, and frame three
    /// has no flags but keeps the last position.
    /// </summary>
    [Fact]
    public void A_click_presses_on_the_next_frame_and_releases_on_the_one_after()
    {
        var backend = new HeadlessBackend();
        backend.Click(new Vector2(10, 20));

        Assert.Equal((true, true, false, new Vector2(10, 20)), Poll(backend));
        Assert.Equal((false, false, true, new Vector2(10, 20)), Poll(backend));
        Assert.Equal((false, false, false, new Vector2(10, 20)), Poll(backend));
        Assert.Equal(0, backend.PendingPointerSteps);
    }

    [Fact]
    public void Pointer_steps_play_one_per_frame_in_order()
    {
        var backend = new HeadlessBackend();
        backend.PressAt(new Vector2(1, 1));
        backend.MoveTo(new Vector2(2, 2));
        backend.ReleaseAt(new Vector2(3, 3));

        Assert.Equal((true, true, false, new Vector2(1, 1)), Poll(backend));
        // A move in the middle of a drag keeps the pointer held without reporting a new press.
        Assert.Equal((false, true, false, new Vector2(2, 2)), Poll(backend));
        Assert.Equal((false, false, true, new Vector2(3, 3)), Poll(backend));
    }

    [Fact]
    public void Keys_and_text_arrive_on_the_next_frame_only_and_held_keys_stay()
    {
        var backend = new HeadlessBackend();
        backend.PressKey(Key.Escape);
        backend.HoldKey(Key.LeftShift);
        backend.TypeText("ab");
        // One snapshot is reused for all polls, so the test also shows that each poll clears the
        // pressed keys and characters of the previous one.
        var input = new InputSnapshot();

        backend.PollInput(input);
        // Holding a key also counts as a press on its first frame; Escape, pressed once, does not
        // return on the second poll.
        Assert.Equal([Key.Escape, Key.LeftShift], input.KeysPressed);
        Assert.Equal(['a', 'b'], input.Characters);
        Assert.Contains(Key.LeftShift, input.KeysHeld);

        backend.PollInput(input);
        Assert.Empty(input.KeysPressed);
        Assert.Empty(input.Characters);
        Assert.Equal([Key.LeftShift], input.KeysHeld);
        backend.ReleaseKey(Key.LeftShift);
        backend.PollInput(input);
        Assert.Empty(input.KeysHeld);
    }

    [Fact]
    public void The_window_state_is_scripted_and_there_is_no_screenshot()
    {
        var backend = new HeadlessBackend(300, 400);
        Assert.Equal(new Vector2(300, 400), backend.ScreenSize);
        Assert.Equal(1f / 60f, backend.NextDeltaTime());

        backend.Resize(800, 600);
        backend.SetFocus(false);
        backend.RequestClose();

        Assert.Equal(new Vector2(800, 600), backend.ScreenSize);
        Assert.False(backend.IsFocused);
        Assert.True(backend.CloseRequested);
        // With nothing drawn, the call reports false rather than throwing, so callers have to
        // check the result.
        Assert.False(backend.SaveScreenshot(Path.Combine(Path.GetTempPath(), "never.png"), out _));
        // A width of zero is refused, even though the height is valid.
        Assert.Throws<ArgumentOutOfRangeException>(() => backend.Resize(0, 10));
    }
}
