using System.Globalization;
using System.Numerics;
using Platform.Audio;
using Platform.Headless;
using Platform.Hosting;
using Platform.Input;
using Platform.Raylib;
using Platform.Rendering;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// The switch that shows scenario tests in a real window: set <c>DECANT_WATCH</c> to the frames per second to
/// play them at (60 is real time, 10 is slow motion), or to <c>step</c> to stop before every tap until Space is
/// pressed in the window, and run one test with <c>--filter</c>. The scenario runs as it does headless (fixed
/// steps, scripted clicks, the same assertions); each frame is also drawn in the window.
/// Scenes open one at a time while watched, since the window library keeps one window per process.
/// </summary>
public static class WatchSwitch
{
    public const string Variable = "DECANT_WATCH";

    private static readonly SemaphoreSlim OneWindow = new(1, 1);

    private const string StepValue = "step";

    /// <summary>The frames per second asked for, or null when scenarios run headless.</summary>
    public static int? FramesPerSecond =>
        StepByStep ? 30
        : int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.Integer, CultureInfo.InvariantCulture, out var fps) && fps > 0
            ? fps
            : null;

    /// <summary>Whether a watched run stops before every tap.</summary>
    public static bool StepByStep => string.Equals(Environment.GetEnvironmentVariable(Variable), StepValue, StringComparison.OrdinalIgnoreCase);

    /// <summary>The backend a scene runs on: <paramref name="scripted"/> itself, or a window showing it.</summary>
    public static IPlatformBackend Backend(HeadlessBackend scripted, string? scene)
    {
        if (FramesPerSecond is not { } fps) return scripted;
        OneWindow.Wait();
        try
        {
            var window = WatchedBackend.Open(scripted, fps, "Decant scenario: " + (scene ?? "start"));
            window.StepByStep = StepByStep;
            return new Watched(window);
        }
        catch
        {
            OneWindow.Release();
            throw;
        }
    }

    /// <summary>Lets the next watched scene open its window once this one's has closed.</summary>
    private sealed class Watched(WatchedBackend inner) : IPlatformBackend, IScriptedBackend
    {
        private bool _disposed;

        public HeadlessBackend Scripted => inner.Scripted;

        public Vector2 ScreenSize => inner.ScreenSize;
        public bool CloseRequested => inner.CloseRequested;
        public bool IsFocused => inner.IsFocused;
        public bool IsPaused => inner.IsPaused;
        public IRenderer Renderer => inner.Renderer;
        public IAudioDevice Audio => inner.Audio;
        public float NextDeltaTime() => inner.NextDeltaTime();
        public void PollInput(InputSnapshot input) => inner.PollInput(input);
        public bool SaveScreenshot(string path, out string? problem) => inner.SaveScreenshot(path, out problem);

        public void Dispose()
        {
            if (_disposed) return;
            _disposed = true;
            try
            {
                inner.Dispose();
            }
            finally
            {
                OneWindow.Release();
            }
        }
    }
}
