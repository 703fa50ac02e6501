/*
 * Starts the game twice on one managed display and checks that the maximised state and the normal
 * size both survive in window.json. The first run is maximised through wmctrl and closed; the
 * second must open maximised and go back to 900x700 when the state is removed. Play does the work
 * around each run: it waits for the first frame, finds the window, hands it to the test's action
 * and asks it to close. Both runs share the data directory, so their order matters.
 */
using System.Text.Json;
using Decant.App.Tests.Support;

namespace Decant.App.Tests;

/// <summary>A window left maximised opens maximised again, and leaving that state gives back the size it had.</summary>
public sealed class MaximisedWindowTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-maximised-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private string PlacementFile => Path.Combine(_data, "window.json");

    private JsonElement Placement() => JsonDocument.Parse(File.ReadAllText(PlacementFile)).RootElement;

    [WindowManagerFact]
    public void A_maximised_window_opens_maximised_again_and_unmaximised_takes_its_old_size()
    {
        using var display = ManagedDisplay.Start();
        // The starting size is known and not maximised, so the 900 by 700 expected later can only
        // be the size from before maximising.
        File.WriteAllText(PlacementFile, """{ "x": 40, "y": 60, "width": 900, "height": 700, "maximized": false, "fullscreen": false }""");

        var (first, firstFailure) = Play(display, window =>
        {
            display.Run("wmctrl", "-i", "-r", window, "-b", "add,maximized_vert,maximized_horz");
            if (!SpinWait.SpinUntil(() => display.IsMaximised(window), TimeSpan.FromSeconds(10)))
                throw new InvalidOperationException("the manager did not maximise the window");
            // A few frames for the game to see its new state before it is closed.
            Thread.Sleep(500);
        });
        // The callback's failure is checked before the exit code, because a failed callback kills
        // the game and the exit code would then hide the cause.
        Assert.Null(firstFailure);
        Assert.True(first.ExitCode == 0, first.Stderr);
        Assert.True(Placement().GetProperty("maximized").GetBoolean(), File.ReadAllText(PlacementFile));
        // The stored size must stay the normal one while maximized is true; saving the maximised
        // size would leave nothing to go back to.
        Assert.Equal((900, 700), (Placement().GetProperty("width").GetInt32(), Placement().GetProperty("height").GetInt32()));

        // Both values stay null if the callback stops early, and a null reopened fails its
        // assertion just as false does.
        bool? reopened = null;
        string? restored = null;
        var (second, secondFailure) = Play(display, window =>
        {
            reopened = SpinWait.SpinUntil(() => display.IsMaximised(window), TimeSpan.FromSeconds(10));
            display.Run("wmctrl", "-i", "-r", window, "-b", "remove,maximized_vert,maximized_horz");
            // The result of this wait is ignored on purpose of the next read: on a timeout
            // restored holds the actual size, which the assertion then shows.
            SpinWait.SpinUntil(() => display.SizeOf(window) == "900x700", TimeSpan.FromSeconds(10));
            restored = display.SizeOf(window);
            Thread.Sleep(500);
        });
        Assert.Null(secondFailure);
        Assert.True(second.ExitCode == 0, second.Stderr);
        Assert.True(reopened, "the window did not open maximised again");
        Assert.Equal("900x700", restored);
        Assert.False(Placement().GetProperty("maximized").GetBoolean(), File.ReadAllText(PlacementFile));
    }

    /// <summary>Runs the game on the display, does <paramref name="withWindow"/> to its window, then closes it.</summary>
    private (DecantProcess.Result Run, string? Failure) Play(ManagedDisplay display, Action<string> withWindow)
    {
        string? failure = null;
        var run = DecantProcess.Run(["--data-dir", _data], environment => environment["DISPLAY"] = display.Name,
            whenStderrSays: "first frame on screen", then: pid =>
            {
                try
                {
                    var window = display.WindowOf(pid);
                    withWindow(window);
                    // This asks the window to close rather than ending the process, so the game
                    // can write its placement and exit with code 0.
                    display.Run("wmctrl", "-i", "-c", window);
                }
                catch (Exception e)
                {
                    failure = e.ToString();
                    // The close request was not reached, so the process is killed to let the run
                    // end.
                    DecantProcess.Signal(pid, "KILL");
                }
            });
        return (run, failure);
    }
}
