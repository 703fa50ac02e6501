/*
 * Checks how a level becomes text. ToField deals a level's pieces into tubes, LevelLines.Write
 * puts one JSON line per level into a stream, and LevelValidator.Initialize sends 10000 such lines
 * to a data folder writer. Export captures Write's bytes in memory, fed by the fixture generators
 * or by FixedLevels when a test needs a table of its own making.
 */
using Game.Core.Levels;
using Platform.Serialization;
using Platform.Services;
using Decant.Game.Tests.Game.Core.Levels;
using Develop.LevelExport;

namespace Decant.Game.Tests.Develop.LevelExport;

public class LevelValidatorTests
{
    /// <summary>
    /// Nine tubes of four pieces, nine colours four times each, then two empty tubes: 11 barrels in
    /// all. The colours are bytes but must appear as number arrays, not as base64 text.
    /// </summary>
    private const string OldLevelZero =
        "{\"Size\":4,\"Barrels\":11,\"t\":[{\"a\":[5,0,4,4]},{\"a\":[2,8,7,8]},{\"a\":[3,5,1,5]},{\"a\":[0,4,7,1]}," +
        "{\"a\":[0,6,2,6]},{\"a\":[3,3,7,0]},{\"a\":[5,8,7,1]},{\"a\":[6,4,3,1]},{\"a\":[2,2,6,8]},{\"a\":[]},{\"a\":[]}]}";

    [Fact]
    public void The_line_of_old_level_zero_holds_eleven_tubes_the_last_two_empty()
    {
        Assert.Equal(OldLevelZero + "\n", Export(LevelFixtures.OldProvider(), 1));
    }

    public static TheoryData<EGeneratorType> Generators => new() { EGeneratorType.Old, EGeneratorType.New };

    [Theory]
    [MemberData(nameof(Generators))]
    public void Each_line_is_the_serialized_field_of_its_level(EGeneratorType generator)
    {
        var provider = LevelFixtures.Provider(generator);
        var serializer = new JsonRecordSerializer();

        var lines = Export(provider, 600).Split('\n');

        // Each line ends in a newline, so splitting 600 lines gives a 601st, empty string.
        Assert.Equal(601, lines.Length);
        for (var n = 0; n < 600; n++)
            Assert.Equal(serializer.ToJson(LevelValidator.ToField(provider.Get(n))), lines[n]);
    }

    [Fact]
    public void A_hand_made_table_writes_what_it_deals_and_a_bad_colour_stops_the_write()
    {
        // Four pieces in three tubes of size 3 deal as 3, 1 and 0.
        var shortDeal = new Level(0, 3, 0, 3, new global::Game.Core.Field.Tiles.TileId[] { 1, 2, 3, 4 }, new global::Game.Core.Field.Tiles.TileId[] { 1 });
        // 256 is the first value that does not fit a byte; a plain cast would turn it into colour
        // 0.
        var tooLarge = new Level(1, 1, 0, 2, new global::Game.Core.Field.Tiles.TileId[] { 3, 256 }, new global::Game.Core.Field.Tiles.TileId[] { 3 });

        Assert.Equal("{\"Size\":3,\"Barrels\":3,\"t\":[{\"a\":[1,2,3]},{\"a\":[4]},{\"a\":[]}]}\n", Export(new FixedLevels(shortDeal), 1));
        Assert.Throws<OverflowException>(() => Export(new FixedLevels(tooLarge), 1));
    }

    private static string Export(ILevelProvider provider, int count)
    {
        using var stream = new MemoryStream();
        LevelLines.Write(stream, provider, count);
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// Answers any number with the same level, which is enough for the exports of a single line.
    /// </summary>
    private sealed class FixedLevels(Level level) : ILevelProvider
    {
        public Level Get(int number) => level;
    }

    [Fact]
    public void Initialize_writes_ten_thousand_lines_into_the_data_folder()
    {
        var writer = new MemoryDataFolderWriter();
        var provider = LevelFixtures.OldProvider();

        new LevelValidator(provider, writer).Initialize();

        var lines = writer.Files["Levels.txt"].Split('\n');
        // 10000 lines plus the empty string after the last newline.
        Assert.Equal(10001, lines.Length);
        Assert.Equal("", lines[^1]);
        Assert.Equal(OldLevelZero, lines[0]);
        Assert.StartsWith("{\"Size\":7,\"Barrels\":18,", lines[9999]);
    }

    [Fact]
    public void A_tube_of_a_short_collection_gets_only_what_is_left()
    {
        // A hand-made record whose pieces do not fill every tube it claims: the deal stops where they end.
        var level = new Level(0, 3, 0, 3, new global::Game.Core.Field.Tiles.TileId[] { 1, 2, 3, 4 }, new global::Game.Core.Field.Tiles.TileId[] { 1 });

        var field = LevelValidator.ToField(level);

        Assert.Equal(new[] { new byte[] { 1, 2, 3 }, new byte[] { 4 }, Array.Empty<byte>() }, field.t.Select(t => t.a));
    }

    [Fact]
    public void A_colour_beyond_one_byte_fails_instead_of_wrapping()
    {
        var level = new Level(0, 1, 0, 2, new global::Game.Core.Field.Tiles.TileId[] { 3, 256 }, new global::Game.Core.Field.Tiles.TileId[] { 3 });

        Assert.Throws<OverflowException>(() => LevelValidator.ToField(level));
    }
}
