using Platform.Nodes;

namespace Game.Core.Gameplay;

/// <summary>Hands the play window's place for the level timer's panel to the timer.</summary>
public interface IGameplayWindowsInfrastructure
{
    /// <summary>The place, once the play window has given it; null before.</summary>
    Node? TimePanelPlace { get; }

    void SetTimePanelPlace(Node place);
}
