/*
 * Takes each launched context through waiting, burst, flight and arrival, one stage at most per
 * frame. Coins come from the pool when their delay runs out and go back when the flight ends.
 */
using Engine.Mediators;
using Game.Common.UI;
using Game.Core.Fx;

namespace Game.Core.Coins;

/// <summary>
/// Moves every coin in the air once a frame: out fast and slowing, then in slow and speeding up. A steady
/// frame allocates nothing; the list is rebuilt only in a frame in which a coin arrived.
/// </summary>
public sealed class FlightingCoinsHandler : IUpdatable
{
    private readonly IFlightingCoinsModel _model;
    private readonly IFlightingCoinPool _pool;
    private readonly ICanvasProvider _canvasProvider;
    private readonly IFxController _fxController;

    public FlightingCoinsHandler(IFlightingCoinsModel model, IFlightingCoinPool pool, ICanvasProvider canvasProvider,
        IFxController fxController)
    {
        _model = model;
        _pool = pool;
        _canvasProvider = canvasProvider;
        _fxController = fxController;
    }

    public void Update(float deltaTime)
    {
        var contexts = _model.Contexts;
        if (contexts.Count == 0) return;
        var arrived = false;
        foreach (var context in contexts)
            arrived |= Advance(context, deltaTime);
        // Filtering waits until the loop is over, since a list must not change while it is
        // enumerated. The model gets a new list, so read Contexts afresh instead of keeping a
        // reference.
        if (arrived) _model.Contexts = contexts.FindAll(static c => !c.IsFinished);
    }

    private bool Advance(CoinContext context, float deltaTime)
    {
        if (context.IsFinished) return false;
        // Zero still counts as waiting. With 0.016 s frames, a delay of 0 drops to -0.016 and
        // places the coin in the first update; 0.02 drops to 0.004, then places it in the second.
        if (context.DelayBeforeCreate >= 0)
        {
            context.DelayBeforeCreate -= deltaTime;
            if (context.DelayBeforeCreate < 0) Place(context);
            return false;
        }
        var coin = context.Coin!;
        if (context.ElapsedTime1 < context.Time1)
        {
            context.ElapsedTime1 += deltaTime;
            // The square root makes the start fast: a quarter of the time covers half the way. The
            // cap stops an overshoot on a long frame.
            var k = MathF.Min(MathF.Sqrt(context.ElapsedTime1 / context.Time1), 1f);
            coin.Position = context.PointStart + k * (context.PointMedium - context.PointStart);
            return false;
        }
        context.ElapsedTime2 += deltaTime;
        var t = context.ElapsedTime2 / context.Time2;
        // Squaring makes the start slow: half the time covers a quarter of the way.
        coin.Position = context.PointMedium + MathF.Min(t * t, 1f) * (context.PointEnd - context.PointMedium);
        if (context.ElapsedTime2 <= context.Time2) return false;
        _pool.Put(coin);
        _fxController.Play(EFxGameType.SimpleCoins);
        context.IsFinished = true;
        return true;
    }

    private void Place(CoinContext context)
    {
        var coin = _pool.Get();
        // Attach before setting the position, because attaching does not keep the world position.
        coin.Attach(_canvasProvider.Get(ECanvasSort.Coins).Parent);
        coin.Position = context.PointStart;
        context.Coin = coin;
    }
}
