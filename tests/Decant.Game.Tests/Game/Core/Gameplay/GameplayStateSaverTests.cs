/*
 * Checks when GameplayStateSaver writes the table and the level counters into ProgressStorage, and
 * when it must hold back. A test builds a FakeTable from strings, calls the saver's event methods
 * directly and reads the saved record back as strings of the same form. A push or a booster saves;
 * a win sets the saved level number to -1 and blocks saving from later pushes, until a new level,
 * a game start or a booster lifts the block.
 */
using Decant.Game.Tests.Support.Balls;
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Tiles;
using Game.Core.Gameplay;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Gameplay;

public class GameplayStateSaverTests
{
    /// <summary>
    /// Level can be swapped in the middle of a test, which stands for moving to the next level
    /// without building a new saver.
    /// </summary>
    private sealed class GameInfo : ICurrentGameInfo
    {
        public Level? Level { get; set; }
    }

    /// <summary>
    /// The four counters have different values, so a save that mixed two of them up would fail the
    /// comparison.
    /// </summary>
    private static Level MakeLevel(int id) =>
        new(id, 3, 1, 3, Array.Empty<TileId>(), Array.Empty<TileId>())
        {
            UndoCounter = 2,
            UndoLeft = 3,
            RestartCount = 4,
            AddBarrelCount = 1,
        };

    [Fact]
    public void A_save_copies_the_counters_and_every_tube_bottom_to_top()
    {
        var table = new FakeTable(3, "3 3 5", "", "5");
        var progress = new ProgressStorage();
        var saver = new GameplayStateSaver(table, progress, new GameInfo { Level = MakeLevel(7) });

        saver.OnPushed(table[0]);

        var data = progress.LevelSaveData!;
        Assert.Equal(7, progress.LevelSaveNumber);
        Assert.Equal((2, 3, 4, 1), (data.UndoCounter, data.UndoLeft, data.RestartCount, data.AddBarrelCount));
        // The saved text equals the text the table was built from, empty tube included, so neither
        // tube order nor tile order may change.
        Assert.Equal(new[] { "3 3 5", "", "5" }, data.Barrels.Select(b => string.Join(" ", b.Items)));
    }

    [Theory]
    [InlineData(EBoosterType.Restart)]
    [InlineData(EBoosterType.Skip)]
    [InlineData(EBoosterType.Undo)]
    [InlineData(EBoosterType.AddTube)]
    public void Every_booster_saves_the_new_table_as_a_change_to_write(EBoosterType booster)
    {
        var table = new FakeTable(3, "1", "");
        var progress = new ProgressStorage();
        var saver = new GameplayStateSaver(table, progress, new GameInfo { Level = MakeLevel(2) });
        saver.OnPushed(table[0]);
        // Read after the first save, so that the growth checked below can come from the booster
        // alone.
        var changes = progress.PlayChanges;
        table.AddTube(3, "2 2");

        saver.OnBoosterApply(booster);

        // The record is filled again in place; the storage still counts the new table, so the save writes it.
        Assert.True(progress.PlayChanges > changes, "the new table is not counted as a change");
        Assert.Equal(new[] { "1", "", "2 2" }, progress.LevelSaveData!.Barrels.Select(b => string.Join(" ", b.Items)));
    }

    [Fact]
    public void A_table_of_fewer_tubes_saved_over_a_larger_one_keeps_none_of_its_tubes()
    {
        var progress = new ProgressStorage();
        var large = new FakeTable(4, "1 2", "3", "", "4 4 4 4");
        // Both savers share one storage, so the second save meets a record that already holds four
        // tubes. The two extra ones must go, or a restored level 6 would have tubes of level 5.
        new GameplayStateSaver(large, progress, new GameInfo { Level = MakeLevel(5) }).OnPushed(large[0]);
        var small = new FakeTable(3, "", "2 2");

        new GameplayStateSaver(small, progress, new GameInfo { Level = MakeLevel(6) }).OnPushed(small[1]);

        Assert.Equal(6, progress.LevelSaveNumber);
        Assert.Equal(new[] { "", "2 2" }, progress.LevelSaveData!.Barrels.Select(b => string.Join(" ", b.Items)));
    }

    [Fact]
    public void A_win_drops_only_the_level_number_and_keeps_the_last_table()
    {
        var table = new FakeTable(3, "1 1 1");
        var progress = new ProgressStorage();
        var level = MakeLevel(4);
        var saver = new GameplayStateSaver(table, progress, new GameInfo { Level = level });
        saver.OnPushed(table[0]);

        saver.OnGameOver(new GameOverSignal(level, 0, false));

        // -1 marks that no level is in progress; the tubes stay in the record, so the number has
        // to be checked before they are used.
        Assert.Equal(-1, progress.LevelSaveNumber);
        Assert.Equal("1 1 1", string.Join(" ", progress.LevelSaveData!.Barrels[0].Items));
    }

    [Fact]
    public void Balls_landing_after_the_win_do_not_mark_the_won_table_as_in_progress_again()
    {
        var table = new FakeTable(3, "1 1 1", "");
        var progress = new ProgressStorage();
        var info = new GameInfo { Level = MakeLevel(4) };
        var saver = new GameplayStateSaver(table, progress, info);
        saver.OnPushed(table[0]);

        saver.OnGameOver(new GameOverSignal(info.Level, 9, true));
        // A late landing on the same level: saving here would put 4 back in place of -1 and offer
        // a won level as unfinished.
        saver.OnPushed(table[0]);
        Assert.Equal(-1, progress.LevelSaveNumber);

        // The next level saves again as usual.
        info.Level = MakeLevel(5);
        // No game start is sent here; the changed level in the game info is enough for the push to
        // save.
        saver.OnPushed(table[1]);
        Assert.Equal(5, progress.LevelSaveNumber);
    }

    [Fact]
    public void A_game_start_after_the_win_saves_again_even_when_it_replays_the_same_level()
    {
        var table = new FakeTable(3, "1 1 1");
        var progress = new ProgressStorage();
        var info = new GameInfo { Level = MakeLevel(4) };
        var saver = new GameplayStateSaver(table, progress, info);
        saver.OnGameOver(new GameOverSignal(info.Level!, 0, false));

        // The level object is the same one that was won, so comparing levels could not tell the
        // replay from a late landing. The game start has to lift the block.
        saver.OnGameStart(new GameStartSignal(info.Level!));
        saver.OnPushed(table[0]);

        Assert.Equal(4, progress.LevelSaveNumber);
    }

    [Fact]
    public void A_booster_after_the_win_saves_again()
    {
        var table = new FakeTable(3, "1 1 1");
        var progress = new ProgressStorage();
        var info = new GameInfo { Level = MakeLevel(4) };
        var saver = new GameplayStateSaver(table, progress, info);
        saver.OnGameOver(new GameOverSignal(info.Level!, 0, false));

        // The level is again unchanged and no game start comes, so it is the booster that ends the
        // block. The number is checked after both calls and does not show which of them wrote it.
        saver.OnBoosterApply(EBoosterType.Restart);
        saver.OnPushed(table[0]);

        Assert.Equal(4, progress.LevelSaveNumber);
    }
}
