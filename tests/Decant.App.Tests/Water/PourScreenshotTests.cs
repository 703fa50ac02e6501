using System.Numerics;
using Decant.App.Tests.Support;
using Engine.Mediators;
using Game.Core.Field.Mover;
using Game.Core.Field.Mover.WaterTransfer;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Core.Levels;
using Microsoft.Extensions.DependencyInjection;
using Platform.Services;

namespace Decant.App.Tests.Water;

/// <summary>
/// The pour in the real window, caught at three moments for a short and a tall tube: sliding over, streaming,
/// swinging back. The pictures stay in the test output folder ("pour-shots") to be looked at.
/// </summary>
public class PourScreenshotTests
{
    public static string ShotsFolder => Path.Combine(AppContext.BaseDirectory, "pour-shots");

    public enum Moment { Convergence, Streaming, Return }

    [WindowTheory]
    [InlineData(4, Moment.Convergence)]
    [InlineData(4, Moment.Streaming)]
    [InlineData(4, Moment.Return)]
    [InlineData(7, Moment.Convergence)]
    [InlineData(7, Moment.Streaming)]
    [InlineData(7, Moment.Return)]
    public void A_pour_is_drawn_as_liquid_leaving_the_lip_and_reaching_the_target(int size, Moment moment)
    {
        var data = Directory.CreateTempSubdirectory("decant-pour-").FullName;
        Directory.CreateDirectory(ShotsFolder);
        var shot = Path.Combine(ShotsFolder, $"pour-{size}-{moment.ToString().ToLowerInvariant()}.png");
        var probe = new PourSettings(size, moment);
        var stderr = new StringWriter();
        try
        {
            var exit = GameRun.Execute(new AppOptions { Unpaced = true, Scene = "Water", DataDirectory = data, ScreenshotPath = shot },
                stderr, services =>
                {
                    services.AddSingleton(probe);
                    services.AddSingleton<IUpdatable, PourProbe>();
                });
            Assert.True(exit == 0, $"the game ended with {exit}: {stderr}");
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        Assert.True(probe.Reached, $"no pour was caught at the moment in {PourProbe.GiveUpAfter.TotalSeconds:F0} s ({probe.Pours} pours)");
        var image = PngImage.Read(File.ReadAllBytes(shot));
        // Down the middle of the target, from just under the lip, past the rim, into the empty glass.
        var streamPixels = 0;
        var x = (int)MathF.Round(probe.Inlet.X);
        var top = (int)probe.Inlet.Y + 6;
        var bottom = (int)probe.Mouth.Y + 40;
        for (var y = top; y < bottom; y++)
            if (Near(image.PixelAt(x, y), probe.Color)) streamPixels++;
        var span = bottom - top;
        if (moment == Moment.Streaming)
            // Only the glass's bright rim crosses it.
            Assert.True(streamPixels > span * 0.7, $"{streamPixels} of {span} pixels under the lip are the liquid's colour");
        else
            Assert.True(streamPixels < span * 0.2, $"{streamPixels} of {span} pixels under the lip are the liquid's colour, with no stream");
    }

    /// <summary>Within the shading and the shine the glass puts over the liquid: each channel at 60 % to 115 % of the colour's.</summary>
    private static bool Near(uint rgba, Vector3 color)
    {
        var pixel = new Vector3((rgba >> 24) & 0xFF, (rgba >> 16) & 0xFF, (rgba >> 8) & 0xFF) / 255f;
        for (var i = 0; i < 3; i++)
        {
            var c = color[i];
            var p = pixel[i];
            if (p < c * 0.6f - 0.04f || p > c * 1.15f + 0.08f) return false;
        }
        return true;
    }

    /// <summary>What the probe is asked for, and what it saw of the table for the checks.</summary>
    internal sealed class PourSettings(int size, Moment moment)
    {
        public int Size { get; } = size;
        public Moment Moment { get; } = moment;
        public bool Reached { get; set; }
        public int Pours { get; set; }
        public Vector2 Inlet { get; set; }
        public Vector2 Mouth { get; set; }
        public Vector3 Color { get; set; }
    }

    /// <summary>
    /// Deals a two-tube table of the asked capacity, pours the top run of the full tube into the empty one and
    /// quits the game at the moment asked for, so the run's screenshot shows it. A slow frame on a busy machine
    /// can step over the moment (a frame may take up to a third of a second); the pour then ends uncaught and
    /// the probe deals and pours again, until a real-time limit gives up.
    /// </summary>
    internal sealed class PourProbe(PourSettings settings, ICurrentGameInfo info, ITable table, ITableBuilder builder,
        IGameplayEventChannel gameplay, ITilesMover mover, IWaterTransferAnimator animator, IApplicationQuit quit,
        ITileSkinDatabase skins) : IUpdatable
    {
        public static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(60);

        private readonly System.Diagnostics.Stopwatch _clock = new();
        private bool _started;
        private bool _done;

        public void Update(float deltaTime)
        {
            if (_done) return;
            if (!_clock.IsRunning) _clock.Start();
            if (_clock.Elapsed > GiveUpAfter)
            {
                _done = true;
                quit.Quit();
                return;
            }
            if (!_started)
            {
                if (info.Level == null || table.Container.Count == 0) return;
                Start();
                return;
            }
            var running = ((WaterTransferAnimator)animator).Contexts;
            if (running.Count == 0)
            {
                Start();
                return;
            }
            var context = running[0];
            var reached = settings.Moment switch
            {
                Moment.Convergence => context.CurrentState == EWaterTransferState.Convergence && context.CounterTime >= 0.1f,
                Moment.Streaming => context.CurrentState == EWaterTransferState.Transfusion && context.TransferNode.Count == 1
                                    && context.CounterTime >= 0.2f,
                _ => context.CurrentState == EWaterTransferState.Return && context.CounterTime >= 0.08f,
            };
            if (!reached) return;
            settings.Reached = true;
            _done = true;
            quit.Quit();
        }

        private void Start()
        {
            _started = true;
            settings.Pours++;
            var size = settings.Size;
            // Bottom to top: two odd colours under a run of the first colour.
            var pieces = new List<TileId>();
            for (var i = 0; i < size; i++)
                pieces.Add(i == 0 ? 1 : i == 1 ? 2 : 0);
            // A level past the first ones, whose starts the tutorial changes, and before the levels hint.
            var level = new Level(5, 2, 1, size, pieces, new List<TileId> { 0, 1, 2 });
            table.Clear();
            builder.Build(level);
            gameplay.GameStart(new GameStartSignal(level));
            var source = (TubeWaterController)table.Container[0];
            var target = (TubeWaterController)table.Container[1];
            settings.Inlet = Window(target.InputPositionGlobal);
            settings.Mouth = Window(target.View.LipLeft.WorldPosition);
            var c = WaterColors.Of(skins, 0);
            settings.Color = new Vector3(c.R, c.G, c.B);
            mover.MoveUnselectTiles(source, target);
        }

        // The window is 960 pixels high; the scene's y runs up from its bottom.
        private static Vector2 Window(Vector3 world) => new(world.X, 960f - world.Y);
    }
}
