/*
 * Runs the whole game headless through GameRun.Execute against a temporary data folder, then
 * checks the exit code, the text sent to the error writer and the files left behind. A test steers
 * its run by registering its own IUpdatable or IInitializable in the services callback; the small
 * classes nested here throw, act or ask to quit at a chosen update. Execute returns only when the
 * run has ended, so the assertions after it read final counts and files.
 */
using System.Text.Json;
using Engine.CoroutineManager;
using Engine.Mediators;
using Microsoft.Extensions.DependencyInjection;
using Platform.Services;

namespace Decant.App.Tests;

public class GameRunTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so a run never finds the preferences or crash
    /// report of another test; the absence check in the clean run depends on that.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("decant-run-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void An_error_inside_a_frame_is_kept_and_told_while_the_game_goes_on_saves_and_reports_the_run_failed()
    {
        var stderr = new StringWriter();
        var options = new AppOptions { Headless = true, Frames = 30, DataDirectory = _data };
        // Updates 5 and 6 both throw, and both with the text "frame 5 went wrong", because the
        // message uses the first number given. That is why two errors are expected below under one
        // message.
        var failing = new FailsOnFrame(5, 6);

        var exit = GameRun.Execute(options, stderr, services => services.AddSingleton<IUpdatable>(failing));

        Assert.Equal(GameRun.Failure, exit);
        // The counter rises before the throw, so 30 proves that updates kept coming after the two
        // failures.
        Assert.Equal(30, failing.Frames);
        Assert.Contains("frame 5 went wrong", stderr.ToString());
        Assert.Contains("2 error(s) were caught in frames", stderr.ToString());
        var kept = File.ReadAllText(Path.Combine(_data, FileCrashReportStore.FileName));
        Assert.Contains("frame 5 went wrong", kept);
        Assert.Contains(nameof(FailsOnFrame), kept);
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")), "the game saved when the run ended");
    }

    [Fact]
    public void An_updatable_that_throws_every_frame_leaves_the_scene_routines_running_and_the_run_ends_on_request_with_one_report()
    {
        var stderr = new StringWriter();
        // No frame limit is set: the run ends through the quit that QuitsAfterHalfASecond
        // schedules, so scene routines stopped by the errors would leave it running.
        var options = new AppOptions { Headless = true, DataDirectory = _data };
        var failing = new FailsEveryFrame();

        var exit = GameRun.Execute(options, stderr, services =>
        {
            services.AddSingleton<IUpdatable>(failing);
            services.AddSingleton<IInitializable, QuitsAfterHalfASecond>();
        });

        Assert.Equal(GameRun.Failure, exit);
        // The scene's scheduler fired the quit on its frame, while the updatable failed in every one of them.
        Assert.Equal(30, failing.Frames);
        Assert.Contains("30 error(s) were caught in frames", stderr.ToString());
        using var kept = JsonDocument.Parse(File.ReadAllText(Path.Combine(_data, FileCrashReportStore.FileName)));
        // The messages differ here ("frame 1 went wrong", "frame 2 went wrong" and so on), yet one
        // entry is kept, so repeats are not told apart by message text.
        Assert.Equal(1, kept.RootElement.GetArrayLength());
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")), "the game saved when the run ended");
    }

    [Fact]
    public void A_clean_run_leaves_no_crash_report()
    {
        var exit = GameRun.Execute(new AppOptions { Headless = true, Frames = 30, DataDirectory = _data }, new StringWriter());

        Assert.Equal(0, exit);
        Assert.False(File.Exists(Path.Combine(_data, FileCrashReportStore.FileName)));
    }

    private sealed class FailsEveryFrame : IUpdatable
    {
        public int Frames { get; private set; }

        /// <summary>
        /// The increment happens while the message is built, so Frames counts the failing updates
        /// too and the first one is frame 1.
        /// </summary>
        public void Update(float deltaTime) => throw new InvalidOperationException($"frame {++Frames} went wrong");
    }

    internal sealed class QuitsAfterHalfASecond(ICoroutineManager scheduler, IApplicationQuit quit) : IInitializable
    {
        /// <summary>
        /// Half a second at 60 frames a second is 30 frames, the count the test expects.
        /// </summary>
        public void Initialize() => scheduler.StartAfterTimeout(0.5f, quit.Quit);
    }

    [Fact]
    public void A_final_save_that_cannot_be_written_is_told_and_the_run_fails()
    {
        var stderr = new StringWriter();
        var options = new AppOptions { Headless = true, Frames = 30, DataDirectory = _data, Unpaced = true };
        var store = Path.Combine(_data, "preferences.json");

        // Midway a folder takes the store's name: every later save fails as on a broken disk.
        var exit = GameRun.Execute(options, stderr, services =>
            services.AddSingleton<IUpdatable>(new OnFrame(10, () =>
            {
                // The file has to go first, since a folder cannot be created where a file of that
                // name exists. File.Delete does nothing if no save has been written yet, so both
                // cases work.
                File.Delete(store);
                Directory.CreateDirectory(store);
            })));

        Assert.Equal(GameRun.Failure, exit);
        Assert.Contains($"decant: the game could not be saved in {_data}", stderr.ToString());
        Assert.Contains("what changed since the last save is lost", stderr.ToString());
    }

    [Fact]
    public void A_headless_run_keeps_the_windows_pace_unless_asked_to_go_fast()
    {
        // The clock also covers the start and end of the game, which can only lengthen the paced
        // time but eats into the limit for the fast one.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal(0, GameRun.Execute(new AppOptions { Headless = true, Frames = 45, DataDirectory = _data }, new StringWriter()));
        var paced = clock.Elapsed;

        clock.Restart();
        Assert.Equal(0, GameRun.Execute(new AppOptions { Headless = true, Frames = 300, DataDirectory = _data, Unpaced = true }, new StringWriter()));
        var fast = clock.Elapsed;

        // 45 frames at 60 a second take three quarters of a second; 300 without waiting take far less than their 5 s.
        Assert.True(paced >= TimeSpan.FromSeconds(0.7), $"45 paced frames took {paced.TotalSeconds:F2} s");
        Assert.True(fast < TimeSpan.FromSeconds(4), $"300 fast frames took {fast.TotalSeconds:F2} s");
    }

    private sealed class OnFrame(int frame, Action act) : IUpdatable
    {
        private int _frames;

        public void Update(float deltaTime)
        {
            // Counting before comparing makes the first update frame 1, and equality rather than
            // "at least" lets the action run once.
            if (++_frames == frame) act();
        }
    }

    private sealed class FailsOnFrame(params int[] failing) : IUpdatable
    {
        public int Frames { get; private set; }

        // The same message each time: the second error is counted but not reported again.
        public void Update(float deltaTime)
        {
            if (failing.Contains(++Frames)) throw new InvalidOperationException($"frame {failing[0]} went wrong");
        }
    }
}
