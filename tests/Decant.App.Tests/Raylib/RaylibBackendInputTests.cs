/*
 * Opens a real window, lets a shell running xdotool send it pointer and key events, and polls the
 * backend into one InputSnapshot while that process runs. Each loop pass polls first, adds that
 * frame's presses, releases, keys or characters to running totals, then draws an empty frame. The
 * assertions come only after the sender has ended and a few extra frames have been polled, so they
 * judge totals and not any single frame.
 */
using System.Diagnostics;
using System.Numerics;
using Decant.App.Tests.Support;
using Platform.Input;
using Platform.Raylib;
using Platform.Rendering;

namespace Decant.App.Tests.Raylib;

/// <summary>Real X input events, sent by xdotool, reach the snapshot the game reads.</summary>
public class RaylibBackendInputTests
{
    private const string Title = "Decant input check";

    [WindowFact(Needs = "xdotool")]
    public void A_click_keys_and_typed_text_arrive_where_they_were_sent()
    {
        // The sender finds the window by this title, so the window is opened before the shell
        // starts; the search waits for a match, and its ^ and $ demand the whole title.
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = Title });
        var input = new InputSnapshot();
        var presses = new List<Vector2>();
        var releases = 0;
        var keys = new List<Key>();
        var text = new List<char>();

        using var sender = Tool.Start("sh", "-c",
            $"id=$(xdotool search --sync --name '^{Title}$' | head -1) && " +
            "xdotool mousemove --window $id 120 340 mousedown --window $id 1 sleep 0.15 mouseup --window $id 1 " +
            "sleep 0.1 key --window $id Escape sleep 0.1 type --window $id --delay 60 ab");
        var clock = Stopwatch.StartNew();
        // Runs until the sender exits, but for at least one second and at most twenty, so a hung
        // xdotool cannot block the test run.
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && (!sender.HasExited || clock.Elapsed < TimeSpan.FromSeconds(1)))
        {
            backend.NextDeltaTime();
            backend.PollInput(input);
            // The position is taken in the same frame as the press, because the snapshot is
            // refilled by the next poll.
            if (input.PointerPressed) presses.Add(input.PointerPosition);
            if (input.PointerReleased) releases++;
            keys.AddRange(input.KeysPressed);
            text.AddRange(input.Characters);
            backend.Renderer.BeginFrame(Color.Black);
            backend.Renderer.EndFrame();
        }
        // Ten more polls catch characters that were still queued when the sender exited; only text
        // is gathered here, so pointer and key totals stay as the main loop left them.
        for (var i = 0; i < 10; i++)
        {
            backend.PollInput(input);
            text.AddRange(input.Characters);
            backend.Renderer.BeginFrame(Color.Black);
            backend.Renderer.EndFrame();
        }

        // Process.ExitCode throws while the process is still running, so reaching the
        // twenty-second limit also ends the test here.
        Assert.Equal(0, sender.ExitCode);
        var press = Assert.Single(presses);
        Assert.InRange(press.X, 119, 121);
        Assert.InRange(press.Y, 339, 341);
        Assert.Equal(1, releases);
        Assert.Contains(Key.Escape, keys);
        Assert.Equal("ab", new string(text.ToArray()));
        Assert.False(backend.CloseRequested, "Escape is the game's back key and must not close the window");
    }

    [WindowFact(Needs = "xdotool")]
    public void A_tap_whose_press_and_release_fall_between_two_frames_still_clicks()
    {
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = Title });
        var input = new InputSnapshot();
        var presses = 0;
        var releases = 0;
        // Counts the frames whose snapshot reports a press and a release together, which the
        // separate totals cannot show.
        var taps = 0;

        // xdotool's click sends the release right after the press, as a touchpad tap does. It goes through
        // the server's test device (no --window), as real hardware input does, so our window is raised and
        // focused first: a window of another test may stand over it.
        using var sender = Tool.Start("sh", "-c",
            $"id=$(xdotool search --sync --name '^{Title}$' | head -1) && " +
            "xdotool windowraise $id windowfocus --sync $id mousemove --window $id 200 300 sleep 1 click 1 sleep 0.3 click 1 sleep 0.3");
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20) && (!sender.HasExited || clock.Elapsed < TimeSpan.FromSeconds(1)))
        {
            backend.NextDeltaTime();
            backend.PollInput(input);
            if (input.PointerPressed) presses++;
            if (input.PointerReleased) releases++;
            if (input.PointerPressed && input.PointerReleased) taps++;
            backend.Renderer.BeginFrame(Color.Black);
            backend.Renderer.EndFrame();
        }
        // Events still on their way when xdotool ended are read by a few more frames.
        for (var i = 0; i < 15; i++)
        {
            backend.PollInput(input);
            if (input.PointerPressed) presses++;
            if (input.PointerReleased) releases++;
            if (input.PointerPressed && input.PointerReleased) taps++;
            backend.Renderer.BeginFrame(Color.Black);
            backend.Renderer.EndFrame();
        }

        Assert.Equal(0, sender.ExitCode);
        // Both clicks must arrive complete, neither lost nor doubled, however the frames happened
        // to split them.
        Assert.Equal(2, presses);
        Assert.Equal(2, releases);
        // One shared frame is enough, since a frame boundary may still fall between the press and
        // release of the other click.
        Assert.True(taps > 0, "at least one click arrived with its press and release in one frame");
    }
}
