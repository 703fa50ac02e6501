/*
 * Builds the Windows and macOS icon files in memory from painted pictures and walks their bytes by
 * hand, so that an entry pointing at the wrong place or holding a picture of the wrong size is
 * caught.
 */
using System.Buffers.Binary;
using Package.Icons;

namespace Decant.Package.Tests.Icons;

public sealed class IconFilesTests
{
    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    [Fact]
    public void The_windows_icon_lists_each_size_and_points_at_its_png()
    {
        var pictures = IcoFile.Sizes.Select(s => (s, IconPainter.Png(s))).ToList();

        var file = IcoFile.Write(pictures);

        // The 6-byte header is three 16-bit values: a reserved 0, type 1 for icons and the picture
        // count.
        Assert.Equal((0, 1, pictures.Count), (BinaryPrimitives.ReadUInt16LittleEndian(file), BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)),
            (int)BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4))));
        for (var i = 0; i < pictures.Count; i++)
        {
            var entry = file.AsSpan(6 + 16 * i);
            // One byte cannot hold 256, so the format stores that size as 0.
            var size = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(pictures[i].s, size);
            Assert.Equal(pictures[i].Item2, file.AsSpan(offset, length).ToArray());
        }
    }

    [Fact]
    public void The_mac_icon_set_reads_back_with_every_entry_a_png_of_its_size()
    {
        var file = IcnsFile.Write(IconPainter.Png);

        var entries = IcnsFile.Read(file);

        Assert.Equal(IcnsFile.Entries.Select(e => e.Type), entries.Select(e => e.Type));
        // Entries start after the 8-byte file header. Each length counts its own 8-byte header, so
        // the picture takes length - 8 bytes from at + 8, and adding the full length reaches the
        // next entry.
        var at = 8;
        foreach (var ((_, size), (_, length)) in IcnsFile.Entries.Zip(entries))
        {
            var png = file.AsSpan(at + 8, length - 8);
            Assert.True(png.StartsWith(PngSignature));
            Assert.Equal(size, BinaryPrimitives.ReadInt32BigEndian(png[16..])); // the IHDR width
            at += length;
        }
    }

    [Fact]
    public void A_damaged_mac_icon_set_is_refused()
    {
        var file = IcnsFile.Write(IconPainter.Png);

        // With 3 bytes cut off, the last entry's stated length runs past the end.
        Assert.Throws<InvalidDataException>(() => IcnsFile.Read(file.AsSpan(0, file.Length - 3)));
    }
}
