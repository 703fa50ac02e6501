using Platform.Nodes;

namespace Platform.Ui;

/// <summary>
/// One drawing and input layer: a canvas subtree, or the nodes of a world root outside every canvas.
/// Layers draw in ascending <see cref="SortOrder"/>, ties in hierarchy order.
/// </summary>
internal readonly struct CanvasLayer
{
    public CanvasLayer(Node root, Canvas? canvas, int sortOrder, int sequence, float alpha, bool blocksRaycasts, bool interactable)
    {
        Root = root;
        Canvas = canvas;
        SortOrder = sortOrder;
        Sequence = sequence;
        Alpha = alpha;
        BlocksRaycasts = blocksRaycasts;
        Interactable = interactable;
    }

    public Node Root { get; }
    public Canvas? Canvas { get; }
    public int SortOrder { get; }
    public int Sequence { get; }

    /// <summary>Product of the canvas group alphas above the layer's root.</summary>
    public float Alpha { get; }

    /// <summary>False when a canvas group above the root lets the pointer through.</summary>
    public bool BlocksRaycasts { get; }

    /// <summary>False when a canvas group above the root makes its controls ignore presses.</summary>
    public bool Interactable { get; }

    public bool Precedes(in CanvasLayer other) =>
        SortOrder != other.SortOrder ? SortOrder < other.SortOrder : Sequence < other.Sequence;
}
