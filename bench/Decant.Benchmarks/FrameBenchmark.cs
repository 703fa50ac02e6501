/*
 * Measures a whole host frame over a canvas of forty rows, each a sliced panel with a button and
 * its icon, an auto-sized label and a radial ring. Setup builds the tree and steps the host ten
 * times, so work done only in the first frames stays out of the result. The scene is not static:
 * every ring is turned by its Spinner and scaled by a routine that the same Spinner runs, so forty
 * transforms change in each measured frame.
 */
using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Platform.Headless;
using Platform.Hosting;
using Platform.Logging;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Ui;

namespace Decant.Benchmarks;

/// <summary>One steady headless frame of a scene of a few hundred nodes: images, labels, buttons and a behaviour with a running routine.</summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    private GameHost _host = null!;

    private sealed class Spinner : Behaviour
    {
        public override void Update(float deltaTime) => Node.LocalRotation += 30 * deltaTime;
    }

    /// <summary>
    /// Swings the x and y scale between 0.95 and 1.05. Time advances by a fixed 1/60 per resume,
    /// whatever step the frame took, and the endless loop keeps the routine alive for the whole
    /// run.
    /// </summary>
    private static IEnumerator Breathe(Node node)
    {
        var t = 0f;
        while (true)
        {
            t += 1f / 60f;
            node.LocalScale = new Vector3(1 + 0.05f * MathF.Sin(t), 1 + 0.05f * MathF.Sin(t), 1);
            yield return null;
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        var world = new World();
        _host = new GameHost(new HeadlessBackend(), world, new Log());
        _host.SceneRenderer.DefaultFont = new FontAsset("Default", "", 64, []);
        var sprites = SpriteLibrary.Shared;
        var canvas = new Node("Canvas", world.SceneRoot);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        for (var row = 0; row < 40; row++)
        {
            var panel = new Node("Row" + row, canvas);
            var rect = panel.EnsureRect();
            rect.SetSize(new Vector2(1000, 44));
            // Rows are 46 apart and 44 high, which leaves a gap of 2; they run from y 900 for row
            // 0 down to 900 - 39 * 46 = -894 for row 39.
            rect.AnchoredPosition = new Vector2(0, 900 - row * 46);
            var background = panel.AddComponent<Image>();
            background.Sprite = sprites.Panel;
            background.Type = ImageType.Sliced;
            var button = new Node("Button", panel);
            button.EnsureRect().SetSize(new Vector2(120, 40));
            button.LocalPosition = new Vector3(400, 0, 0);
            button.AddComponent<Image>().Sprite = sprites.Button;
            button.AddComponent<Button>();
            var icon = new Node("Icon", button);
            icon.EnsureRect().SetSize(new Vector2(32, 32));
            icon.AddComponent<Image>().Sprite = sprites.Get(SpriteNames.IconStar);
            var label = new Node("Label", panel);
            label.EnsureRect().SetSize(new Vector2(600, 40));
            var text = label.AddComponent<Label>();
            text.Text = $"Level {row + 1}: sort every colour";
            text.AutoSize = true;
            var ring = new Node("Timer", panel);
            ring.EnsureRect().SetSize(new Vector2(40, 40));
            ring.LocalPosition = new Vector3(-450, 0, 0);
            var fill = ring.AddComponent<Image>();
            fill.Sprite = sprites.Ring;
            fill.FillMethod = FillMethod.Radial360;
            // The fill repeats every ten rows, from 0 to 0.9, so the scene mixes empty and partly
            // filled rings; row 13 gets 0.3.
            fill.FillAmount = (row % 10) / 10f;
            var spinner = ring.AddComponent<Spinner>();
            // The routine belongs to the spinner, while the node it scales is handed in as an
            // argument.
            spinner.StartCoroutine(Breathe(ring));
        }
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void SteadyFrame() => _host.Frame();
}
