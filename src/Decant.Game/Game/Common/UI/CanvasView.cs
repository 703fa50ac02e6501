/*
 * Builds a layer's node tree in code: a root carrying the view, canvas and scaler, with a
 * stretched child under it for content. Build also stores these parts in the view's properties,
 * which CanvasController and CanvasFactory read.
 */
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Common.UI;

/// <summary>A drawing layer: the canvas with its scaler and the content node that fills it.</summary>
public sealed class CanvasView : Component
{
    public const string TemplateName = "CanvasView";

    /// <summary>
    /// The null defaults here and below last only until Build assigns the parts, just after it adds
    /// the view.
    /// </summary>
    public Platform.Ui.Canvas Canvas { get; private set; } = null!;
    public CanvasScaler Scaler { get; private set; } = null!;
    public Node Content { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        var view = root.AddComponent<CanvasView>();
        view.Canvas = root.AddComponent<Platform.Ui.Canvas>();
        view.Scaler = root.AddComponent<CanvasScaler>();
        view.Content = new Node("Content", root);
        view.Content.EnsureRect().Stretch();
        return root;
    }
}
