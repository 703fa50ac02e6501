/*
 * Feeds TapRecovery scripted frames and checks in which of them it adds a press and release that
 * Raylib's own edges missed. Each theory row is a text script, split into frames and passed in
 * order to one recovery instance, so what it keeps from earlier frames counts. The other test
 * hands over a complete raw tap with inWindow false and expects both flags to stay false.
 */
using System.Globalization;
using Platform.Raylib;

namespace Decant.App.Tests.Raylib;

public class TapRecoveryTests
{
    /// <summary>
    /// Frames as "raylib edges/raw counts": P pressed, R released, H held, then raw presses and releases;
    /// "-" for nothing. The result lists the frames that come out as a press and release together.
    /// </summary>
    [Theory]
    [InlineData("a slow click Raylib sees itself", "PH/1,0 H/0,0 R/0,1", "")]
    [InlineData("both edges in one read, both raw in the same frame", "-/1,1", "0")]
    [InlineData("raw press read a frame before Raylib lost the pair", "-/1,0 -/0,1", "1")]
    [InlineData("raw press early, Raylib then sees the press", "-/1,0 PH/0,0 R/0,1", "")]
    [InlineData("two lost taps in a row", "-/1,1 -/0,0 -/1,0 -/0,1", "0 3")]
    [InlineData("a new press read with Raylib's release, its pair then lost", "PH/1,0 R/1,1 -/0,1", "2")]
    [InlineData("a release with no press before it", "-/0,1", "")]
    public void Lost_taps_come_back_once_as_one_frame_s_press_and_release(string _, string frames, string expected)
    {
        var recovery = new TapRecovery();
        var clicked = new List<int>();
        var list = frames.Split(' ');
        for (var i = 0; i < list.Length; i++)
        {
            var parts = list[i].Split('/');
            var edges = parts[0];
            var raw = parts[1].Split(',');
            var pressed = edges.Contains('P');
            var released = edges.Contains('R');
            // Apply changes both flags through ref, so the incoming press is kept to tell a
            // recovered tap from one Raylib reported itself.
            var wasPressed = pressed;
            recovery.Apply(ref pressed, ref released, edges.Contains('H'), int.Parse(raw[0], CultureInfo.InvariantCulture), int.Parse(raw[1], CultureInfo.InvariantCulture), inWindow: true);
            // For "-/1,0 -/0,1" only frame 1 must come back with both flags set, which gives "1".
            if (pressed && released && !wasPressed) clicked.Add(i);
        }

        Assert.Equal(expected, string.Join(" ", clicked));
    }

    [Fact]
    public void A_tap_outside_the_window_is_not_ours()
    {
        var recovery = new TapRecovery();
        bool pressed = false, released = false;

        recovery.Apply(ref pressed, ref released, held: false, rawPresses: 1, rawReleases: 1, inWindow: false);

        Assert.False(pressed || released);
    }
}
