/*
 * Checks that SpriteSheet.Make packs recipes into one shared texture and that a SpriteSheetCache
 * lets a later Make skip the painting. Solid supplies recipes whose top-left pixel can be told
 * from the rest, so a test can see where a picture landed and whether its bytes survived. The
 * cache tests run Make several times over one temporary folder and compare FromCache, the pixels
 * and the files left there. The last test covers SpriteSheet.Key, which must change with a
 * recipe's content.
 */
using System.Numerics;
using Platform.Rendering;

namespace Decant.Platform.Tests.Rendering;

public class SpriteSheetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own empty folder. The file
    /// counts below and the Single() call rely on that.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-sheet-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A picture of one colour with a differently coloured top-left pixel, to find its corner.</summary>
    private static SpriteRecipe Solid(string name, int w, int h, byte shade, Action? painted = null)
    {
        // The callback runs on each call of the delegate, so a test can count how often a picture
        // is really painted.
        Func<byte[]> paint = () =>
        {
            painted?.Invoke();
            var pixels = new byte[w * h * 4];
            for (var i = 0; i < pixels.Length; i += 4) (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (shade, 0, 0, 255);
            // Green is 200 in the first pixel and 0 elsewhere, so shade 10 gives 10, 200, 0, 255
            // at the corner and 10, 0, 0, 255 after it.
            pixels[1] = 200;
            return pixels;
        };
        return new SpriteRecipe(name, w, h, paint, paint);
    }

    [Fact]
    public void Every_picture_lands_whole_in_its_region_with_its_edges_repeated_around_it()
    {
        // Recipe c paints 500 by 40 but names a region of 100 by 30 inside that, and its sprite
        // must report the smaller size.
        SpriteRecipe[] recipes = [Solid("a", 30, 20, 10), Solid("b", 700, 90, 20), Solid("c", 500, 40, 30) with { Region = new RectangleF(10, 5, 100, 30), Border = new Vector4(3, 4, 5, 6) }];

        var sheet = SpriteSheet.Make(recipes);

        Assert.Equal(3, sheet.Sprites.Count);
        Assert.All(sheet.Sprites.Values, s => Assert.Same(sheet.Texture, s.Texture));
        var a = sheet.Sprites["a"];
        Assert.Equal((30f, 20f), (a.Region.Width, a.Region.Height));
        Assert.Equal(new byte[] { 10, 200, 0, 255 }, a.ReadPixels()[..4]);
        Assert.All(Enumerable.Range(1, 30 * 20 - 1), i => Assert.Equal(10, a.ReadPixels()[i * 4]));
        // The gutter repeats the edge: the pixel left of and above the corner are the corner again.
        var corner = ((int)a.Region.Y * sheet.Texture.Width + (int)a.Region.X) * 4;
        // The offsets are in bytes: one pixel left, one row up, and both together. The + 1 below
        // picks green, which is 200 only where the corner pixel was repeated.
        foreach (var offset in new[] { -4, -sheet.Texture.Width * 4, -(sheet.Texture.Width + 1) * 4 })
            Assert.Equal(200, sheet.Texture.Pixels[corner + offset + 1]);
        var c = sheet.Sprites["c"];
        Assert.Equal((100f, 30f), (c.Region.Width, c.Region.Height));
        Assert.Equal(new Vector4(3, 4, 5, 6), c.Border);
        Assert.Equal(30, c.ReadPixels()[0]);
        // No two regions overlap, the gutters included.
        var cells = sheet.Sprites.Values.Select(s => s.Region).ToArray();
        for (var i = 0; i < cells.Length; i++)
            for (var j = i + 1; j < cells.Length; j++)
                Assert.False(Overlap(cells[i], cells[j]), $"{i} and {j} overlap");
    }

    /// <summary>
    /// One gutter is added between the two rectangles on each axis. The comparisons are strict, so
    /// a gap of exactly one gutter counts as apart and anything narrower as overlap.
    /// </summary>
    private static bool Overlap(RectangleF a, RectangleF b) =>
        a.X - SpriteSheet.Gutter < b.X + b.Width && b.X - SpriteSheet.Gutter < a.X + a.Width
        && a.Y - SpriteSheet.Gutter < b.Y + b.Height && b.Y - SpriteSheet.Gutter < a.Y + a.Height;

    [Fact]
    public void A_painted_sheet_once_cached_reads_its_pixels_from_the_file_and_lets_the_array_go()
    {
        SpriteRecipe[] recipes = [Solid("a", 30, 20, 10), Solid("b", 40, 10, 20)];
        var sheet = SpriteSheet.Make(recipes, new SpriteSheetCache(_folder));
        // Copied while the array is still held, so the later comparison sets the file's bytes
        // against what was painted.
        var painted = sheet.Texture.Pixels.ToArray();
        Assert.False(sheet.FromCache);
        Assert.True(sheet.Texture.HoldsPixels);

        Assert.True(sheet.LeavePixelsInCache());

        Assert.False(sheet.Texture.HoldsPixels);
        Assert.Equal(painted, sheet.Texture.Pixels);
        Assert.Equal(new byte[] { 20, 200, 0, 255 }, sheet.Sprites["b"].ReadPixels()[..4]);
        Assert.False(sheet.LeavePixelsInCache()); // once is enough
    }

    [Fact]
    public void A_sheet_whose_cache_could_not_keep_it_keeps_its_pixels_in_memory()
    {
        // A plain file stands where the cache expects a folder, so nothing can be stored under
        // that path.
        var blocked = Path.Combine(_folder, "a file, not a folder");
        File.WriteAllText(blocked, "");
        var sheet = SpriteSheet.Make([Solid("a", 30, 20, 10)], new SpriteSheetCache(blocked));

        Assert.False(sheet.LeavePixelsInCache());
        Assert.True(sheet.Texture.HoldsPixels);
        Assert.False(SpriteSheet.Make([Solid("a", 30, 20, 10)]).LeavePixelsInCache());
    }

    [Fact]
    public void A_second_start_reads_the_cache_and_paints_nothing()
    {
        var painted = 0;
        // A local function builds new recipes for each Make, so the second start must match by
        // content and not by instance. Interlocked keeps the count right even if pictures are
        // painted on several threads.
        SpriteRecipe[] Recipes() => [Solid("a", 8, 8, 40, () => Interlocked.Increment(ref painted)), Solid("b", 16, 4, 50, () => Interlocked.Increment(ref painted))];
        var cache = new SpriteSheetCache(_folder);

        var first = SpriteSheet.Make(Recipes(), cache);
        var second = SpriteSheet.Make(Recipes(), cache);

        // Two recipes painted once each by the first Make; a repaint by the second would bring the
        // count to 4.
        Assert.Equal(2, painted);
        Assert.False(first.FromCache);
        Assert.True(second.FromCache);
        Assert.Equal(first.Texture.Pixels, second.Texture.Pixels);
        // The cached sheet's pixels stay in the file: a band of rows is read from it as the same rows in memory.
        Assert.False(second.Texture.HoldsPixels);
        var row = first.Texture.Width * 4;
        var band = new byte[2 * row];
        // Reading starts at row 1, and the length of the band, two rows of Width * 4 bytes, sets
        // how many rows come back.
        second.Texture.ReadRows(1, band);
        Assert.Equal(first.Texture.Pixels.AsSpan(row, 2 * row).ToArray(), band);
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void Sheets_of_two_names_share_a_folder_and_each_replaces_only_its_own_older_file()
    {
        var cache = new SpriteSheetCache(_folder);
        var seldom = cache.Named(SpriteLibrary.SeldomSheetName);
        SpriteSheet.Make([Solid("a", 8, 8, 40)], cache);
        SpriteSheet.Make([Solid("b", 8, 8, 50)], seldom);
        // The set under this name has changed, so its earlier file is replaced: two files remain,
        // not three, and the sheet of the other name is still found.
        SpriteSheet.Make([Solid("b", 8, 8, 50), Solid("c", 4, 4, 60)], seldom);

        Assert.Equal(2, Directory.GetFiles(_folder).Length);
        Assert.True(SpriteSheet.Make([Solid("a", 8, 8, 40)], cache).FromCache);
        Assert.True(SpriteSheet.Make([Solid("b", 8, 8, 50), Solid("c", 4, 4, 60)], seldom).FromCache);
    }

    public static TheoryData<string> Damages => new() { "flipped pixel", "cut short", "grown", "bad header" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_cache_is_ignored_and_painted_over(string damage)
    {
        SpriteRecipe[] recipes = [Solid("a", 8, 8, 40)];
        var cache = new SpriteSheetCache(_folder);
        var good = SpriteSheet.Make(recipes, cache);
        var file = Directory.GetFiles(_folder).Single();
        var bytes = File.ReadAllBytes(file);
        // The cases spoil one byte in the middle, drop the last ten bytes, add one byte, and spoil
        // the very first byte. "bad header" falls to the default arm, so a new name in Damages
        // needs its own arm here.
        bytes = damage switch
        {
            "flipped pixel" => Flip(bytes, bytes.Length / 2),
            "cut short" => bytes[..^10],
            "grown" => [.. bytes, 0],
            _ => Flip(bytes, 0),
        };
        File.WriteAllBytes(file, bytes);

        var again = SpriteSheet.Make(recipes, cache);

        Assert.False(again.FromCache);
        Assert.Equal(good.Texture.Pixels, again.Texture.Pixels);
        Assert.True(SpriteSheet.Make(recipes, cache).FromCache, "the repainted sheet is cached again");
    }

    private static byte[] Flip(byte[] bytes, int at)
    {
        // XOR with 0xFF turns every bit, so the byte is sure to differ: 0x28 becomes 0xD7. The
        // array is changed in place and returned.
        bytes[at] ^= 0xFF;
        return bytes;
    }

    [Fact]
    public void The_key_follows_what_a_sheet_is_painted_from()
    {
        var recipe = SpriteRecipe.Painted("a", 8, 8, 2, c => c.FillAll(Color.White));
        var key = SpriteSheet.Key([recipe]);

        // An empty with-expression makes a separate but equal record, so the key may not depend on
        // which instance it is given.
        Assert.Equal(key, SpriteSheet.Key([recipe with { }]));
        Assert.NotEqual(key, SpriteSheet.Key([recipe with { Inputs = "another colour" }]));
        Assert.NotEqual(key, SpriteSheet.Key([recipe with { Width = 9 }]));
        Assert.NotEqual(key, SpriteSheet.Key([recipe with { Border = Vector4.One }]));
        Assert.NotEqual(key, SpriteSheet.Key([SpriteRecipe.Painted("a", 8, 8, 4, c => c.FillAll(Color.White))]));
        Assert.NotEqual(key, SpriteSheet.Key([recipe, SpriteRecipe.Painted("b", 8, 8, 2, c => c.FillAll(Color.White))]));
    }
}
