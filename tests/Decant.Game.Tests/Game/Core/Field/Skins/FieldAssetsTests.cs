/*
 * Checks the authored field assets against the demand of the levels the game can deal. LevelSizes
 * streams a number, tube total and tube size for each level, and the layout tests turn these into
 * the largest tube count and the tallest tube that have to fit. The skin tests take their demand
 * from TileConfigs.TilesCount and from the values of the skin enums, so a newly added skin is
 * tested without a change here. Real tubes for measuring come from FieldFixture, once with balls
 * and once with water.
 */
using Game.Common.Configs;
using Game.Core.Field;
using Game.Core.Field.Skins;
using Game.Core.Field.Skins.Balls;
using Game.Core.Field.Skins.Tubes;
using Game.Core.Field.Table;
using Game.Core.Installers;
using Game.Core.Levels;
using Platform.Assets;
using Platform.Rendering;

namespace Decant.Game.Tests.Game.Core.Field.Skins;

/// <summary>The authored field assets must cover every level the game can deal.</summary>
public class FieldAssetsTests
{
    /// <summary>
    /// Static because xUnit makes a new instance of the class for each test, and because the static
    /// helpers LoadTileSkins and LevelSizes load through it too.
    /// </summary>
    private static readonly AssetLoader Assets = new();

    [Fact]
    public void Every_tube_count_of_a_dealt_level_plus_the_extra_tubes_has_a_table_layout()
    {
        var configs = Assets.Load<TableCanvasConfigAssets>();
        var provider = new TableCanvasConfigProvider(configs);
        var gameConfigs = Assets.Load<GameConfigs>();
        // The extra tubes depend on the level number, so the maximum is taken over the sum for
        // each level: a level of 10 tubes that allows 2 more asks for a layout of 12.
        var most = LevelSizes().Max(l => l.Total + gameConfigs.MaxAddBarrelTile(l.Number));

        for (var n = 1; n <= most; n++)
        {
            var config = provider.Get(n);
            Assert.True(config.ReferenceResolution.X >= 1080 && config.ReferenceResolution.Y >= 1920, $"{n} tubes");
        }
        // Comparing the list with its own sorted copy shows that MaxBarrels never falls from one
        // entry to the next. The row test below depends on this order when it takes the last entry
        // as the largest.
        Assert.Equal(configs.Configs.Select(c => c.MaxBarrels).OrderBy(m => m), configs.Configs.Select(c => c.MaxBarrels));
    }

    [Fact]
    public void A_row_of_tubes_fits_inside_its_layout_width()
    {
        var configs = Assets.Load<TableCanvasConfigAssets>();
        var provider = new TableCanvasConfigProvider(configs);
        foreach (var water in new[] { false, true })
        {
            var tube = new FieldFixture(water).NewTube();
            for (var n = 1; n <= configs.Configs[^1].MaxBarrels; n++)
            {
                // From six tubes on they stand in two rows, and the longer row decides the width:
                // 7 tubes give (7 + 1) / 2 = 4 columns, while 5 tubes stay in one row of 5.
                var cols = n >= 6 ? (n + 1) / 2 : n;
                // GetSizeArea is asked with the same column count that multiplies its result,
                // because the room given to a tube depends on how many share the row.
                var width = tube.GetSizeArea(cols).X * cols;
                Assert.True(width <= provider.Get(n).ReferenceResolution.X, $"{n} tubes, water {water}");
            }
        }
    }

    [Fact]
    public void Both_tile_skins_cover_every_colour_the_levels_use_with_distinct_colours()
    {
        var tilesCount = Assets.Load<TileConfigs>().TilesCount;
        var skins = LoadTileSkins();

        var balls = skins.Get(ETileSkin.Default);
        var water = skins.Get(ETileSkin.Water);

        Assert.Equal(FieldTemplates.TileBall, balls.PrefabName);
        Assert.Equal(FieldTemplates.TileWater, water.PrefabName);
        Assert.True(balls.SpritesCollection!.Sprites.Count >= tilesCount);
        Assert.True(water.ImageColorCollection!.Colors.Count >= tilesCount);
        // Distinctness is checked over the whole collection here, including pictures beyond the
        // dealt colours, while the test of all ball skins below compares the first tilesCount
        // pictures.
        Assert.Equal(balls.SpritesCollection.Sprites.Count, balls.SpritesCollection.Sprites.Distinct().Count());
        // Colours past tilesCount are left out because no level deals them. FieldPalette has to
        // meet the same distance over the same range.
        AssertApart(water.ImageColorCollection.Colors.Take(tilesCount).ToArray());
        AssertApart(Enumerable.Range(0, tilesCount).Select(FieldPalette.At).ToArray());
    }

    /// <summary>
    /// Every bought ball skin paints every dealt colour with a picture of its own, and a label skin labels
    /// each colour differently in a colour that can be read; the catalogue's preview colour exists.
    /// </summary>
    [Fact]
    public void Every_ball_skin_covers_every_colour_with_its_own_picture_and_label()
    {
        var tilesCount = Assets.Load<TileConfigs>().TilesCount;
        var skins = LoadTileSkins();
        // Water is left out because its skin is judged by its colour collection, in the test
        // above.
        foreach (var type in Enum.GetValues<ETileSkin>().Where(s => s != ETileSkin.Water))
        {
            var skin = skins.Get(type);
            Assert.True(skin.SpritesCollection!.Sprites.Count >= tilesCount, $"{type} pictures");
            Assert.Equal(tilesCount, skin.SpritesCollection.Sprites.Take(tilesCount).Distinct().Count());
            // InRange includes both ends, and the index counts from zero, so the last allowed
            // value is tilesCount - 1.
            Assert.InRange(skin.PreviewIndex, 0, tilesCount - 1);
            // Labels are optional. A skin that has them must bring label colours as well, or the
            // lines below fail.
            if (skin.TextCollection == null) continue;
            Assert.Equal(tilesCount, skin.TextCollection.Texts.Take(tilesCount).Distinct().Count());
            Assert.True(skin.TextColorCollection!.Colors.Count >= tilesCount, $"{type} label colours");
        }
    }

