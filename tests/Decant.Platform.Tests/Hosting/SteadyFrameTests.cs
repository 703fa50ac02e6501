/*
 * Checks that a warmed-up scene can run frames without allocating managed memory. The test fills a
 * canvas with 60 panels that mix sliced and radially filled images, buttons and labels, and
 * Spinner and Pulse keep changing each panel's transform while frames run. Warm-up has to come
 * before measuring, and the byte counter covers the test's own thread alone.
 */
using System.Collections;
using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Decant.Platform.Tests.Hosting;

public class SteadyFrameTests
{
    private sealed class Spinner : Behaviour
    {
        public override void Update(float deltaTime) => Node.LocalRotation += 90 * deltaTime;
    }

    /// <summary>
    /// The scale swings between 0.9 and 1.1 with the rotation Spinner advances; yielding null boxes
    /// no value that would count as an allocation.
    /// </summary>
    private static IEnumerator Pulse(Node node)
    {
        while (true)
        {
            node.LocalScale = new Vector3(1 + MathF.Sin(node.LocalRotation) * 0.1f, 1, 1);
            yield return null;
        }
    }

    [Fact]
    public void A_steady_frame_of_a_busy_scene_allocates_nothing()
    {
        using var scene = new TestScene();
        scene.Host.SceneRenderer.DefaultFont = new FontAsset("f", "", 32, []);
        var canvas = scene.AddCanvas("Canvas");
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<CanvasGroup>().Alpha = 0.9f;
        var sprite = new Sprite("panel", new Texture("t", 8, 8, new byte[256]), new Vector4(2, 2, 2, 2));
        for (var i = 0; i < 60; i++)
        {
            var panel = TestScene.AddRect(canvas, "Panel" + i, i * 7 % 500, i * 13 % 900, 80, 40);
            var image = panel.GetComponent<Image>()!;
            image.Sprite = sprite;
            // Indices 0, 6, 12 … pair slicing with a radial fill; the others cover the remaining
            // three pairings.
            image.Type = i % 2 == 0 ? ImageType.Sliced : ImageType.Simple;
            image.FillMethod = i % 3 == 0 ? FillMethod.Radial360 : FillMethod.None;
            image.FillAmount = 0.6f;
            panel.AddComponent<Button>();
            var label = new Node("Label", panel).AddComponent<Label>();
            label.Node.Rect!.Stretch();
            label.Text = $"Item {i} with some words";
            label.AutoSize = i % 2 == 0;
            panel.AddComponent<Spinner>().StartCoroutine(Pulse(panel));
        }
        // First-time allocations of early frames and of a click must fall before the measured
        // windows.
        scene.Host.Step(5);
        scene.Backend.Click(new Vector2(3, 3));
        scene.Host.Step(5);

        // Three windows of frames: a steady frame allocates in every window, while a one-off of the runtime
        // (a method compiled on this thread as it warms up, with its string literals) lands in one at most.
        var windows = new long[3];
        for (var w = 0; w < windows.Length; w++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            scene.Host.Step(60);
            windows[w] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(windows.Count(bytes => bytes == 0) >= 2, "bytes allocated per window of 60 frames: " + string.Join(", ", windows));
        // Guards against a hollow pass, since a scene that draws nothing could also allocate
        // nothing.
        Assert.True(scene.Backend.RecordingRenderer.Sprites.Count > 100);
    }
}
