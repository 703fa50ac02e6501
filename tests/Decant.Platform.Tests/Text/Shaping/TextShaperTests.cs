using Platform.Rendering;
using Platform.Text;
using Platform.Text.Shaping;

namespace Decant.Platform.Tests.Text.Shaping;

public sealed class TextShaperTests : IDisposable
{
    private readonly FontLibrary _fonts = FontLibrary.Locate();
    private readonly TextShaper _shaper;

    public TextShaperTests() => _shaper = new TextShaper(_fonts.Default);

    public void Dispose() => _shaper.Dispose();

    private FontAsset Family(string family) => _fonts.Family(family) ?? throw new InvalidOperationException(family);

    /// <summary>The glyph each letter has alone, as a shaper that ignores context would draw it.</summary>
    private uint Alone(string letter, FontAsset font) => Assert.Single(_shaper.Shape(letter, font, null).Glyphs).Glyph;

    [ScriptFontFact("Noto Sans Arabic")]
    public void Arabic_letters_join_and_the_word_reads_from_the_right()
    {
        var arabic = Family("Noto Sans Arabic");
        // Seen, lam, alef, meem: "peace".
        var line = _shaper.Shape("سلام", arabic, rightToLeft: true);

        Assert.True(line.RightToLeft);
        // Lam and alef make one ligature.
        Assert.Equal(3, line.Glyphs.Count);
        // Drawn left to right, the last letter comes first: meem (alone after alef, which never joins onward) is the
        // leftmost glyph, seen in its initial form the rightmost, and the lam-alef ligature between them.
        var ordered = line.Glyphs.OrderBy(g => g.X).Select(g => g.Glyph).ToArray();
        Assert.Equal(Alone("م", arabic), ordered[0]);
        Assert.DoesNotContain(ordered[1], new[] { Alone("ل", arabic), Alone("ا", arabic) });
        Assert.NotEqual(Alone("س", arabic), ordered[2]);
        // Joined forms are narrower than the letters set apart, and nothing is spaced inside the word.
        var apart = _shaper.Shape("س ل ا م", arabic, true);
        Assert.True(line.Width < apart.Width);
        Assert.Equal(0, line.Spacings);
    }

    [ScriptFontFact("Noto Sans Devanagari")]
    public void A_devanagari_conjunct_becomes_one_glyph_and_the_short_i_is_drawn_before_its_consonant()
    {
        var devanagari = Family("Noto Sans Devanagari");
        // Ka, virama, ssa: the conjunct kssa.
        var conjunct = _shaper.Shape("क्ष", devanagari, null);
        Assert.Single(conjunct.Glyphs);
        Assert.NotEqual(Alone("क", devanagari), conjunct.Glyphs[0].Glyph);

        // Ka with the vowel sign i: typed after the consonant, drawn to its left.
        var ki = _shaper.Shape("कि", devanagari, null);
        Assert.Equal(2, ki.Glyphs.Count);
        Assert.Equal(Alone("क", devanagari), ki.Glyphs[1].Glyph);
        Assert.True(ki.Glyphs[0].X < ki.Glyphs[1].X || ki.Glyphs[0].Glyph != Alone("ि", devanagari));
    }

    [ScriptFontFact("Noto Sans Thai")]
    public void A_thai_tone_mark_stacks_over_the_vowel_above_its_consonant_without_taking_room()
    {
        var thai = Family("Noto Sans Thai");
        // Ko kai, sara ii, mai ek: "how many".
        var line = _shaper.Shape("กี่", thai, null);
        var consonant = _shaper.Shape("ก", thai, null);

        Assert.Equal(3, line.Glyphs.Count);
        Assert.Equal(consonant.Width, line.Width, 3);
        var face = line.Glyphs[0].Face;
        Assert.True(face.Bounds(line.Glyphs[1].Glyph, out _, out var vowelBottom, out _, out var vowelTop));
        var tone = line.Glyphs[2];
        Assert.True(face.Bounds(tone.Glyph, out _, out var toneBottom, out _, out _));
        // The tone mark sits above the vowel: its bottom (moved by its offset) clears most of the vowel.
        Assert.True(toneBottom + tone.Y > (vowelBottom + vowelTop) / 2, $"tone {toneBottom + tone.Y}, vowel {vowelBottom}..{vowelTop}");
        Assert.Equal(0, line.Spacings);
    }

