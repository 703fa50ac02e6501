using Platform.Nodes;
using Platform.Scenes;

namespace Platform.Ui;

/// <summary>
/// Collects the layers of the world each frame into a reused list, sorted for drawing. Graphics that
/// belong to no canvas form a layer beneath every canvas.
/// </summary>
internal sealed class CanvasLayers
{
    private readonly List<CanvasLayer> _layers = new(16);
    private int _sequence;

    public List<CanvasLayer> Layers => _layers;

    public void Collect(World world)
    {
        _layers.Clear();
        _sequence = 0;
        AddRoot(world.ProjectRoot);
        AddRoot(world.SceneRoot);
        Sort();
    }

    /// <summary>The enabled canvas on this node, or null.</summary>
    public static Canvas? CanvasOf(Node node)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Canvas { Enabled: true } c) return c;
        return null;
    }

    /// <summary>The enabled canvas group on this node, or null.</summary>
    public static CanvasGroup? GroupOf(Node node)
    {
        var components = node.ComponentList;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is CanvasGroup { Enabled: true } g) return g;
        return null;
    }

    private void AddRoot(Node root)
    {
        if (!root.ActiveSelf || root.IsDestroyed) return;
        _layers.Add(new CanvasLayer(root, null, int.MinValue, _sequence++, 1f, true, true));
        FindCanvases(root, 1f, true, true, isRoot: true);
    }

    private void FindCanvases(Node node, float alpha, bool blocks, bool interactable, bool isRoot)
    {
        if (!node.ActiveSelf) return;
        if (!isRoot)
        {
            var canvas = CanvasOf(node);
            if (canvas != null)
                _layers.Add(new CanvasLayer(node, canvas, canvas.SortOrder, _sequence++, alpha, blocks, interactable));
        }
        var group = GroupOf(node);
        if (group != null)
        {
            alpha *= group.Alpha;
            blocks &= group.BlocksRaycasts;
            interactable &= group.Interactable;
        }
        var children = node.ChildList;
        for (var i = 0; i < children.Count; i++)
            FindCanvases(children[i], alpha, blocks, interactable, isRoot: false);
    }

    // Insertion sort: stable, in place, and the list is short.
    private void Sort()
    {
        for (var i = 1; i < _layers.Count; i++)
        {
            var item = _layers[i];
            var j = i - 1;
            while (j >= 0 && item.Precedes(_layers[j]))
            {
                _layers[j + 1] = _layers[j];
                j--;
            }
            _layers[j + 1] = item;
        }
    }
}
