/*
 * Boots a complete game scene, waits until a level is dealt and the table filled, then changes a
 * skin through IFieldReskiner and compares the table before and after. Contents reduces the table
 * to tile ids, which must not change, while the lists of tile objects show that the tiles
 * themselves were replaced. Both snapshots have to be taken before Reskin, since afterwards the
 * old tiles can no longer be read from the table.
 */
using Game.Common.Animations;
using Game.Common.Data.Storages;
using Game.Core.Boosters;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Field.Tiles;
using Game.Core.Field.Tubes;
using Game.Core.Gameplay;
using Game.Installers;
using Game.Core.Field.Skins.Balls;
using Decant.Game.Tests.Scenarios;

namespace Decant.Game.Tests.Game.Core.Field.Skins;

/// <summary>A skin chosen in the middle of a level repaints the table and leaves the level as it stood.</summary>
public class FieldReskinerTests
{
    /// <summary>
    /// A tube enumerates its tiles from the top, so each is reversed to read bottom first. Nested
    /// lists of plain numbers let Assert.Equal compare by value, whichever tile objects hold the
    /// ids.
    /// </summary>
    private static List<List<int>> Contents(ITable table) =>
        table.Container.Select(t => t.Container.Reverse().Select(tile => (int)tile.Id).ToList()).ToList();

    /// <summary>
    /// Searches from the scene root and not from the table, so a view left behind elsewhere in the
    /// scene is counted too.
    /// </summary>
    private static List<T> All<T>(SceneHarness harness) where T : class
    {
        var found = new List<T>();
        harness.World.SceneRoot.GetComponentsInChildren(found);
        return found;
    }

    /// <summary>
    /// The level has to exist before its fill can be waited for. A scene that starts none within
    /// the limit fails here with a clear message, not in a later assertion. The caller owns the
    /// harness and disposes it.
    /// </summary>
    private static SceneHarness Started(string scene)
    {
        var harness = SceneHarness.Boot(scene);
        Assert.True(harness.RunUntil(() => harness.Get<ICurrentGameInfo>().Level != null, 30), "no level started");
        harness.WaitForTableFill();
        return harness;
    }

    [Fact]
    public void A_tile_skin_mid_level_rebuilds_every_ball_in_place_and_play_goes_on()
    {
        using var harness = Started(SceneInstallers.Balls);
        var table = harness.Get<ITable>();
        var before = Contents(table);
        var oldTiles = table.Container.SelectMany(t => t.Container).ToList();
        var source = table.Container.First(t => !t.Container.IsEmpty);
        // Selecting a tube first makes the reskin happen while a run is lifted, so it has to drop
        // the selection and end the movement as well as swap the tiles.
        harness.Click(source.Rect);
        Assert.Same(source, harness.Get<ITubeSelector>().SelectTube);

        harness.Get<IFieldReskiner>().Reskin(ETileSkin.Billiard);

        Assert.Equal(before, Contents(table));
        Assert.Equal(ETileSkin.Billiard, harness.Get<ISettingsStorage>().TileSkin);
        Assert.Null(harness.Get<ITubeSelector>().SelectTube);
        // A flight still running would go on moving a tile that the reskin has replaced.
        Assert.Equal(0, ((MoveAnimator)harness.Get<IMoveAnimator>()).Count);
        var newTiles = table.Container.SelectMany(t => t.Container).ToList();
        Assert.DoesNotContain(newTiles, oldTiles.Contains);
        foreach (var tile in newTiles.Cast<TileBallController>())
        {
            Assert.Equal(BallSkinSprites.Name(ETileSkin.Billiard, (int)tile.Id), tile.View.Image.Sprite!.Name);
            // Labels count from one and ids from zero, so the tile with id 0 reads "1".
            Assert.Equal(((int)tile.Id + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), tile.View.Text.Text);
        }
        // The old balls are gone from the scene, not parked anywhere: only the table's balls remain.
        Assert.Equal(newTiles.Count, All<TileBallView>(harness).Count);

        // The level goes on: the lifted run came back down and a tap lifts the new balls.
        harness.Click(source.Rect);
        Assert.Same(source, harness.Get<ITubeSelector>().SelectTube);
        Assert.Equal(before, Contents(table));
    }

    [Fact]
    public void A_tile_skin_in_water_keeps_the_water_look()
    {
        using var harness = Started(SceneInstallers.Water);
        var table = harness.Get<ITable>();
        var before = Contents(table);
        var oldTiles = table.Container.SelectMany(t => t.Container).ToList();

        // A ball skin is asked for in the water scene: the tiles are replaced by new objects, yet
        // these are water tiles again and no ball view appears.
        harness.Get<IFieldReskiner>().Reskin(ETileSkin.Smiles);

        Assert.Equal(before, Contents(table));
        var newTiles = table.Container.SelectMany(t => t.Container).ToList();
        Assert.DoesNotContain(newTiles, oldTiles.Contains);
        Assert.All(newTiles, tile => Assert.IsType<TileWaterController>(tile));
        Assert.Empty(All<TileBallView>(harness));
    }

    [Theory]
    [InlineData(SceneInstallers.Balls)]
    [InlineData(SceneInstallers.Water)]
    public void A_tube_skin_dresses_the_table_at_once_and_an_added_tube_too(string scene)
    {
        using var harness = Started(scene);
        var table = harness.Get<ITable>();
        var before = Contents(table);
        // Taken from the game's own database, so the sprites below can be compared by reference.
        var skin = harness.Get<ITubeSkinsDatabase>().Get(ETubeSkin.TubeSkin4);

        harness.Get<IFieldReskiner>().Reskin(ETubeSkin.TubeSkin4);
        // The tube is added after the reskin has run, so the repaint cannot have reached it and it
        // must get the skin when it is made.
        harness.Get<EmptyTubeUnlimitStrategy>().Apply();

        Assert.Equal(ETubeSkin.TubeSkin4, harness.Get<ISettingsStorage>().TubeSkin);
        Assert.Equal(before.Count + 1, table.Container.Count);
        // The added tube comes last and has no counterpart in the snapshot, so only the first
        // before.Count tubes are compared.
        Assert.Equal(before, Contents(table).Take(before.Count));
        foreach (var tube in table.Container)
        {
            var view = tube.Rect.GetComponent<TubeView>()!;
            Assert.Equal(skin.Color, view.BodyImage.Color);
            Assert.Same(skin.Barrel, view.BodyImage.Sprite);
            Assert.Same(skin.Glow, view.Glow.Sprite);
        }
    }
}
