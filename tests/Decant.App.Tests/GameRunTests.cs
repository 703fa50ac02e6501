using Engine.Mediators;
using Microsoft.Extensions.DependencyInjection;
using Platform.Services;

namespace Decant.App.Tests;

public class GameRunTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-run-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void An_error_inside_a_frame_is_kept_and_told_while_the_game_goes_on_saves_and_reports_the_run_failed()
    {
        var stderr = new StringWriter();
        var options = new AppOptions { Headless = true, Frames = 30, DataDirectory = _data };
        var failing = new FailsOnFrame(5, 6);

        var exit = GameRun.Execute(options, stderr, services => services.AddSingleton<IUpdatable>(failing));

        Assert.Equal(GameRun.Failure, exit);
        Assert.Equal(30, failing.Frames);
        Assert.Contains("frame 5 went wrong", stderr.ToString());
        Assert.Contains("2 frame(s) ended on an error", stderr.ToString());
        var kept = File.ReadAllText(Path.Combine(_data, FileCrashReportStore.FileName));
        Assert.Contains("frame 5 went wrong", kept);
        Assert.Contains(nameof(FailsOnFrame), kept);
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")), "the game saved when the run ended");
    }

    [Fact]
    public void A_clean_run_leaves_no_crash_report()
    {
        var exit = GameRun.Execute(new AppOptions { Headless = true, Frames = 30, DataDirectory = _data }, new StringWriter());

        Assert.Equal(0, exit);
        Assert.False(File.Exists(Path.Combine(_data, FileCrashReportStore.FileName)));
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
