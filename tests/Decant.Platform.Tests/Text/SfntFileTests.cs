/*
 * Checks reading the set of characters a font file covers, cutting one face out of a collection,
 * and finding a family through fontconfig. The first two tests read fonts installed on the
 * machine, and the collection test passes without checking anything when its family is absent. The
 * others use hand-made bytes and canned answers.
 */
using System.Buffers.Binary;
using Platform.Text;

namespace Decant.Platform.Tests.Text;

public class SfntFileTests
{
    [Fact]
    public void The_character_map_of_the_baseline_font_has_its_scripts_and_not_others()
    {
        var path = FontLibrary.Locate().Default.Path;
        var coverage = SfntFile.ReadCoverage(path);

        foreach (var c in "Aé ЖΩĞ€…") Assert.Contains(c, coverage);
        Assert.DoesNotContain('は', coverage);
        Assert.DoesNotContain('关', coverage);
    }

    [Fact]
    public void A_face_of_a_collection_is_read_and_cut_out_as_a_font_of_its_own()
    {
        var face = new FontLocator().FindFamily("Noto Sans CJK SC");
        if (face == null) return; // the collection is not installed on this machine
        var (path, index) = face.Value;
        var coverage = SfntFile.ReadCoverage(path, index);
        Assert.Contains('关', coverage);
        Assert.Contains('A', coverage);

        var single = SfntFile.ExtractFace(File.ReadAllBytes(path), index);
        var version = BinaryPrimitives.ReadUInt32BigEndian(single);
        // The leading four bytes must be one of the two version tags of a single font, not the
        // ttcf tag that opens a collection.
        Assert.True(version is 0x00010000 or 0x4F54544F, $"not a single font: {version:X8}");
        var file = Path.GetTempFileName();
        try
        {
            File.WriteAllBytes(file, single);
            // The cut-out face is read without a face index and must cover as many characters as
            // it did inside the collection.
            Assert.Equal(coverage.Count, SfntFile.ReadCoverage(file).Count);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void What_is_not_a_font_is_an_invalid_data_error()
    {
        var file = Path.GetTempFileName();
        try
        {
            // These bytes open with the 0x00010000 version accepted above and then stop, so the
            // header is cut short.
            File.WriteAllBytes(file, new byte[] { 0, 1, 0, 0, 0, 1, 0, 0 });
            Assert.Throws<InvalidDataException>(() => SfntFile.ReadCoverage(file));
            // A collection header that counts one face, asked for face 3.
            Assert.Throws<InvalidDataException>(() => SfntFile.ExtractFace("ttcf\0\u0001\0\0\0\0\0\u0001"u8.ToArray(), 3));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData("/f/NotoSansCJK.ttc\n2\nNoto Sans CJK SC,Noto Sans CJK SC Regular", "Noto Sans CJK SC", 2)]
    [InlineData("/f/DejaVuSans.ttf\n0\nDejaVu Sans", "Noto Sans CJK SC", null)]
    [InlineData("/f/NotoSansCJK.ttc\nx\nNoto Sans CJK SC", "Noto Sans CJK SC", null)]
    [InlineData(null, "Noto Sans CJK SC", null)]
    public void A_family_is_found_only_when_fontconfig_answers_with_that_family(string? answer, string family, int? index)
    {
        // The third delegate answers the family question with three lines: path, face index and
        // comma-separated family names. Since every file is said to exist, only the answer's text
        // decides; another family or an index that is no number gives null.
        var locator = new FontLocator(_ => null, _ => true, _ => answer);
        Assert.Equal(index, locator.FindFamily(family)?.FaceIndex);
    }
}
