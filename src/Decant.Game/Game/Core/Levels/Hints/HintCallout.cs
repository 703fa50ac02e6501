using System.Numerics;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Ui;

namespace Game.Core.Levels.Hints;

/// <summary>A rounded callout with a caption and an amber arrow at its edge toward what it explains; it takes no taps.</summary>
public static class HintCallout
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <param name="pointDown">The arrow hangs under the callout pointing down; else it stands on top pointing up.</param>
    public static (Node Panel, Label Text, Node Arrow) Create(Node parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize, bool pointDown)
    {
        var panel = UiWidgets.Panel(parent, name, anchor, position, size);
        var images = new List<Image>();
        panel.GetComponentsInChildren(images);
        foreach (var image in images) image.RaycastTarget = false;
        var text = UiWidgets.Label(panel, "Text", Centre, Vector2.Zero, size - new Vector2(40, 28), fontSize, UiPalette.Title);
        var arrow = UiWidgets.Place(panel, "Arrow", new Vector2(0.5f, pointDown ? 0f : 1f), new Vector2(0, pointDown ? -30 : 30),
            new Vector2(56, 56));
        arrow.LocalRotation = pointDown ? 0f : 180f;
        var arrowImage = arrow.AddComponent<Image>();
        arrowImage.Sprite = OverlayIcons.Pointer;
        arrowImage.RaycastTarget = false;
        return (panel, text, arrow);
    }
}
