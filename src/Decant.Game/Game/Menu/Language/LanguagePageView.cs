using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Language;

/// <summary>
/// The language page: its title over one page of languages in two columns (four in a wide window), framed
/// by a line above and below, and under them the arrows and the number of the page.
/// </summary>
public sealed class LanguagePageView : MenuPageView
{
    public const string TemplateName = "LanguagePageView";

    private const float ListTop = 150f;
    private const float Gap = 16f;

    public Label Title { get; private set; } = null!;
    public Node ItemsParent { get; private set; } = null!;
    public Node TopLine { get; private set; } = null!;
    public Node BottomLine { get; private set; } = null!;
    public Button Previous { get; private set; } = null!;
    public Button Next { get; private set; } = null!;
    public Label PageNumber { get; private set; } = null!;
    private Node _pager = null!;

    private const float PagerHeight = 110f;

    private int _columns = 2;

    /// <summary>For a right-to-left language the first column is the rightmost, and the next page lies to the left.</summary>
    public bool RightToLeft
    {
        get => _pagerMirror.IsMirrored;
        set => _pagerMirror.Set(value);
    }

    private readonly RightToLeftMirror _pagerMirror = new();

    /// <summary>
    /// Lays the list out in its order: a line takes a row of its own, the languages fill the columns between
    /// (two, or four in a wide window).
    /// </summary>
    public void Arrange()
    {
        var y = -ListTop;
        var column = 0;
        var rowHeight = 0f;
        var width = _columns * LanguageItemView.Size.X + (_columns - 1) * Gap;
        foreach (var child in ItemsParent.Children)
        {
            var rect = child.Rect;
            if (!child.ActiveSelf || rect == null) continue;
            rect.AnchorMin = new Vector2(0.5f, 1f);
            rect.AnchorMax = new Vector2(0.5f, 1f);
            var isLine = child == TopLine || child == BottomLine;
            if (isLine || column == _columns)
            {
                if (column > 0) y -= rowHeight + Gap;
                column = 0;
            }
            if (isLine)
            {
                rect.SetSize(new Vector2(width, rect.Size.Y));
                child.Children[0].Rect!.SetSize(new Vector2(width, child.Children[0].Rect!.Size.Y));
                rect.AnchoredPosition = new Vector2(0, y - rect.Size.Y / 2);
                y -= rect.Size.Y + Gap;
                continue;
            }
            var size = rect.Size;
            var x = -width / 2 + size.X / 2 + column * (size.X + Gap);
            rect.AnchoredPosition = new Vector2(RightToLeft ? -x : x, y - size.Y / 2);
            rowHeight = size.Y;
            column++;
        }
        if (column > 0) y -= rowHeight + Gap;
        var pagerRect = _pager.Rect!;
        pagerRect.AnchoredPosition = new Vector2(0, y - PagerHeight / 2);
        if (_pager.ActiveSelf) y -= PagerHeight + Gap;
        ContentHeight = -y;
        ContentWidth = width;
    }

    /// <summary>Shows the pager with "page / pages", the arrows dimmed where there is no page to go to; hidden for one page.</summary>
    public void SetPager(int page, int pages)
    {
        _pager.SetActive(pages > 1);
        PageNumber.Text = string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{page + 1} / {pages}");
        Previous.Interactable = page > 0;
        Next.Interactable = page < pages - 1;
    }

    public override void LayOut(bool wide)
    {
        var columns = wide ? 4 : 2;
        // The fitter calls this each frame, so an unchanged column count must cost nothing.
        if (columns == _columns) return;
        _columns = columns;
        Arrange();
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
        var pager = UiWidgets.Place(root, "Pager", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(width, PagerHeight));
        view._pager = pager;
        view.Previous = Game.Core.Gameplay.PlayWidgets.RoundButton(pager, "Previous", new Vector2(0.5f, 0.5f), new Vector2(-220, 0), 100,
            Game.Core.Levels.LevelIcons.Left).Button;
        view.Next = Game.Core.Gameplay.PlayWidgets.RoundButton(pager, "Next", new Vector2(0.5f, 0.5f), new Vector2(220, 0), 100,
            Game.Core.Levels.LevelIcons.Right).Button;
        view.PageNumber = UiWidgets.Label(pager, "Number", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 70), 44, UiPalette.Hint);
        view.PageNumber.Wrap = false;
        view._pagerMirror.Place(view.Previous.Node).Turn(view.Previous.Node).Place(view.Next.Node).Turn(view.Next.Node);
        return root;
    }
}
