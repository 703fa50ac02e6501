namespace Platform.Nodes;

/// <summary>Base of everything that can be added to a <see cref="Node"/>.</summary>
public abstract class Component
{
    private Node? _node;

    /// <summary>The node this component belongs to.</summary>
    public Node Node => _node ?? throw new InvalidOperationException("The component is not attached to a node.");

    /// <summary>A disabled component neither draws nor takes input.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Enabled and its node active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => Enabled && _node != null && _node.ActiveInHierarchy;

    internal void Attach(Node node) => _node = node;

    /// <summary>Called right after the component was added to its node.</summary>
    protected internal virtual void OnAdded() { }

    /// <summary>Called when the node is destroyed.</summary>
    protected internal virtual void OnDestroyed() { }
}
