/*
 * Loads the shipped assets and checks that they cover what the levels can ask for: a canvas
 * configuration for each table size, and enough entries in each list a tile skin uses.
 */
using Game.Common.Configs;
using Game.Core.Field.Skins;
using Game.Core.Field.Table;
using Game.Core.Installers;
using Game.Core.Levels;

namespace Decant.Game.Tests.Game.Core.Levels;

/// <summary>The level assets and the field's assets are authored apart; these keep them in step.</summary>
public class LevelAssetsFitTheFieldTests
{
    [Theory]
    [InlineData(EGeneratorType.New)]
    [InlineData(EGeneratorType.Old)]
    public void Every_table_size_with_every_allowed_extra_tube_has_a_canvas_configuration(EGeneratorType generator)
    {
        var canvas = new TableCanvasConfigProvider(LevelFixtures.Assets.Load<TableCanvasConfigAssets>());
        var configs = new GameConfigs();
        var provider = LevelFixtures.Provider(generator);

        foreach (var n in Enumerable.Range(0, 10000).Append(int.MaxValue))
        {
            var level = provider.Get(n);
            // The bound is inclusive: a level of 11 tubes that allows 2 extra ones needs
            // configurations for 11, 12 and 13.
            for (var extra = 0; extra <= configs.MaxAddBarrelTile(n); extra++)
                Assert.NotNull(canvas.Get(level.BarrelsTotal + extra));
        }
    }

    [Fact]
    public void Every_tile_skin_covers_every_colour()
    {
        var tiles = LevelFixtures.Assets.Load<TileConfigs>().TilesCount;
        var skins = LevelFixtures.Assets.Load<TileSkinDatabaseAssets>();

        // Single makes a skin that names a missing or duplicated list fail as well.
        static int Length(TileSkinDatabaseAssets.NamedList[] lists, string name) => lists.Single(l => l.Name == name).Items.Length;

        foreach (var skin in skins.Skins)
        {
            var used = new (string? Name, TileSkinDatabaseAssets.NamedList[] Lists)[]
            {
                (skin.TextColorCollection, skins.ColorCollections), (skin.ImageColorCollection, skins.ColorCollections),
                (skin.SpritesCollection, skins.SpriteCollections), (skin.TextCollection, skins.TextCollections),
            };
            // A null name means the skin does not use that kind of list. Lists longer than the
            // tile count are accepted.
            foreach (var (name, lists) in used.Where(u => u.Name != null))
                Assert.True(Length(lists, name!) >= tiles, $"Skin {skin.TileSkinType}: '{name}' has fewer than {tiles} entries.");
        }
    }
}
