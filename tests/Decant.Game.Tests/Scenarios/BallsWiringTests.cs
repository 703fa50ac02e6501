/*
 * Boots the ball scene and asks its container for all listeners of each event, comparing their
 * type names with a fixed list. Since the lists keep the order in which the container returns
 * them, a swap fails just as a missing or doubled listener does. The last checks resolve the mover
 * and the selector, which must each have one registration.
 */
using Engine.Input;
using Game.Core.Boosters;
using Game.Core.Field.Mover;
using Game.Core.Field.Tubes;
using Game.Core.Fx;
using Game.Core.Gameplay;
using Game.Core.Hints;
using Game.Installers;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// Which services of the ball scene hear which event, in which order. A listener left out of a list (or a
/// handler that hears clicks behind the proxy's back) only shows up as a wrong game, so it is checked here.
/// </summary>
public class BallsWiringTests
{
    /// <summary>
    /// Matches the exact runtime type, so a subclass of a listed type is dropped. Services outside
    /// the given types are ignored, while one registered twice appears twice.
    /// </summary>
    private static string[] Names<T>(SceneHarness harness, params Type[] among) =>
        harness.GetAll<T>().Select(l => l!.GetType()).Where(among.Contains).Select(t => t.Name).ToArray();

    /// <summary>
    /// The only types the test sees, so a new play service goes unchecked until it is added here.
    /// The select handlers and the mover classes appear in none of the expected lists: they are
    /// named so that registering one as a listener fails the test.
    /// </summary>
    private static readonly Type[] PlayServices =
    {
        typeof(CurrentGameInfo), typeof(GameOverCondition), typeof(TubeSortedHandler), typeof(GameplayStateSaver),
        typeof(GameOverHandler), typeof(NoMoveCondition), typeof(MoveHistory), typeof(TubeSelectHandlerProxy),
        typeof(TubeSimpleSelectHandler), typeof(TubeAutoSelectHandler), typeof(BallsMoverStrategy),
        typeof(BallsMoverSimpleController), typeof(BallsMoverMultipleController), typeof(GameQuitController),
        typeof(FxEventListener),
    };

    [Fact]
    public void Every_listener_of_ball_play_is_registered_once_in_order_and_the_handlers_only_behind_the_proxy()
    {
        using var harness = SceneHarness.Boot(SceneInstallers.Balls);

        Assert.Equal(new[] { "CurrentGameInfo", "GameOverCondition", "GameplayStateSaver", "NoMoveCondition", "MoveHistory", "TubeSelectHandlerProxy" },
            Names<IGameStartListener>(harness, PlayServices));
        Assert.Equal(new[] { "GameOverHandler", "GameplayStateSaver" }, Names<IGameOverListener>(harness, PlayServices));
        // The proxy hears a click before the effects do. If TubeSimpleSelectHandler listened as
        // well, a third name would appear here and a click would reach it twice, once directly and
        // once through the proxy.
        Assert.Equal(new[] { "TubeSelectHandlerProxy", "FxEventListener" }, Names<ITubeClickListener>(harness, PlayServices));
        Assert.Equal(new[] { "GameOverCondition", "TubeSortedHandler", "GameplayStateSaver", "NoMoveCondition", "FxEventListener" },
            Names<ITubePushedListener>(harness, PlayServices));
        Assert.Equal(new[] { "TubeSortedHandler", "GameplayStateSaver", "NoMoveCondition" },
            Names<IBoosterListener>(harness, PlayServices));
        Assert.Equal(new[] { "FxEventListener" }, Names<ITubeJumpedListener>(harness, PlayServices));
        Assert.Equal(new[] { "GameQuitController" }, Names<IInputEscapeListener>(harness, PlayServices));
        Assert.IsType<BallsMoverStrategy>(harness.Get<ITilesMover>());
        Assert.IsType<TubeSelectHandlerProxy>(harness.Get<ITubeSelector>());
        // A single registration means that the simple and multiple controllers cannot be resolved
        // as movers beside the strategy.
        Assert.Single(harness.GetAll<ITilesMover>());
        Assert.Single(harness.GetAll<ITubeSelector>());
    }
}
