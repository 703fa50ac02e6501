/*
 * Tests how GameOverCondition turns pushes on a table into a win. A test arms it with OnGameStart,
 * reports pushed tubes through OnPushed, and reads the result from the recording channel and the
 * coin storage. Both stores start from known values, 10 coins and newest level 12, which the
 * expected sums build on.
 */
using Decant.Game.Tests.Support.Balls;
using Game.Common.Data.Storages;
using Game.Core.Field.Tiles;
using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameOverConditionTests
{
    private sealed class GameInfo : ICurrentGameInfo
    {
        public Level? Level { get; set; }
    }

    private readonly RecordingGameplayChannel _channel = new();
    private readonly CurrencyStorage _currency = new() { Coins = 10 };
    private readonly ProgressStorage _progress = new() { LastLevel = 12 };

    private GameOverCondition Make(FakeTable table, Level level) =>
        new(table, _channel, _currency, new GameInfo { Level = level }, _progress, new SortedCondition());

    /// <summary>
    /// The piece lists can stay empty: the pay comes from the tube counts and the size, and
    /// sortedness from the table.
    /// </summary>
    private static Level MakeLevel(int id, int total, int empty, int size) =>
        new(id, total, empty, size, Array.Empty<TileId>(), Array.Empty<TileId>());

    /// <summary>
    /// The pay is filled tubes times size: (14 - 2) * 4 = 48 and (5 - 2) * 3 = 9. Level 5 is below
    /// LastLevel 12, so it pays 0 and isOpen is false.
    /// </summary>
    [Theory]
    [InlineData(12, 14, 2, 4, 48, true)]
    [InlineData(5, 14, 2, 4, 0, false)]
    [InlineData(12, 5, 2, 3, 9, true)]
    public void A_sorted_table_wins_once_paying_a_coin_per_piece_only_on_the_newest_level(
        int id, int total, int empty, int size, int coins, bool isOpen)
    {
        var table = new FakeTable(4, "1 1 1 1", "2 2 2 2", "");
        var level = MakeLevel(id, total, empty, size);
        var condition = Make(table, level);
        condition.OnGameStart(new GameStartSignal(level));

        // The table is sorted from the outset, so the first push wins; the second must add neither
        // a signal nor coins.
        condition.OnPushed(table[0]);
        condition.OnPushed(table[1]);

        var signal = Assert.Single(_channel.Overs);
        Assert.Same(level, signal.Level);
        Assert.Equal((coins, isOpen), (signal.LevelWin, signal.IsOpen));
        Assert.Equal(10 + coins, _currency.Coins);
    }

    [Fact]
    public void An_unsorted_table_or_a_table_before_the_game_start_sends_nothing()
    {
        var sorted = new FakeTable(4, "1 1 1 1", "");
        var unsorted = new FakeTable(4, "1 1 1 1", "2 2");
        var level = MakeLevel(12, 2, 1, 4);

        // Sorted, but never started, so this push must not win.
        Make(sorted, level).OnPushed(sorted[0]);
        var running = Make(unsorted, level);
        running.OnGameStart(new GameStartSignal(level));
        running.OnPushed(unsorted[1]);

        Assert.Empty(_channel.Overs);
        Assert.Equal(10, _currency.Coins);
    }

    [Fact]
    public void A_restart_arms_the_test_again()
    {
        var table = new FakeTable(4, "1 1 1 1");
        var level = MakeLevel(3, 1, 0, 4);
        var condition = Make(table, level);
        condition.OnGameStart(new GameStartSignal(level));
        condition.OnPushed(table[0]);
        condition.OnGameStart(new GameStartSignal(level));
        condition.OnPushed(table[0]);
        Assert.Equal(2, _channel.Overs.Count);
    }
}
