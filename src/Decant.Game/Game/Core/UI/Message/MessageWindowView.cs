using System.Numerics;
using Game.Common.UI;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.UI.Message;

/// <summary>
/// The dialog: a rounded panel over the dimmed screen with the title, the message and one or two buttons;
/// the preferred answer's button is warm and bright, the other quiet.
/// </summary>
public sealed class MessageWindowView : WindowView
{
    public const string TemplateName = "MessageWindowView";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 FirstPosition = new(-200, -215);
    private static readonly Vector2 SecondPosition = new(200, -215);
    private static readonly Vector2 SinglePosition = new(0, -215);

    private Color _colorPreffered = UiPalette.Preferred;
    private Color _colorUnwanted = UiPalette.Unwanted;

    public Label Title { get; private set; } = null!;
    public Label Message { get; private set; } = null!;
    public Button FirstButton { get; private set; } = null!;
    public Button SecondButton { get; private set; } = null!;
    public Label FirstLabel { get; private set; } = null!;
    public Label SecondLabel { get; private set; } = null!;
    private Image FirstImage { get; set; } = null!;
    private Image SecondImage { get; set; } = null!;

    /// <summary>The colour of the first button: preferred or unwanted.</summary>
    public Color FirstColor => FirstImage.Color;

    public Color SecondColor => SecondImage.Color;

    /// <summary>Sets the texts; a button without a label is hidden and a lone button sits in the middle.</summary>
    /// <param name="rightToLeft">A right-to-left reader meets the first button on the right.</param>
    public void Fill(string title, string message, string first, string second, bool rightToLeft = false)
    {
        Title.Text = title;
        Message.Text = message;
        FirstLabel.Text = first;
        SecondLabel.Text = second;
        FirstButton.Node.SetActive(first.Length > 0);
        SecondButton.Node.SetActive(second.Length > 0);
        var single = first.Length == 0 || second.Length == 0;
        var side = rightToLeft ? new Vector2(-1, 1) : Vector2.One;
        FirstButton.Node.Rect!.AnchoredPosition = single ? SinglePosition : FirstPosition * side;
        SecondButton.Node.Rect!.AnchoredPosition = single ? SinglePosition : SecondPosition * side;
    }

    /// <summary>Highlights the first button when <paramref name="firstPreferred"/>, else the second.</summary>
    public void SetPreferred(bool firstPreferred)
    {
        Paint(FirstImage, FirstLabel, firstPreferred);
        Paint(SecondImage, SecondLabel, !firstPreferred);
    }

    private void Paint(Image image, Label label, bool preferred)
    {
        image.Color = preferred ? _colorPreffered : _colorUnwanted;
        label.Color = preferred ? UiPalette.PreferredText : UiPalette.UnwantedText;
    }

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, view) = WindowTemplate.Root<MessageWindowView>(TemplateName, fade: true);
        // A short window shows the whole panel, scaled down.
        WindowFitter.Add(root, new Vector2(0, 780 + WindowFitter.Margin));
        UiWidgets.Dim(root, UiPalette.Dim);
        var panel = UiWidgets.Panel(root, "Panel", Centre, new Vector2(0, 40), new Vector2(900, 700));
        view.Title = UiWidgets.Label(panel, "Title", Centre, new Vector2(0, 250), new Vector2(780, 110), 66, UiPalette.Title);
        view.Message = UiWidgets.Label(panel, "Message", Centre, new Vector2(0, 60), new Vector2(780, 240), 46, UiPalette.Text);
        view.Message.LineSpacing = 1.25f;
        (view.FirstButton, view.FirstImage, view.FirstLabel) =
            UiWidgets.Button(panel, "FirstButton", Centre, FirstPosition, new Vector2(340, 136), 52);
        (view.SecondButton, view.SecondImage, view.SecondLabel) =
            UiWidgets.Button(panel, "SecondButton", Centre, SecondPosition, new Vector2(340, 136), 52);
        return root;
    });
}
