using Platform.Nodes;
using Platform.Templates;

namespace Game.Core.Field.Table;

/// <summary>The table on screen: tubes at the back, freshly dealt pieces over them, flying pieces on top.</summary>
public sealed class TableView : Component
{
    public const string TemplateName = "TableView";

    public Node BarrelsParent { get; private set; } = null!;
    public Node TilesParent { get; private set; } = null!;
    public Node TopParent { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    /// <summary>A table view made from its template, for the scene's registrations.</summary>
    public static TableView Create() => CreateTemplate().Instantiate().GetComponent<TableView>()!;

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().Stretch();
        var view = root.AddComponent<TableView>();
        view.BarrelsParent = Layer("Barrels", root);
        view.TilesParent = Layer("Tiles", root);
        view.TopParent = Layer("Top", root);
        return root;
    }

    private static Node Layer(string name, Node parent)
    {
        var node = new Node(name, parent);
        node.EnsureRect().Stretch();
        return node;
    }

    public void Attach(Node parent) => Node.SetParent(parent, keepWorldPosition: false);
}
