/*
 * Compares GetMD5 with known digests; the accented text would give another digest if its bytes
 * were not taken as UTF-8.
 */
using Game.Common.Data;

namespace Decant.Game.Tests.Game.Common.Data;

public class HashCalculatorTests
{
    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("Déçant ✓", "e87fb26e3c87a74f5186bab953e5e148")]
    public void The_digest_is_the_lower_case_hex_md_5_of_the_utf_8_bytes(string text, string digest) =>
        Assert.Equal(digest, new HashCalculator().GetMD5(text));
}
