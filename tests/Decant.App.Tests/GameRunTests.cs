using Engine.Mediators;
using Microsoft.Extensions.DependencyInjection;
using Platform.Services;

namespace Decant.App.Tests;

public class GameRunTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-run-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void An_error_inside_a_frame_is_kept_for_the_next_start_told_to_the_player_and_fails_the_run()
    {
        var stderr = new StringWriter();
        var options = new AppOptions { Headless = true, Frames = 30, DataDirectory = _data };

        var exit = GameRun.Execute(options, stderr, services => services.AddSingleton<IUpdatable>(new FailsOnFrame(5)));

        Assert.Equal(GameRun.Failure, exit);
        Assert.Contains("decant: the game stopped on an unexpected error: frame 5 went wrong", stderr.ToString());
        var kept = File.ReadAllText(Path.Combine(_data, FileCrashReportStore.FileName));
        Assert.Contains("frame 5 went wrong", kept);
        Assert.Contains(nameof(FailsOnFrame), kept);
    }

    [Fact]
    public void A_clean_run_leaves_no_crash_report()
    {
        var exit = GameRun.Execute(new AppOptions { Headless = true, Frames = 30, DataDirectory = _data }, new StringWriter());

        Assert.Equal(0, exit);
        Assert.False(File.Exists(Path.Combine(_data, FileCrashReportStore.FileName)));
    }

    private sealed class FailsOnFrame(int frame) : IUpdatable
    {
        private int _frames;

        public void Update(float deltaTime)
        {
            if (++_frames == frame) throw new InvalidOperationException($"frame {frame} went wrong");
        }
    }
}
