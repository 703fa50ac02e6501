/*
 * Builds a canvas with a single label under the world's scene root; the controller fills it
 * through SetCaption at start and whenever the chosen show changes.
 */
using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Ui;

namespace Develop.ConfettiDemo;

/// <summary>The preview's caption: which show a click plays, and how to choose another.</summary>
public sealed class DemoConfettiView
{
    private readonly Label _caption;

    public DemoConfettiView(World world)
    {
        var canvas = new Node("Canvas DemoConfetti", world.SceneRoot);
        canvas.AddComponent<Canvas>().SortOrder = 100;
        canvas.AddComponent<CanvasScaler>().ScreenMatchMode = ScreenMatchMode.Expand;
        var node = new Node("Caption", canvas);
        var rect = node.EnsureRect();
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        // The anchors span the canvas width along its top edge, so this width is relative: 80
        // units less than the canvas, 40 on each side with the centred pivot. The height is a
        // plain 220.
        rect.SizeDelta = new Vector2(-80, 220);
        rect.AnchoredPosition = new Vector2(0, -60);
        _caption = node.AddComponent<Label>();
        _caption.FontSize = 44f;
        _caption.Color = new Color(0.93f, 0.95f, 1f);
    }

    public string Caption => _caption.Text;

    public void SetCaption(string text) => _caption.Text = text;
}
