using System.Numerics;
using Game.Common.UI;
using Platform.Templates;
using Platform.Ui;

namespace Game.Menu.Help;

/// <summary>The keys-and-mouse help: a title, one line per way to play, and an OK button.</summary>
public sealed class HelpWindowView : WindowView
{
    public const string TemplateName = "HelpWindowView";

    /// <summary>How many lines the help has.</summary>
    public const int LineCount = 7;

    // The first line's top under the panel's top, and the air between one item's last line and the next.
    private const float LinesTop = 190f, LineGap = 44f;

    public Label Title { get; private set; } = null!;
    public Label[] Lines { get; private set; } = null!;
    public Button Ok { get; private set; } = null!;
    public Label OkText { get; private set; } = null!;

    /// <summary>
    /// Stacks the lines from the top, each box as tall as its text was broken, so every item stands the same
    /// distance under the one before, however many lines it takes.
    /// </summary>
    public void Arrange()
    {
        var y = -LinesTop;
        foreach (var line in Lines)
        {
            var count = Math.Max(1, line.LineCount);
            var height = line.FontSize * (1 + (count - 1) * line.LineSpacing);
            var rect = line.Node.Rect!;
            rect.SetSize(new Vector2(rect.Size.X, height));
            rect.AnchoredPosition = new Vector2(0, y - height / 2);
            y -= height + LineGap;
        }
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<HelpWindowView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        WindowFitter.Add(root, new Vector2(0, 1240 + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        var centre = new Vector2(0.5f, 0.5f);
        var panel = UiWidgets.Panel(root, "Panel", centre, Vector2.Zero, new Vector2(960, 1240));
        var top = new Vector2(0.5f, 1f);
        view.Title = UiWidgets.Label(panel, "Title", top, new Vector2(0, -90), new Vector2(840, 100), 64, UiPalette.Title);
        view.Lines = new Label[LineCount];
        for (var i = 0; i < LineCount; i++)
        {
            var line = UiWidgets.Label(panel, "Line" + i, top, new Vector2(0, -240 - i * 140), new Vector2(840, 46), 40, UiPalette.Text);
            line.Alignment = TextAlignment.Left;
            // Long items wrap onto more lines, and the stack makes room for them, rather than shrinking.
            line.AutoSize = false;
            view.Lines[i] = line;
        }
        Image okFace;
        (view.Ok, okFace, view.OkText) = UiWidgets.Button(panel, "Ok", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(420, 130), 48);
        okFace.Color = UiPalette.Preferred;
        view.OkText.Color = UiPalette.PreferredText;
        root.AddComponent<HelpLinesLayout>().View = view;
        return root;
    });
}
