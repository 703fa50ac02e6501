/*
 * Deals, restores and clears tables through FieldFixture, without booting a scene, and follows
 * individual tiles and tubes through their pools. Building takes pieces from the pools,
 * Table.Clear puts them back, and clearing the pools themselves destroys what they hold. Many
 * tests therefore keep the objects of the first build in arrays and compare them by identity
 * later, with the fixture's TilesMade and TubesMade telling reuse from creation.
 */
using Game.Core.Field.Skins;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Field.Table;

/// <summary>
/// Each test makes its own fixture, so tube numbers and the counts of made pieces start from zero.
/// </summary>
public class TableBuildTests
{
    /// <summary>
    /// False deals balls, true deals water layers.
    /// </summary>
    public static TheoryData<bool> Modes => new() { false, true };

    [Theory]
    [MemberData(nameof(Modes))]
    public void Eleven_tubes_two_empty_are_dealt_four_per_tube_in_collection_order(bool water)
    {
        var field = new FieldFixture(water);
        // Nine filled tubes of four need 36 tiles. As 7 and 9 share no factor, the ids run 0, 7,
        // 5, 3, 1 and so on, each of the nine appears four times, and a deal in the wrong order is
        // noticed.
        var collection = Enumerable.Range(0, 36).Select(i => (TileId)(i * 7 % 9)).ToArray();
        var level = new Level(3, 11, 2, 4, collection, Enumerable.Range(0, 9).Select(i => (TileId)i).ToArray());

        field.Builder.Build(level);

        var tubes = field.Table.Container;
        Assert.Equal(11, tubes.Count);
        for (var b = 0; b < 9; b++)
        {
            // Bottom first: reversing the top-down enumeration gives the dealing order back.
            var dealt = tubes[b].Container.Reverse().Select(t => t.Id).ToArray();
            // Tube b takes the four entries from b * 4 on, so tube 2 holds entries 8 to 11.
            Assert.Equal(collection.Skip(b * 4).Take(4), dealt);
            Assert.True(tubes[b].Container.IsFull);
        }
        Assert.True(tubes[9].Container.IsEmpty);
        Assert.True(tubes[10].Container.IsEmpty);
        Assert.All(tubes, t => Assert.True(t.GetEnable()));
        Assert.All(tubes, t => Assert.Same(field.Table.BarrelsParent, t.Rect.Parent));
    }

    [Fact]
    public void A_rebuild_from_a_save_makes_one_tube_per_saved_list_whatever_the_level_says()
    {
        var field = new FieldFixture();
        var level = FieldFixture.Level(10, 2, 4);
        // Twelve lists against a level of ten tubes. Their lengths cycle through 0 to 4, which
        // covers empty, partly filled and full tubes: list 7 holds two tiles, 7 and 0.
        var saved = Enumerable.Range(0, 12)
            .Select(i => (IReadOnlyList<TileId>)Enumerable.Range(0, i % 5).Select(k => (TileId)((i + k) % 8)).ToArray())
            .ToArray();

        field.Builder.Recovery(level, saved);

        Assert.Equal(12, field.Table.Container.Count);
        for (var i = 0; i < 12; i++)
            Assert.Equal(saved[i], field.Table.Container[i].Container.Reverse().Select(t => t.Id));
    }

    [Fact]
    public void Clearing_puts_every_piece_and_tube_back_and_the_pools_hand_them_out_again()
    {
        var field = new FieldFixture();
        field.Builder.Build(FieldFixture.Level(2, 0, 4));
        // Copied into arrays before Clear, which empties the live containers.
        var tubes = field.Table.Container.ToArray();
        var tiles = tubes.SelectMany(t => t.Container).ToArray();
        Assert.Equal(8, tiles.Length);

        field.Table.Clear();

        Assert.Empty(field.Table.Container);
        Assert.All(tubes, t => Assert.True(t.Container.IsEmpty));
        Assert.All(tubes, t => Assert.False(t.Rect.ActiveSelf));
        Assert.All(tubes, t => Assert.Equal("TubesPool", t.Rect.Parent!.Name));
        // Tiles are pooled by colour, so the request has to name a colour that was dealt. The
        // count staying at 8 shows that nothing new was made.
        var again = field.TilePool.Get(tiles[0].Id);
        Assert.Contains(again, tiles);
        Assert.Equal(8, field.TilesMade);
        Assert.Contains(field.TubePool.Get(ETubeSkin.Default), tubes);
        Assert.Equal(2, field.TubesMade);
    }

