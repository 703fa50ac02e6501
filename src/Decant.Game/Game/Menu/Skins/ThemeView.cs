using Game.Core.Themes;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>A theme in a catalogue slot: its picture as the table would lie on it, with its grid if it has one.</summary>
public sealed class ThemeView : Component
{
    public const string TemplateName = "ThemeView";

    public Image Background { get; private set; } = null!;
    public Image Grid { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var root = new Node(TemplateName);
        root.EnsureRect().Stretch();
        var view = root.AddComponent<ThemeView>();
        view.Background = Layer(root, "Background");
        view.Grid = Layer(root, "Grid");
        view.Grid.Sprite = ThemeSprites.Grid;
        return root;
    });

    public void Fill(ThemeSettings theme)
    {
        // A theme without a picture is its camera colour alone.
        Background.Sprite = theme.Background ?? SpriteLibrary.Shared.White;
        Background.Color = theme.HasBackgroundImage ? Color.White : theme.CameraColor;
        Grid.Node.SetActive(theme.HasGrid);
    }

    public void Attach(Node parent) => Node.SetParent(parent, keepWorldPosition: false);

    public void Destroy() => Node.Destroy();

    private static Image Layer(Node parent, string name)
    {
        var node = new Node(name, parent);
        node.EnsureRect().Stretch();
        var image = node.AddComponent<Image>();
        image.RaycastTarget = false;
        return image;
    }
}