    private static TileSkinDatabase LoadTileSkins() =>
        new(Assets.Load<TileSkinDatabaseAssets>(), new global::Engine.Sprites.SpritesDatabase(new[] { FieldSprites.Collection, BallSkinSprites.Collection }));

    [Fact]
    public void Every_tube_skin_has_its_glass_glow_and_a_tint_of_its_own()
    {
        var skins = new TubeSkinsDatabase(Assets.Load<TubeSkinsDatabaseAssets>(), new global::Engine.Sprites.SpritesDatabase(new[] { FieldSprites.Collection, TubeSkinSprites.Collection }));

        var all = Enum.GetValues<ETubeSkin>().Select(skins.Get).ToArray();

        Assert.All(all, s => Assert.NotNull(s.Barrel));
        Assert.All(all, s => Assert.NotNull(s.Glow));
        // This compares for exact equality, so two tints that are merely similar pass, unlike the
        // colours given to AssertApart.
        Assert.Equal(all.Length, all.Select(s => s.Color).Distinct().Count());
        Assert.Equal(Color.White, skins.Get(ETubeSkin.Default).Color);
    }

    [Fact]
    public void Every_tube_skin_keeps_the_middle_of_its_glass_clear_down_to_the_bottom_so_the_lowest_layer_and_its_mark_show()
    {
        const int w = TubeSkinSprites.Width, h = TubeSkinSprites.Height;
        // The bounds of the loops below are worked out for a picture of exactly this size, so
        // recipes of other sizes are passed over.
        foreach (var recipe in TubeSkinSprites.Recipes().Where(r => r.Width == w && r.Height == h))
        {
            var pixels = recipe.Paint();
            // The middle third across, from the lowest layer's top to just above the glass's bottom edge.
            for (var y = h - 80; y < h - 22; y++)
                for (var x = w / 3; x < 2 * w / 3; x++)
                {
                    // Pixels lie row by row with four bytes each, alpha last: the alpha of pixel
                    // (2, 0) is at (0 + 2) * 4 + 3 = 11. Dividing by 255 brings it to the range 0
                    // to 1.
                    var alpha = pixels[(y * w + x) * 4 + 3] / 255f;
                    Assert.True(alpha < 0.4f, $"{recipe.Name} covers the lowest layer at ({x}, {y}) with opacity {alpha:0.00}");
                }
        }
    }

    /// <summary>No two colours closer than a clear step in RGB space, so neighbours in a tube never blur together.</summary>
    private static void AssertApart(Color[] colours)
    {
        // Starting j at i + 1 visits each pair once and never compares a colour with itself.
        for (var i = 0; i < colours.Length; i++)
            for (var j = i + 1; j < colours.Length; j++)
            {
                var a = colours[i];
                var b = colours[j];
                // Straight-line distance over the three channels, alpha ignored. A difference of
                // 0.1 in each channel gives about 0.17 and fails, 0.15 in each gives about 0.26
                // and passes.
                var d = MathF.Sqrt((a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B));
                Assert.True(d > 0.2f, $"colours {i} and {j} are too close ({d:F2})");
            }
    }

    [Fact]
    public void Tubes_of_two_rows_never_reach_into_each_other()
    {
        foreach (var water in new[] { false, true })
        {
            var field = new FieldFixture(water);
            var gameConfigs = Assets.Load<GameConfigs>();
            foreach (var level in LevelSizes())
            {
                var tube = field.NewTube(level.Size);
                var view = tube.Rect.GetComponent<global::Game.Core.Field.Tubes.TubeView>()!;
                // The tap area holds the body and the room a lifted piece needs above the mouth.
                var height = view.HitArea.Rect!.Size.Y;
                for (var total = level.Total; total <= level.Total + gameConfigs.MaxAddBarrelTile(level.Number); total++)
                {
                    // Fewer than six tubes stand in a single row, so there is no second row to
                    // reach into.
                    if (total < 6) continue;
                    var cols = (total + 1) / 2;
                    Assert.True(height <= tube.GetSizeArea(cols).Y, $"level {level.Number}: {total} tubes of {level.Size}, water {water}");
                }
                // Thousands of levels are walked in each mode, so the tube goes back to the pool
                // instead of piling up in the fixture.
                field.TubePool.Put(tube);
            }
        }
    }

    /// <summary>The authored levels and every level of both generators up to far beyond what players reach.</summary>
    private static IEnumerable<(int Number, int Total, int Size)> LevelSizes()
    {
        var authored = Assets.Load<LevelsInfoDatabaseAssets>();
        for (var i = 0; i < authored.Levels.Count; i++)
            yield return (i, authored.Levels[i].Total, authored.Levels[i].Size);
        // Both generators run over the same numbers, starting right after the last authored level,
        // so a generated number comes out twice, once from each. The sequence is lazy: enumerating
        // it again loads and generates everything again.
        var generators = new ILevelInfoGenerator[] { new LevelInfoGeneratorOld(), new LevelInfoGeneratorNew(Assets.Load<LevelsGradientSettings>()) };
        foreach (var generator in generators)
            for (var n = authored.Levels.Count; n < 12000; n++)
            {
                var info = generator.Generate(n);
                yield return (n, info.Total, info.Size);
            }
    }
}
