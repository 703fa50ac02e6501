using System.Numerics;
using Game.Common.Animations;
using Game.Common.UI;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Levels.Hints;

/// <summary>The rules hint's markers: bobbing green arrows and still red crosses, placed over tubes; none takes a tap.</summary>
public sealed class HintRulesView : WindowView
{
    public const string TemplateName = "HintRulesView";

    /// <summary>Markers of each kind: more than the level's tubes with every extra tube added.</summary>
    public const int MarkerCount = 8;

    /// <summary>How far above a tube's mouth a marker's bottom sits.</summary>
    public const float MarkerGap = 24f;

    public Node[] ArrowTrue { get; private set; } = [];
    public Node[] ArrowWrong { get; private set; } = [];

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<HintRulesView>(TemplateName, fade: true);
        root.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        view.ArrowTrue = Markers(root, "Allowed", OverlayIcons.Allowed, bobbing: true);
        view.ArrowWrong = Markers(root, "Refused", OverlayIcons.Refused, bobbing: false);
        return root;
    }

    private static Node[] Markers(Node root, string name, Sprite sprite, bool bobbing)
    {
        var markers = new Node[MarkerCount];
        for (var i = 0; i < markers.Length; i++)
        {
            var marker = UiWidgets.Place(root, name + i, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
            var icon = UiWidgets.Place(marker, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(96, 96));
            icon.Rect!.Pivot = new Vector2(0.5f, 0f);
            var image = icon.AddComponent<Image>();
            image.Sprite = sprite;
            image.RaycastTarget = false;
            if (bobbing)
            {
                var jumping = icon.AddComponent<JumpingAnimation>();
                jumping.Amplitude = 14f;
                jumping.Speed = 6f;
                jumping.IsModule = true;
                jumping.Play();
            }
            marker.SetActive(false);
            markers[i] = marker;
        }
        return markers;
    }
}
