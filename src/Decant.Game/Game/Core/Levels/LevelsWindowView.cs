using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Levels;

/// <summary>
/// The levels window: a rounded panel with the title and a close button, a five-by-five grid of level
/// buttons, and below it the page range between the left, home and right buttons.
/// </summary>
public sealed class LevelsWindowView : WindowView
{
    public const string TemplateName = "LevelsWindowView";
    public const int Columns = 5;
    private const float Cell = 184;

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public Label Title { get; private set; } = null!;
    public Button Close { get; private set; } = null!;

    /// <summary>The picture of the mode whose levels these are, facing the close button.</summary>
    public Image ModePicture { get; private set; } = null!;
    public Button Left { get; private set; } = null!;
    public Button Home { get; private set; } = null!;
    public Button Right { get; private set; } = null!;
    public Label Pages { get; private set; } = null!;

    /// <summary>Where the level buttons go, in reading order.</summary>
    public Node LevelParent { get; private set; } = null!;

    /// <summary>The place of the <paramref name="index"/>th level button, from the middle of the grid.</summary>
    public static Vector2 CellPosition(int index) =>
        new((index % Columns - Columns / 2) * Cell, (Columns / 2 - index / Columns) * Cell);

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<LevelsWindowView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        WindowFitter.Add(root, new Vector2(0, 1440 + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        var panel = UiWidgets.Panel(root, "Panel", Centre, new Vector2(0, 10), new Vector2(1000, 1420));
        view.Title = UiWidgets.Label(panel, "Title", Centre, new Vector2(0, 610), new Vector2(640, 110), 76, UiPalette.Title);
        view.Close = PlayWidgets.RoundButton(panel, "Close", Centre, new Vector2(408, 610), 108,
            SpriteLibrary.Shared.Get(SpriteNames.IconClose)).Button;
        view.ModePicture = UiWidgets.Place(panel, "Mode", Centre, new Vector2(-408, 610), new Vector2(120, 120)).AddComponent<Image>();
        view.ModePicture.PreserveAspect = true;
        view.ModePicture.RaycastTarget = false;
        view.Pages = UiWidgets.Label(panel, "Pages", Centre, new Vector2(0, 528), new Vector2(400, 56), 40, UiPalette.Hint);
        view.Pages.Wrap = false;

        view.LevelParent = UiWidgets.Place(panel, "Levels", Centre, new Vector2(0, 20), new Vector2(Cell * Columns, Cell * Columns));

        view.Left = PlayWidgets.RoundButton(panel, "Left", Centre, new Vector2(-300, -580), 136, LevelIcons.Left).Button;
        view.Home = PlayWidgets.RoundButton(panel, "Home", Centre, new Vector2(0, -580), 136, LevelIcons.HomeIcon).Button;
        view.Right = PlayWidgets.RoundButton(panel, "Right", Centre, new Vector2(300, -580), 136, LevelIcons.Right).Button;
        return root;
    });
}
