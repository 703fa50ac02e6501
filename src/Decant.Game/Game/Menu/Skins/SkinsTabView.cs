using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Skins;

/// <summary>
/// One catalogue on the skins page: the area its grid is built in, between the tab switcher and the
/// buttons. The kinds differ in how many slots a row holds.
/// </summary>
public abstract class SkinsTabView : Component
{
    /// <summary>Where the grid starts below the top of the page, under the tab switcher.</summary>
    public const float GridTop = 210f;
    public const float GridHeight = 960f;
    private const float CaptionGap = 20f, CaptionHeight = 96f, CaptionFont = 34f;

    /// <summary>The grid's slots are laid out in here.</summary>
    public Node Container { get; private set; } = null!;

    /// <summary>A line under the grid that says how this kind's skins are had or where they show; hidden when there is none.</summary>
    public Label Caption { get; private set; } = null!;

    public void Attach(Node parent) => Node.SetParent(parent, keepWorldPosition: false);

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>Shows <paramref name="text"/> just under the grid's last row, or hides the caption when null.</summary>
    public void SetCaption(string? text)
    {
        Caption.Node.SetActive(text != null);
        if (text == null) return;
        Caption.Text = text;
        var grid = Container.Rect!;
        var lowest = 0f;
        foreach (var slot in Container.Children)
            if (slot.Rect is { } rect) lowest = MathF.Min(lowest, rect.AnchoredPosition.Y - rect.Size.Y / 2);
        var gridTop = grid.AnchoredPosition.Y + grid.Size.Y / 2;
        Caption.Node.Rect!.AnchoredPosition = new Vector2(grid.AnchoredPosition.X, gridTop + lowest - CaptionGap - CaptionHeight / 2);
    }

    /// <summary>A tab's template whose grid holds <paramref name="columns"/> slots of <paramref name="slot"/> to a row.</summary>
    protected static ObjectTemplate Template<TView>(string name, int columns, Vector2 slot) where TView : SkinsTabView, new() =>
        new(name, () =>
        {
            var root = new Node(name);
            root.EnsureRect().Stretch();
            var view = root.AddComponent<TView>();
            var width = columns * slot.X + (columns - 1) * SkinsGrid.Gap;
            var grid = new Node("Grid", root);
            var rect = grid.EnsureRect();
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            rect.SetSize(new Vector2(width, GridHeight));
            rect.AnchoredPosition = new Vector2(0, -GridTop - GridHeight / 2);
            view.Container = grid;
            view.Caption = UiWidgets.Label(root, "Caption", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(width, CaptionHeight), CaptionFont, UiPalette.Text);
            view.Caption.Node.SetActive(false);
            return root;
        });
}
