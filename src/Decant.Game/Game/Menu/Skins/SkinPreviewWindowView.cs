using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>A new ball collection: a title, a 5 × 3 tray of its balls and a button that takes it.</summary>
public sealed class SkinPreviewWindowView : WindowView
{
    public const string TemplateName = "SkinPreviewWindowView";
    public const int Columns = 5;
    public const float Pitch = 160f;

    /// <summary>The balls are shown a little larger than on the table.</summary>
    public const float BallScale = 1.25f;

    public Label Title { get; private set; } = null!;
    public Node Container { get; private set; } = null!;
    public Button Ok { get; private set; } = null!;
    public Label OkText { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<SkinPreviewWindowView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        WindowFitter.Add(root, new Vector2(0, 900 + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        var centre = new Vector2(0.5f, 0.5f);
        var panel = UiWidgets.Panel(root, "Panel", centre, Vector2.Zero, new Vector2(900, 900));
        view.Title = UiWidgets.Label(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(800, 110), 60, UiPalette.Title);
        // The balls are laid out around this node's centre, in the tray's own units.
        var container = new Node("Container", panel);
        container.EnsureRect().SetSize(new Vector2(Columns * Pitch, 3 * Pitch));
        container.LocalPosition = new Vector3(0, 20, 0);
        view.Container = container;
        Image okFace;
        (view.Ok, okFace, view.OkText) = UiWidgets.Button(panel, "Ok", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(420, 130), 48);
        okFace.Color = UiPalette.Preferred;
        view.OkText.Color = UiPalette.PreferredText;
        return root;
    });
}
