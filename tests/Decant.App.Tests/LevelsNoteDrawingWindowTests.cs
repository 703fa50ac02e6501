using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Common.Data.Storages;
using Game.Core.Gameplay;
using Microsoft.Extensions.DependencyInjection;
using Platform.Hosting;
using Platform.Raylib;

namespace Decant.App.Tests;

/// <summary>
/// The levels note's arrow bobs over a screen that otherwise stands still: those frames are drawn only where the
/// arrow was and is, over what the window already holds, and must show exactly the frame drawn whole.
/// </summary>
public sealed class LevelsNoteDrawingWindowTests : IDisposable
{
    private const int Level = 40;
    private const int Samples = 3;

    private readonly string _data = Directory.CreateTempSubdirectory("decant-note-drawing-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>Starts a level that shows the note, then compares a few of its frames as drawn with the same frames drawn whole.</summary>
    private sealed class Check(IServiceProvider services, Func<RaylibRenderer> renderer) : IUpdatable
    {
        private int _frames;
        private bool _started;
        private int _shownFor;
        private long _damagedBefore = -1;
        private int _tries;

        public List<(long Frame, int Differing, string? First)> Compared { get; } = new();

        public string State => $"started {_started}, note shown for {_shownFor} frames, {_tries} frames asked for, " +
            $"{renderer().FramesDamaged} of {renderer().FramesPresented} frames drawn where they changed";

        public void Update(float deltaTime)
        {
            _frames++;
            var window = renderer();
            if (!_started)
            {
                if (_frames < 60 || services.GetRequiredService<ICurrentGameInfo>().Level == null) return;
                var progress = services.GetRequiredService<IProgressStorage>();
                (progress.LastLevel, progress.CurrentLevel) = (Level, Level);
                services.GetRequiredService<IGameplayStart>().Start(Level);
                _started = true;
                return;
            }
            if (_damagedBefore >= 0)
            {
                // The frame asked for was drawn: compare it, as it was drawn, with the same frame drawn whole.
                if (window.ReadBackNextFrame) return;
                if (window.FramesDamaged == _damagedBefore + 1) Compare(window);
                _damagedBefore = -1;
                return;
            }
            // Once the note has come in and the balls have settled, the layer holds all but the arrow; the frames
            // compared lie apart, so the arrow is caught at other heights.
            if (Compared.Count == Samples || !services.GetRequiredService<IGameStorage>().HintLevelsShowed || ++_shownFor < 150
                || _shownFor % 7 != 0 || ++_tries > 40) return;
            _damagedBefore = window.FramesDamaged;
            window.ReadBackNextFrame = true;
        }

        private void Compare(RaylibRenderer window)
        {
            var drawn = window.LastReadBack!.Value;
            var whole = window.ReadShown()!.Value;
            Assert.Equal((whole.Width, whole.Height), (drawn.Width, drawn.Height));
            var differing = 0;
            string? first = null;
            for (var i = 0; i < whole.Pixels.Length; i += 4)
            {
                if (whole.Pixels.AsSpan(i, 4).SequenceEqual(drawn.Pixels.AsSpan(i, 4))) continue;
                differing++;
                first ??= $"({i / 4 % whole.Width}, {i / 4 / whole.Width})";
            }
            Compared.Add((window.FramesPresented, differing, first));
        }
    }

    [WindowTheory]
    [InlineData(540, 960)]
    [InlineData(1200, 500)]
    public void Frames_with_the_note_up_drawn_where_the_arrow_moves_match_the_frames_drawn_whole(int width, int height)
    {
        File.WriteAllText(Path.Combine(_data, "window.json"),
            $$"""{"x": 0, "y": 0, "width": {{width}}, "height": {{height}}, "maximized": false, "fullscreen": false}""");
        RaylibRenderer? window = null;
        Check? check = null;
        var stderr = new StringWriter();
        var exit = GameRun.Execute(new AppOptions { Unpaced = true, DataDirectory = _data, Frames = 700 }, stderr,
            services => services.AddSingleton<IUpdatable>(sp => check = new Check(sp, () => window!)),
            opened: (IPlatformBackend backend) => window = (RaylibRenderer)((RaylibBackend)backend).Renderer);

        Assert.True(exit == 0, $"the game ended with {exit}: {stderr}");
        Assert.NotNull(check);
        Assert.True(check.Compared.Count == Samples, $"only {check.Compared.Count} frames with the note up were drawn where they changed: {check.State}");
        foreach (var (frame, differing, first) in check.Compared)
            Assert.True(differing == 0, $"frame {frame}: {differing} pixels differ from the frame drawn whole, the first at {first}");
    }
}
