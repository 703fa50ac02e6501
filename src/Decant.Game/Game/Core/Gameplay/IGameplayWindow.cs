using Platform.Nodes;

namespace Game.Core.Gameplay;

/// <summary>What the hints, the tutorial and the no-move panel use of the play window.</summary>
public interface IGameplayWindow
{
    /// <summary>Where overlays over the table attach.</summary>
    Node ParentContent { get; }

    void SetTooltip(string text);

    /// <summary>Shows or hides the buttons above and below the table.</summary>
    void SetPanelEnable(bool enable);
}
