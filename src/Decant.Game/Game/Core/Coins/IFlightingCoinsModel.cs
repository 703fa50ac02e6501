namespace Game.Core.Coins;

/// <summary>The coins in the air, in the order they were launched.</summary>
public interface IFlightingCoinsModel
{
    List<CoinContext> Contexts { get; set; }
}
