/*
 * Round-trips pixels through PngWriter and PngImage on real files, in a temporary folder that
 * xUnit's fresh instance per test case creates and Dispose removes.
 */
using Decant.App.Tests.Support;
using Platform.Raylib;

namespace Decant.App.Tests.Raylib;

public class PngWriterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("decant-png-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(540, 960)]
    public void A_written_picture_reads_back_pixel_for_pixel(int width, int height)
    {
        // Four bytes a pixel, so 3 x 2 takes 24; the seed comes from the size (3 * 31 + 2 = 95),
        // so a failing case repeats with the same bytes.
        var pixels = new byte[width * height * 4];
        new Random(width * 31 + height).NextBytes(pixels);
        var path = Path.Combine(_folder, "shot.png");

        PngWriter.Write(path, width, height, pixels);

        var image = PngImage.Read(File.ReadAllBytes(path));
        Assert.Equal((width, height), (image.Width, image.Height));
        Assert.Equal(pixels, image.Rgba);
    }

    [Fact]
    public void Writing_over_an_old_picture_replaces_it_and_leaves_no_temporary_file()
    {
        var path = Path.Combine(_folder, "shot.png");
        PngWriter.Write(path, 2, 1, new byte[8]);

        PngWriter.Write(path, 1, 1, [10, 20, 30, 255]);

        // PixelAt packs red into the top byte and alpha into the lowest: 10, 20, 30, 255 reads as
        // 0A 14 1E FF.
        Assert.Equal(0x0A141EFFu, PngImage.Read(File.ReadAllBytes(path)).PixelAt(0, 0));
        Assert.Equal(["shot.png"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// Zero bytes do match 0 x 1, so that case rests on the empty width alone; 2 x 2 needs 16 bytes
    /// and gets one too few.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 2, 15)]
    public void Pixels_that_do_not_match_the_size_are_refused_before_anything_is_written(int width, int height, int bytes)
    {
        var path = Path.Combine(_folder, "bad.png");

        Assert.Throws<ArgumentException>(() => PngWriter.Write(path, width, height, new byte[bytes]));
        Assert.Empty(Directory.GetFiles(_folder));
    }
}
