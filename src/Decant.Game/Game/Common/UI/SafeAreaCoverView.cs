using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Common.UI;

/// <summary>The band that covers the cut-outs above the safe area, in the screen's background colour.</summary>
public sealed class SafeAreaCoverView : Component, ISafeAreaView
{
    public const string TemplateName = "SafeAreaCoverView";
    private static readonly Color CoverColor = Color.FromHex("#0B0F24");

    public void SetVisible(bool visible) => Node.SetActive(visible);

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var root = new Node(TemplateName);
        root.EnsureRect().Stretch();
        root.AddComponent<SafeAreaCoverView>();
        // The band hangs above the fitted top edge, over whatever the cut-outs hide.
        var band = new Node("Band", root);
        var rect = band.EnsureRect();
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, 600);
        var image = band.AddComponent<Image>();
        image.Sprite = SpriteLibrary.Shared.White;
        image.Color = CoverColor;
        return root;
    }
}