    [ScriptFontFact("Noto Sans Arabic")]
    public void In_right_to_left_text_numbers_and_latin_names_keep_their_own_order()
    {
        var arabic = Family("Noto Sans Arabic");
        // "Level 12": the number is read left to right, at the end of the line, which is its left.
        var level = _shaper.Shape("المستوى 12", arabic, rightToLeft: true);
        var one = Alone("1", arabic);
        var two = Alone("2", arabic);
        var x1 = level.Glyphs.Single(g => g.Glyph == one).X;
        var x2 = level.Glyphs.Single(g => g.Glyph == two).X;
        Assert.True(x1 < x2);
        Assert.True(level.Glyphs.Where(g => g.Glyph != one && g.Glyph != two).All(g => g.X > x2));

        // A Latin key name at the start of an Arabic line stands at its right, in the default font, spelt left to right.
        var undo = _shaper.Shape("Ctrl+Z: تراجع", arabic, rightToLeft: true);
        var latin = undo.Glyphs.Where(g => g.Face.Path == _fonts.Default.Path).ToArray();
        Assert.Equal(6, latin.Length);
        Assert.True(latin.Zip(latin.Skip(1)).All(p => p.First.X < p.Second.X));
        Assert.True(undo.Glyphs.Where(g => g.Face.Path != _fonts.Default.Path).Max(g => g.X) < latin.Min(g => g.X));
    }

    [ScriptFontFact("Noto Sans Arabic")]
    public void A_right_to_left_fonts_line_without_right_to_left_letters_reads_left_to_right()
    {
        var arabic = _fonts.Family("Noto Sans Arabic", rightToLeft: true)!;
        Assert.Null(TextShaper.DirectionOf("Decant 1.0.0 (commit 3a0d)", arabic));
        Assert.True(TextShaper.DirectionOf("Ctrl+Z: تراجع", arabic));
        Assert.Null(TextShaper.DirectionOf("Ctrl+Z: تراجع", _fonts.Default));

        // The closing bracket stays at the end of the version, on the right.
        var version = _shaper.Shape("Decant (1.0)", arabic, TextShaper.DirectionOf("Decant (1.0)", arabic));
        Assert.False(version.RightToLeft);
        Assert.Equal(Alone(")", _fonts.Default), version.Glyphs.MaxBy(g => g.X).Glyph);
    }

    [ScriptFontFact("Noto Sans Hebrew")]
    public void Hebrew_reads_from_the_right_and_a_left_to_right_paragraph_keeps_it_whole()
    {
        var hebrew = Family("Noto Sans Hebrew");
        var shalom = _shaper.Shape("שלום", hebrew, null);
        Assert.True(shalom.RightToLeft);
        Assert.Equal(Alone("ש", hebrew), shalom.Glyphs.MaxBy(g => g.X).Glyph);

        // In a left-to-right sentence the Hebrew word is still one right-to-left island.
        var mixed = _shaper.Shape("A שלום B", hebrew, null);
        Assert.False(mixed.RightToLeft);
        var xs = mixed.Glyphs.Select(g => g.X).ToArray();
        Assert.Equal(mixed.Glyphs.OrderBy(g => g.X).Select(g => g.X), xs);
        var space = Alone(" ", hebrew);
        var island = mixed.Glyphs.Where(g => g.Face.Path != _fonts.Default.Path && g.Glyph != space).Select(g => g.Glyph);
        Assert.Equal(shalom.Glyphs.Select(g => g.Glyph), island);
    }

    [Fact]
    public void Latin_text_in_the_default_font_is_spaced_between_letters_like_the_librarys_text()
    {
        var line = _shaper.Shape("Level 12", _fonts.Default, null);
        Assert.Equal(8, line.Glyphs.Count);
        Assert.Equal(7, line.Spacings);
        Assert.False(line.RightToLeft);
        Assert.Equal(line.Glyphs.OrderBy(g => g.X), line.Glyphs);
    }
}
