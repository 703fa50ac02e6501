using Platform.Nodes;

namespace Platform.Ui;

/// <summary>Fades a subtree (<see cref="Alpha"/> multiplies every tint below) and can block or pass input for it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, nothing in the subtree receives the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>When false, controls in the subtree ignore presses.</summary>
    public bool Interactable { get; set; } = true;
}
