/*
 * Builds the curtain by adding a white image, tinted with the curtain colour, to a window root
 * made with fade on; attaching, showing and hiding come from the WindowView base.
 */
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Common.UI;

/// <summary>The curtain: the screen's background colour over everything, faded in and out.</summary>
public sealed class CurtainView : WindowView
{
    public const string TemplateName = "CurtainView";
    private static readonly Color CurtainColor = Color.FromHex("#0B0F24");

    public static ObjectTemplate CreateTemplate() => new(TemplateName, () =>
    {
        var (root, _) = WindowTemplate.Root<CurtainView>(TemplateName, fade: true);
        var image = root.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.White;
        image.Color = CurtainColor;
        return root;
    });
}
