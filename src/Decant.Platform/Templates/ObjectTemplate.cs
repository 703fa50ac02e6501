using Platform.Nodes;

namespace Platform.Templates;

/// <summary>A named builder of a node tree; every <see cref="Instantiate"/> makes a fresh copy named after the template.</summary>
public sealed class ObjectTemplate
{
    private readonly Func<Node> _build;

    public ObjectTemplate(string name, Func<Node> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    public Node Instantiate(Node? parent = null)
    {
        var node = _build();
        node.Name = Name;
        if (parent != null) node.SetParent(parent, keepWorldPosition: false);
        return node;
    }
}
