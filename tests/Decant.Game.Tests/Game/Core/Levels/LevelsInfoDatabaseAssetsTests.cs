/*
 * Checks the level editor state kept in LevelsInfoDatabaseAssets: a list of entries, the index
 * CurrentLevel, and edited fields beside them. Save copies the fields into the current entry and
 * Load copies the entry into the fields; Reload, Next and Back build on these copies. The order
 * matters, since a load before a save drops the edit. Of and Edited turn an entry and the fields
 * into tuples that can be compared.
 */
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Levels;

public class LevelsInfoDatabaseAssetsTests
{
    private static LevelInfo Info(int total, int empty, int size, int seed, bool shuffle = false) =>
        new() { Total = total, Empty = empty, Size = size, Seed = seed, Shuffle = shuffle };

    private static (int, int, int, int, bool) Of(LevelInfo i) => (i.Total, i.Empty, i.Size, i.Seed, i.Shuffle);

    /// <summary>
    /// Lists the fields in the same order as Of, so one expected tuple serves both sides;
    /// IsRandomRange is the field that matches Shuffle.
    /// </summary>
    private static (int, int, int, int, bool) Edited(LevelsInfoDatabaseAssets a) =>
        (a.BarrelsTotal, a.BarrelsEmpty, a.BarrelsSize, a.Seed, a.IsRandomRange);

    [Fact]
    public void The_editor_starts_from_the_defaults()
    {
        var assets = new LevelsInfoDatabaseAssets();

        Assert.Equal((4, 1, 4), (assets.BarrelsTotal, assets.BarrelsEmpty, assets.BarrelsSize));
    }

    [Fact]
    public void Get_appends_blank_entries_up_to_the_number()
    {
        var assets = new LevelsInfoDatabaseAssets { Levels = { Info(5, 2, 4, 9) } };

        // The list holds only index 0, so asking for index 3 appends three blanks and returns the
        // last of them, the stored object itself and not a copy.
        var entry = assets.Get(3);

        Assert.Equal(4, assets.Levels.Count);
        Assert.Same(assets.Levels[3], entry);
        Assert.Equal((0, 0, 0, 0, false), Of(entry));
        Assert.Equal((5, 2, 4, 9, false), Of(assets.Levels[0]));
    }

    [Fact]
    public void Save_and_load_copy_between_the_editor_and_the_current_entry()
    {
        var assets = new LevelsInfoDatabaseAssets { Levels = { Info(5, 2, 4, 9), Info(7, 2, 5, 11, true) }, CurrentLevel = 1 };

        // Load comes before the edit because Save writes all the fields: without it the entry's
        // size 5 would be overwritten by the default 4.
        assets.Load();
        Assert.Equal((7, 2, 5, 11, true), Edited(assets));

        assets.BarrelsTotal = 8;
        assets.Seed = 12;
        assets.Save();
        Assert.Equal((8, 2, 5, 12, true), Of(assets.Levels[1]));
    }

    [Fact]
    public void Reload_saves_calls_the_hook_then_loads_while_reload_without_save_drops_the_edit()
    {
        var assets = new LevelsInfoDatabaseAssets { Levels = { Info(5, 2, 4, 9) } };
        var seen = new List<int>();
        // The hook reads the entry, not the field, so it tells whether the save has already
        // happened when it runs.
        assets.onReload = () => seen.Add(assets.Levels[0].Total);

        assets.BarrelsTotal = 6;
        assets.BarrelsEmpty = 2;
        assets.BarrelsSize = 4;
        assets.Seed = 9;
        assets.Reload();
        assets.BarrelsTotal = 12;
        // The 12 was never saved, so the hook sees 6 again and the load puts 6 back into the
        // field.
        assets.ReloadWithoutSave();

        Assert.Equal(new[] { 6, 6 }, seen);
        Assert.Equal(6, assets.BarrelsTotal);
    }

    [Fact]
    public void Next_with_copy_carries_the_edited_values_onto_a_new_level()
    {
        var assets = new LevelsInfoDatabaseAssets { Levels = { Info(5, 2, 4, 9) }, Copy = true };
        assets.Load();
        assets.Seed = 77;

        // The edit is saved to level 0 before the move, so seed 77 ends up in both the old entry
        // and the new one.
        assets.Next(1);

        Assert.Equal(1, assets.CurrentLevel);
        Assert.Equal((5, 2, 4, 77, false), Of(assets.Levels[0]));
        Assert.Equal((5, 2, 4, 77, false), Of(assets.Levels[1]));
        Assert.Equal((5, 2, 4, 77, false), Edited(assets));
    }

    [Fact]
    public void Next_without_copy_opens_a_blank_level_and_next_onto_an_existing_one_loads_it()
    {
        var assets = new LevelsInfoDatabaseAssets { Levels = { Info(5, 2, 4, 9), Info(7, 2, 5, 11) } };
        assets.Load();

        assets.Next(1);
        Assert.Equal((7, 2, 5, 11, false), Edited(assets));

        // From index 1, two steps lead to index 3, so entries 2 and 3 are appended; Copy is off,
        // so the fields turn blank.
        assets.Next(2);
        Assert.Equal(3, assets.CurrentLevel);
        Assert.Equal(4, assets.Levels.Count);
        Assert.Equal((0, 0, 0, 0, false), Edited(assets));
    }

    [Theory]
    [InlineData(5, 2, 3)]
    [InlineData(5, 5, 0)]
    [InlineData(2, 7, 0)]
    public void Back_stops_at_level_zero(int from, int k, int expected)
    {
        var assets = new LevelsInfoDatabaseAssets { CurrentLevel = from };
        assets.Get(from);
        var calls = 0;
        assets.onReload = () => calls++;

        // 5 − 2 gives 3, while 2 − 7 = −5 is held at 0. The hook runs once in either case.
        assets.Back(k);

        Assert.Equal(expected, assets.CurrentLevel);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_hook_is_not_part_of_the_asset()
    {
        // The text leaves onReload out and must still parse, with the hook left null.
        var json = """
            { "Levels": [ { "Total": 3, "Empty": 1, "Size": 4, "Seed": 1, "Shuffle": false } ], "CurrentLevel": 0,
              "BarrelsTotal": 4, "BarrelsEmpty": 1, "BarrelsSize": 4, "Seed": 0, "IsRandomRange": false, "Copy": false }
            """;

        var assets = Platform.Assets.AssetLoader.Parse<LevelsInfoDatabaseAssets>(json, "LevelsInfoDatabaseAssets.json");

        Assert.Single(assets.Levels);
        Assert.Null(assets.onReload);
        Assert.Equal(4, assets.BarrelsTotal);
    }
}
