using System.Numerics;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>A tube skin's picture in a catalogue slot: its body, tinted as on the table.</summary>
public sealed class ShopTubeView : Component
{
    public const string TemplateName = "ShopTubeView";

    public Image Barrel { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var root = new Node(TemplateName);
        root.EnsureRect().Stretch();
        var view = root.AddComponent<ShopTubeView>();
        var barrel = new Node("Barrel", root);
        // Drawn whole in the picture's own proportions: the table stretches the walls, a slot shows the tube as painted.
        barrel.EnsureRect().SetSize(new Vector2(104, 226));
        view.Barrel = barrel.AddComponent<Image>();
        view.Barrel.PreserveAspect = true;
        view.Barrel.RaycastTarget = false;
        return root;
    });
}
