using Platform.Ui;

namespace Decant.Platform.Tests.Ui;

public class LineBreaksTests
{
    [Theory]
    // Latin and Korean words stay whole (Korean writes spaces).
    [InlineData("progress", "progress")]
    [InlineData("게임을", "게임을")]
    // Chinese and Japanese break between characters, never before closing or after opening punctuation.
    [InlineData("退出游戏？", "退|出|游|戏？")]
    [InlineData("「はい」です。", "「は|い」|で|す。")]
    [InlineData("第12关", "第|12|关")]
    // Thai breaks between words of the game's Thai word list; punctuation stays with its word, and letters
    // of a word the list lacks stay together.
    [InlineData("แตะหลอดนี้เพื่อหยิบสีบนสุด", "แตะ|หลอด|นี้|เพื่อ|หยิบ|สี|บน|สุด")]
    [InlineData("สถิติใหม่!", "สถิติ|ใหม่!")]
    [InlineData("ขนมปังหลอด", "ขนมปัง|หลอด")]
    [InlineData("Decantหลอด", "Decant|หลอด")]
    [InlineData("เล็กๆหลอด", "เล็กๆ|หลอด")]
    public void Words_break_only_where_their_script_allows(string word, string pieces) =>
        Assert.Equal(pieces, string.Join("|", LineBreaks.Pieces(word)));
}
