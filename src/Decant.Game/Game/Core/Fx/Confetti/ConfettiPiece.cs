using Platform.Nodes;
using Platform.Ui;

namespace Game.Core.Fx.Confetti;

/// <summary>One pooled scrap of paper: a node with its picture.</summary>
public sealed class ConfettiPiece
{
    public ConfettiPiece(Node parent)
    {
        Node = new Node("ConfettiPiece", parent);
        Image = Node.AddComponent<Image>();
        Image.RaycastTarget = false; // confetti never takes a tap meant for what lies under it
    }

    public Node Node { get; }
    public Image Image { get; }
}
