/*
 * Holds the list that the controller fills and the handler advances and replaces.
 */
namespace Game.Core.Coins;

public sealed class FlightingCoinsModel : IFlightingCoinsModel
{
    public List<CoinContext> Contexts { get; set; } = new();
}
