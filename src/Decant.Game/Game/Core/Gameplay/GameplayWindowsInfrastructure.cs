/*
 * Keeps the place GameplayWindow hands over in its constructor; a later call replaces it.
 */
using Platform.Nodes;

namespace Game.Core.Gameplay;

public sealed class GameplayWindowsInfrastructure : IGameplayWindowsInfrastructure
{
    public Node? TimePanelPlace { get; private set; }

    public void SetTimePanelPlace(Node place) => TimePanelPlace = place;
}
