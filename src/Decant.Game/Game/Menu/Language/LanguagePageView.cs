using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Language;

/// <summary>The language page: its title over the languages in two columns, framed by a line above and below.</summary>
public sealed class LanguagePageView : MenuPageView
{
    public const string TemplateName = "LanguagePageView";

    private const float ListTop = 150f;
    private const float Gap = 16f;

    public Label Title { get; private set; } = null!;
    public Node ItemsParent { get; private set; } = null!;
    public Node TopLine { get; private set; } = null!;
    public Node BottomLine { get; private set; } = null!;

    /// <summary>
    /// Lays the list out in its order: a line takes a row of its own, the languages fill two columns between.
    /// </summary>
    public void Arrange()
    {
        var y = -ListTop;
        var column = 0;
        var rowHeight = 0f;
        foreach (var child in ItemsParent.Children)
        {
            var rect = child.Rect;
            if (!child.ActiveSelf || rect == null) continue;
            var size = rect.Size;
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            var isLine = child == TopLine || child == BottomLine;
            if (isLine || column == 2)
            {
                if (column > 0) y -= rowHeight + Gap;
                column = 0;
            }
            if (isLine)
            {
                rect.AnchoredPosition = new Vector2(0, y - size.Y / 2);
                y -= size.Y + Gap;
                continue;
            }
            rect.AnchoredPosition = new Vector2((column == 0 ? -1 : 1) * (size.X + Gap) / 2, y - size.Y / 2);
            rowHeight = size.Y;
            column++;
        }
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().Stretch();
        var view = root.AddComponent<LanguagePageView>();
        view.WindowAnimator = MenuPageTemplate.Animator(root);
        view.Title = UiWidgets.Label(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(860, 100), 56, UiPalette.Title);
        view.Title.Wrap = false;
        view.ItemsParent = new Node("Items", root);
        view.ItemsParent.EnsureRect().Stretch();
        var width = LanguageItemView.Size.X * 2 + Gap;
        view.TopLine = MenuWidgets.SeparatorLine(view.ItemsParent, "TopLine", width);
        view.BottomLine = MenuWidgets.SeparatorLine(view.ItemsParent, "BottomLine", width);
        return root;
    }
}
