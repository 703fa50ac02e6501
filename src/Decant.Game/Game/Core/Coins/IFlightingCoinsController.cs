using Platform.Nodes;

namespace Game.Core.Coins;

public interface IFlightingCoinsController
{
    /// <summary>Bursts coins out of <paramref name="source"/> and flies them into <paramref name="target"/>.</summary>
    void Flight(Node source, Node target, int count);
}
