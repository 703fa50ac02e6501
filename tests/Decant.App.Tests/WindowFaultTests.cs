using System.Diagnostics;
using System.Text.Json;
using Decant.App.Tests.Support;
using Engine.Mediators;
using Microsoft.Extensions.DependencyInjection;
using Platform.Services;

namespace Decant.App.Tests;

/// <summary>A fault in every frame of the real window: the window keeps its pace and still closes when asked.</summary>
[Collection(WallClockCollection.Name)]
public sealed class WindowFaultTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("decant-window-fault-").FullName;

    private const int SafetyLimit = 1200;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [WindowFact(Needs = "xdotool")]
    public void An_updatable_that_throws_every_frame_keeps_sixty_frames_a_second_and_the_close_button_works()
    {
        var failing = new FailsEveryFrame();
        string? failure = null;
        var closer = new Thread(() =>
        {
            try
            {
                var window = GameWindow.Of(Environment.ProcessId);
                if (!SpinWait.SpinUntil(() => failing.Frames >= 150, TimeSpan.FromSeconds(30)))
                    throw new TimeoutException($"only {failing.Frames} frames in 30 s");
                X11Client.RequestClose(window);
            }
            catch (Exception e)
            {
                failure = e.ToString();
            }
        })
        { IsBackground = true };
        closer.Start();

        var stderr = new StringWriter();
        // The frame limit only ends a run whose close request went astray.
        var exit = GameRun.Execute(new AppOptions { DataDirectory = _data, Frames = SafetyLimit }, stderr,
            services => services.AddSingleton<IUpdatable>(failing));
        closer.Join();

        Assert.Null(failure);
        Assert.InRange(failing.Frames, 150, SafetyLimit - 1);
        Assert.Equal(GameRun.Failure, exit);
        // Frames after the first second (the window settles in), on the wall clock. A frame that skipped its
        // end would spin far above the display's pace; the floor is low because the test machine is shared.
        var fps = failing.FramesPerSecondAfter(TimeSpan.FromSeconds(1));
        Assert.InRange(fps, 30, 66);
        using var kept = JsonDocument.Parse(File.ReadAllText(Path.Combine(_data, FileCrashReportStore.FileName)));
        Assert.Equal(1, kept.RootElement.GetArrayLength());
        Assert.True(File.Exists(Path.Combine(_data, "preferences.json")), "the game saved when the window closed");
    }

    private sealed class FailsEveryFrame : IUpdatable
    {
        private readonly Stopwatch _clock = Stopwatch.StartNew();
        private readonly List<TimeSpan> _times = new();
        private volatile int _frames;

        public int Frames => _frames;

        public void Update(float deltaTime)
        {
            _times.Add(_clock.Elapsed);
            _frames++;
            throw new InvalidOperationException($"frame {_frames} went wrong");
        }

        public double FramesPerSecondAfter(TimeSpan settle)
        {
            var start = _times.FindIndex(t => t >= _times[0] + settle);
            var span = _times[^1] - _times[start];
            return (_times.Count - 1 - start) / span.TotalSeconds;
        }
    }
}
