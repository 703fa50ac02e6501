/*
 * Tests how game start and game over signals travel from GameplayEventChannel through
 * GameplayEventSubscriber to the listeners, and how CurrentGameInfo reacts to a start. The named
 * listeners share one log, which makes the calling order visible. Creating the subscriber is
 * enough to connect the listeners to the channel; a signal sent before that is lost.
 */
using Game.Common.Data.Storages;
using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameplayEventsTests
{
    private sealed class Listener : IGameStartListener, IGameOverListener
    {
        private readonly List<string> _log;
        private readonly string _name;
        private readonly bool _throws;

        public Listener(List<string> log, string name, bool throws = false)
        {
            _log = log;
            _name = name;
            _throws = throws;
        }

        public void OnGameStart(GameStartSignal signal)
        {
            // Logged before the throw, so a failing listener still shows that it was reached.
            _log.Add($"{_name} start {signal.Level.Id}");
            if (_throws) throw new InvalidOperationException(_name);
        }

        public void OnGameOver(GameOverSignal signal) => _log.Add($"{_name} over {signal.LevelWin}");
    }

    /// <summary>
    /// The global prefix is needed because, inside this namespace, a plain Game would resolve to
    /// Decant.Game.Tests.Game.
    /// </summary>
    private static readonly Level SomeLevel = new(7, 2, 0, 2, Array.Empty<global::Game.Core.Field.Tiles.TileId>(), Array.Empty<global::Game.Core.Field.Tiles.TileId>());

    [Fact]
    public void Every_listener_hears_each_event_in_list_order_with_the_same_signal()
    {
        var log = new List<string>();
        var channel = new GameplayEventChannel();
        var listeners = new[] { new Listener(log, "a"), new Listener(log, "b"), new Listener(log, "c") };
        // The game-over listeners are passed in reverse, so the log proves that the two lists are
        // kept apart and walked in their own order: a, b, c and then c, b, a.
        _ = new GameplayEventSubscriber(channel, listeners, listeners.Reverse());

        channel.GameStart(new GameStartSignal(SomeLevel));
        channel.GameOver(new GameOverSignal(SomeLevel, 25, true));

        Assert.Equal(new[] { "a start 7", "b start 7", "c start 7", "c over 25", "b over 25", "a over 25" }, log);
    }

    [Fact]
    public void A_throwing_listener_stops_the_walk_and_the_error_reaches_the_sender()
    {
        var log = new List<string>();
        var channel = new GameplayEventChannel();
        var listeners = new[] { new Listener(log, "a"), new Listener(log, "b", throws: true), new Listener(log, "c") };
        _ = new GameplayEventSubscriber(channel, listeners, listeners);

        // The exception arrives unwrapped at the caller of GameStart, and c, after b in the list,
        // is never told.
        var error = Assert.Throws<InvalidOperationException>(() => channel.GameStart(new GameStartSignal(SomeLevel)));

        Assert.Equal("b", error.Message);
        Assert.Equal(new[] { "a start 7", "b start 7" }, log);
    }

    [Fact]
    public void Without_a_subscriber_the_channel_drops_events_and_a_new_subscriber_replaces_the_old()
    {
        var channel = new GameplayEventChannel();
        // Nothing is subscribed yet; the call must pass without an exception, and the signal is
        // not kept for later subscribers.
        channel.GameStart(new GameStartSignal(SomeLevel));
        var first = new List<int>();
        var second = new List<int>();

        channel.Subscribe((GameStartSignal s) => first.Add(s.Level.Id));
        // The channel holds one start handler, so this one displaces the first instead of joining
        // it.
        channel.Subscribe((GameStartSignal s) => second.Add(s.Level.Id));
        channel.GameStart(new GameStartSignal(SomeLevel));

        Assert.Empty(first);
        Assert.Equal(new[] { 7 }, second);
    }

    [Fact]
    public void The_current_game_follows_every_start()
    {
        var progress = new ProgressStorage { CurrentLevel = 2, LastLevel = 9 };
        var info = new CurrentGameInfo(progress);
        Assert.Null(info.Level);

        info.OnGameStart(new GameStartSignal(SomeLevel));

        Assert.Same(SomeLevel, info.Level);
        // Only the current level moves, from 2 to 7; the newest level stays at 9, since starting a
        // level is no progress.
        Assert.Equal(7, progress.CurrentLevel);
        Assert.Equal(9, progress.LastLevel);
    }
}
