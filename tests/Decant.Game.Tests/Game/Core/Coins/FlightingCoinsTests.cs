/*
 * Runs the flying-coins effect without a scene. The controller puts one context per coin into the
 * shared model, and the handler's Update, called once per frame, takes a coin from the pool when
 * its turn comes, moves it to the burst point and then to the target. On landing the handler plays
 * the sound, returns the coin and drops its context. Tests therefore call Flight first and then
 * step Update themselves.
 */
using System.Numerics;
using Decant.Game.Tests.Support.Balls;
using Engine.HierarchyParents;
using Engine.Prefabs;
using Game.Common.UI;
using Game.Core.Coins;
using Game.Core.Fx;
using Platform.Nodes;
using Platform.Randomness;
using Platform.Scenes;

namespace Decant.Game.Tests.Game.Core.Coins;

/// <summary>Coins launched, moved frame by frame, landed in the target and parked in the pool, with real views.</summary>
public class FlightingCoinsTests
{
    private const float Frame = 1f / 60f;

    private readonly World _world = new();
    private readonly FlightingCoinsModel _model = new();
    private readonly RecordingFx _fx = new();
    private readonly FlightingCoinPool _pool;
    private readonly FlightingCoinsController _controller;
    private readonly FlightingCoinsHandler _handler;
    private readonly CanvasProvider _canvases;
    private readonly Node _source;
    private readonly Node _target;

    /// <summary>
    /// The random source has a fixed seed, so burst points are the same in every run.
    /// </summary>
    public FlightingCoinsTests()
    {
        var parents = new ParentsProvider(_world);
        var prefabs = new PrefabsDatabase(new[] { new PrefabsCollection(FlightingCoinView.CreateTemplate()) });
        _pool = new FlightingCoinPool(new FlightingCoinFactory(prefabs, parents), parents);
        _canvases = new CanvasProvider(new CanvasFactory(_world));
        _controller = new FlightingCoinsController(_model, new RandomSource(5));
        _handler = new FlightingCoinsHandler(_model, _pool, _canvases, _fx);
        _source = new Node("Source", _world.SceneRoot) { LocalPosition = new Vector3(100, 200, 0) };
        _target = new Node("Target", _world.SceneRoot) { LocalPosition = new Vector3(-400, 900, 0) };
    }

    private Node CoinsLayer => _canvases.Get(ECanvasSort.Coins).Parent;

    /// <summary>
    /// The number of coins is held between 4 and 20: a reward of 1 still sends 4, and one of 100
    /// sends 20.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 4)]
    [InlineData(12, 12)]
    [InlineData(25, 20)]
    [InlineData(100, 20)]
    public void A_flight_sends_between_4_and_20_coins_every_one_landing_with_its_sound(int count, int flown)
    {
        _controller.Flight(_source, _target, count);
        Assert.Equal(flown, _model.Contexts.Count);

        // 120 frames are two seconds, long enough for the last of 20 coins to start and land.
        for (var i = 0; i < 120; i++) _handler.Update(Frame);

        Assert.Empty(_model.Contexts);
        Assert.Equal(Enumerable.Repeat(EFxGameType.SimpleCoins, flown), _fx.Played);
        Assert.Equal(flown, _pool.StoredCount);
        Assert.Empty(CoinsLayer.Children);
    }

    [Fact]
    public void The_first_coin_is_placed_on_the_first_frame_and_the_twentieth_after_about_0_38_s()
    {
        _controller.Flight(_source, _target, 20);
        // A copy is taken because the model drops contexts as coins land, which would shift the
        // index of the twentieth.
        var contexts = _model.Contexts.ToList();

        _handler.Update(Frame);
        Assert.NotNull(contexts[0].Coin);
        // A context has no coin until its start delay has passed.
        Assert.Null(contexts[1].Coin);
        Assert.Equal(_source.WorldPosition, contexts[0].Coin!.Position);
        Assert.Single(CoinsLayer.Children);

        var frames = 1;
        while (contexts[19].Coin == null) { _handler.Update(Frame); frames++; }
        // The twentieth coin waits for 19 gaps, about 0.02 s each. Frames are whole, so it appears
        // at frame 23 or so (0.383 s), and the tolerance allows for about one frame.
        Assert.Equal(0.38f, frames * Frame, 0.02f);
    }

    [Fact]
    public void A_coin_bursts_out_to_its_burst_point_and_then_lands_exactly_on_the_target()
    {
        _controller.Flight(_source, _target, 4);
        var context = _model.Contexts[0];
        // The burst point is random, so only its distance from the source can be checked, with a
        // little room for rounding.
        Assert.True(Vector3.Distance(context.PointMedium, _source.WorldPosition) <= FlightingCoinsController.BurstRadius + 0.01f);

        _handler.Update(Frame);
        // The coin is kept in a local so its position can still be read after the context is
        // finished. The loop below runs only the first phase, whose end must fall exactly on the
        // burst point.
        var coin = context.Coin!;
        while (context.ElapsedTime1 < context.Time1) _handler.Update(Frame);
        Assert.Equal(context.PointMedium, coin.Position);
        Vector3 last = default;
        // Remembers the position one frame before landing. It must already be nearer to the target
        // than the burst point was, which shows that the coin travels there and does not jump in
        // the last frame.
        while (!context.IsFinished) { last = coin.Position; _handler.Update(Frame); }
        Assert.True(Vector3.Distance(_target.WorldPosition, coin.Position) < 0.01f, $"landed at {coin.Position}");
        Assert.True(Vector3.Distance(_target.WorldPosition, last) < Vector3.Distance(_target.WorldPosition, context.PointMedium));
    }

    [Fact]
    public void Coins_of_a_second_flight_come_from_the_pool_and_no_coin_is_ever_destroyed()
    {
        _controller.Flight(_source, _target, 6);
        for (var i = 0; i < 120; i++) _handler.Update(Frame);
        var parked = _pool.StoredCount;

        _controller.Flight(_source, _target, 4);
        // Ten frames are enough for all four coins to start but too few for any to land, so four
        // are missing from the pool and four are active in the layer. The pool shrinking by
        // exactly four shows that no new coin was made.
        for (var i = 0; i < 10; i++) _handler.Update(Frame);

        Assert.Equal(parked - 4, _pool.StoredCount);
        Assert.Equal(4, CoinsLayer.Children.Count(c => c.ActiveSelf));
    }
}