    [Theory]
    [MemberData(nameof(Modes))]
    public void Pooled_tiles_keep_their_colour_and_are_never_handed_out_for_another(bool water)
    {
        var field = new FieldFixture(water);
        var red = field.NewTile(1);
        // Returned before colour 2 is asked for, so the pool has an idle tile of the wrong colour
        // to offer at that moment.
        field.TilePool.Put(red);

        var blue = field.NewTile(2);
        var redAgain = field.NewTile(1);

        Assert.NotSame(red, blue);
        Assert.Same(red, redAgain);
        Assert.Equal(2, field.TilesMade);
    }

    [Fact]
    public void Clearing_the_pools_destroys_what_they_hold_and_forgets_the_tubes()
    {
        var field = new FieldFixture(water: true);
        field.Builder.Build(FieldFixture.Level(3, 1, 3));
        var tubes = field.Table.Container.ToArray();
        var tiles = tubes.SelectMany(t => t.Container).ToArray();
        field.Table.Clear();

        // The table was cleared first because the pools destroy what lies in them, and pieces
        // still on the table would not be among that.
        field.TilePool.Clear();
        field.TubePool.Clear();

        Assert.All(tubes, t => Assert.True(t.Rect.IsDestroyed));
        // The tube, its rect and its glow are registered under the same id in three databases, and
        // an entry left in any of them would point to a destroyed tube.
        Assert.All(tubes, t => Assert.False(field.TubeDatabase.Has(t.Id)));
        Assert.All(tubes, t => Assert.False(field.TubeRectDatabase.Has(t.Id)));
        Assert.All(tubes, t => Assert.False(field.GlowDatabase.Has(t.Id)));
        // Asking for the same colour must now make a new tile, since handing out an old one would
        // return a destroyed object.
        Assert.DoesNotContain(field.NewTile(tiles[0].Id), tiles);
    }

    [Fact]
    public void A_tube_back_from_the_pool_shows_no_glow_left_from_its_last_level()
    {
        var field = new FieldFixture();
        var tube = field.NewTube();
        var glow = field.GlowDatabase.Get(tube.Id);
        // Leaves the glow visible on purpose. Nothing else in the test hides it, so the zero at
        // the end must come from the trip through the pool.
        glow.ShowQuick();
        field.TubePool.Put(tube);

        var again = field.TubePool.Get(ETubeSkin.Default);

        Assert.Same(tube, again);
        Assert.Equal(0f, glow.Alpha);
    }

    [Fact]
    public void Tubes_are_numbered_in_creation_order_and_pooled_tubes_keep_their_number()
    {
        var field = new FieldFixture();
        field.Builder.Build(FieldFixture.Level(3, 1, 4));
        var ids = field.Table.Container.Select(t => (int)t.Id).ToArray();
        field.Table.Clear();

        field.Builder.Build(FieldFixture.Level(5, 1, 4));

        Assert.Equal(new[] { 0, 1, 2 }, ids);
        // The second build reuses tubes 0 to 2 and makes 3 and 4. Sorting keeps the test
        // independent of the order in which the pool hands tubes out.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, field.Table.Container.Select(t => (int)t.Id).OrderBy(i => i));
        Assert.All(field.Table.Container, t => Assert.Same(t, field.TubeDatabase.Get(t.Id)));
        Assert.All(field.Table.Container, t => Assert.Same(t.Rect.GetComponent<TubeView>()!.GlowAnimation, field.GlowDatabase.Get(t.Id)));
    }

    [Fact]
    public void New_tiles_take_the_skin_in_the_settings_and_every_present_collection()
    {
        var field = new FieldFixture();
        var tile = (TileBallController)field.NewTile(5);
        var skin = field.TileSkins.Get(ETileSkin.Default);

        Assert.Equal(skin.ImageColorCollection!.Colors[5], tile.View.Image.Color);
        // The label is checked along with the colour, because a skin's collections are applied
        // independently and one could be missed.
        Assert.Equal("#5", tile.View.Text.Text);
    }

    [Fact]
    public void Water_layers_always_take_the_water_skin()
    {
        var field = new FieldFixture(water: true);
        // The settings name a ball skin, which a water layer has to ignore.
        field.Settings.TileSkin = ETileSkin.Default;

        var tile = (TileWaterController)field.NewTile(4);

        Assert.Equal(field.TileSkins.Get(ETileSkin.Water).ImageColorCollection!.Colors[4], tile.View.Image.Color);
    }

    [Fact]
    public void A_colour_the_skin_does_not_cover_fails_when_the_tile_is_made()
    {
        var field = new FieldFixture();

        // Ids count from zero, so the number of colours is itself the first id past the end. Any
        // exception type is accepted.
        Assert.ThrowsAny<Exception>(() => field.NewTile(FieldFixture.Colours));
    }
}
