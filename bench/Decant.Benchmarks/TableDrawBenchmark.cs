using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using Game.Core.Gameplay;
using Game.Common;
using Game.Installers;
using Microsoft.Extensions.DependencyInjection;
using Platform;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Storage;

namespace Decant.Benchmarks;

/// <summary>
/// The draw list of one frame of a 16-tube table with a ball lifted, from a real headless scene with every
/// generated sprite on one sheet, as the app makes it. Beside the time, the columns give the frame's draw
/// calls and texture switches as the recording renderer counts them, and the draws a frame of the ball's
/// flight to an empty tube sends over the still layer.
/// </summary>
[MemoryDiagnoser]
[Config(typeof(Columns))]
public class TableDrawBenchmark
{
    private Table _table = null!;

    [Params("Balls", "Water")]
    public string Scene { get; set; } = "Balls";

    [GlobalSetup]
    public void Setup() => _table = Table.Open(Scene);

    [GlobalCleanup]
    public void Cleanup() => _table.Dispose();

    [Benchmark(Description = "Draw list of a 16-tube table")]
    public void DrawList() => _table.Draw();

    /// <summary>A real scene on a 16-tube table, its top-left tube lifted, drawn into a recording renderer.</summary>
    private sealed class Table : IDisposable
    {
        private readonly GameHost _host;
        private readonly GameApplication _app;
        private readonly HeadlessBackend _backend = new();

        private Table(string scene)
        {
            // As the app does before anything draws: the field and the backdrop on the shared sheet.
            SpriteLibrary.Include(GameSprites.Recipes());
            _host = new GameHost(_backend, new World(), new Log());
            _app = new GameApplication(_host, PlatformServices.CreateHeadless(_host, new MemoryPreferenceStore()), new GameOptions());
            _app.LoadScene(scene);
            _host.Step(3);
            // Level 5000 is dealt on 16 tubes.
            _app.SceneServices!.GetRequiredService<IGameplayStart>().Start(5000);
            _host.Step(30);
            _backend.Click(new Vector2(47, 300));
            _host.Step(40);
        }

        public RecordingRenderer Recorder => _backend.RecordingRenderer;

        public static Table Open(string scene) => new(scene);

        public void Draw() => _host.SceneRenderer.Draw(_host.World, Recorder, _host.ScreenSize);

        /// <summary>Sends the lifted ball to an empty tube; the draws of a frame in its flight that are not on the still layer.</summary>
        public string Fly()
        {
            // The deal's last balls land first.
            _host.Step(240);
            _backend.Click(new Vector2(431, 660));
            _host.Step(8);
            return Recorder.LastPlan == StillLayer.Plan.Reuse
                ? Recorder.Still.Live.Count.ToString(System.Globalization.CultureInfo.InvariantCulture)
                : $"all ({Recorder.LastPlan})";
        }

        public void Dispose()
        {
            _app.Dispose();
            _host.Dispose();
        }
    }

    private sealed class Columns : ManualConfig
    {
        public Columns()
        {
            AddColumn(new CountColumn("Draw calls", t => Count(t.Recorder.DrawCalls)), new CountColumn("Texture switches", t => Count(t.Recorder.TextureSwitches)),
                new CountColumn("Draws over the layer in flight", t => t.Fly()));
        }

        private static string Count(int count) => count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }


    /// <summary>A count read from the recording renderer after drawing the case's table once, in this process.</summary>
    private sealed class CountColumn(string name, Func<Table, string> read) : IColumn
    {
        private static readonly Dictionary<string, string> Read = new();

        public string Id => name;
        public string ColumnName => name;
        public bool AlwaysShow => true;
        public ColumnCategory Category => ColumnCategory.Custom;
        public int PriorityInCategory => 0;
        public bool IsNumeric => true;
        public UnitType UnitType => UnitType.Dimensionless;
        public string Legend => $"{name} in one frame of the table";

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase)
        {
            var scene = (string)benchmarkCase.Parameters["Scene"];
            var key = scene + "/" + name;
            if (!Read.TryGetValue(key, out var value))
            {
                using var table = Table.Open(scene);
                table.Draw();
                value = read(table);
                Read[key] = value;
            }
            return value;
        }

        public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);
        public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
        public bool IsAvailable(Summary summary) => true;
    }
}
