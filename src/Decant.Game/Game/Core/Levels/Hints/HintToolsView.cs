using System.Numerics;
using Game.Common.UI;
using Game.Core.Gameplay;
using Platform.Nodes;
using Platform.Templates;
using Platform.Ui;

namespace Game.Core.Levels.Hints;

/// <summary>Three callouts standing on the restart, undo and add-tube buttons below the table; none takes a tap.</summary>
public sealed class HintToolsView : WindowView, ITableBandClaim
{
    public const string TemplateName = "HintToolsView";

    // Over the play window's first three booster buttons (190 up, buttons of 176); narrower than their spacing.
    private const float ButtonStep = GameplayWindowView.BoosterStep;
    private const float CalloutRow = 380f;
    private static readonly Vector2 CalloutSize = new(ButtonStep - 12, 150);

    public float TopDepth => 0f;

    /// <summary>The callouts' tops: the table stands above them while they show.</summary>
    public float BottomHeight => CalloutRow + CalloutSize.Y / 2;

    public Label Restart { get; private set; } = null!;
    public Label Undo { get; private set; } = null!;
    public Label AddTube { get; private set; } = null!;

    public static ObjectTemplate CreateTemplate() => new(TemplateName, Build);

    private static Node Build()
    {
        var (root, view) = WindowTemplate.Root<HintToolsView>(TemplateName, fade: true);
        root.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        view.Restart = Caption(root, "Restart", -1.5f * ButtonStep);
        view.Undo = Caption(root, "Undo", -0.5f * ButtonStep);
        view.AddTube = Caption(root, "AddTube", 0.5f * ButtonStep);
        return root;
    }

    private static Label Caption(Node root, string name, float x) =>
        HintCallout.Create(root, name, new Vector2(0.5f, 0f), new Vector2(x, CalloutRow), CalloutSize, 36, pointDown: true).Text;
}
