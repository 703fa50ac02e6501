/*
 * Lets the pool and the flight code handle a coin through IFlightingCoin while the calls go to the
 * view's node.
 */
using System.Numerics;
using Platform.Nodes;

namespace Game.Core.Coins;

public sealed class FlightingCoinItem : IFlightingCoin
{
    private readonly FlightingCoinView _view;

    public FlightingCoinItem(FlightingCoinView view) => _view = view;

    public Vector3 Position
    {
        get => _view.Node.WorldPosition;
        set => _view.Node.WorldPosition = value;
    }

    public void SetActive(bool active) => _view.Node.SetActive(active);

    /// <summary>
    /// The world position is not kept, so set Position after attaching, not before.
    /// </summary>
    public void Attach(Node parent) => _view.Node.SetParent(parent, keepWorldPosition: false);
}
