using Platform.Nodes;
using Platform.Randomness;

namespace Game.Core.Coins;

/// <summary>
/// Launches a burst of 4 to 20 coins, one every 0.02 s. Both ends are read once, at launch: a coin flies to
/// where the counter was, even if a window moves meanwhile.
/// </summary>
public sealed class FlightingCoinsController : IFlightingCoinsController
{
    public const int MinCoins = 4;
    public const int MaxCoins = 20;
    public const float DelayStep = 0.02f;
    public const float BurstRadius = 300f;

    private readonly IFlightingCoinsModel _model;
    private readonly IRandomSource _random;

    public FlightingCoinsController(IFlightingCoinsModel model, IRandomSource random)
    {
        _model = model;
        _random = random;
    }

    public void Flight(Node source, Node target, int count)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(target);
        var n = Math.Clamp(count, MinCoins, MaxCoins);
        var start = source.WorldPosition;
        var end = target.WorldPosition;
        for (var i = 0; i < n; i++)
        {
            _model.Contexts.Add(new CoinContext
            {
                DelayBeforeCreate = DelayStep * i,
                Time1 = _random.Range(0.2f, 0.7f),
                Time2 = _random.Range(0.4f, 0.7f),
                PointStart = start,
                PointMedium = start + BurstRadius * _random.InsideUnitSphere(),
                PointEnd = end,
            });
        }
    }
}
