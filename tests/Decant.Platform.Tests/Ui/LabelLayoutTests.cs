/*
 * Checks when a label's lines are measured again and where they break. LabelLayout keeps its
 * result between Update calls, so the first test counts the calls to a fake renderer to tell a
 * reused layout from a new one. The second compares the lines with the break rules of several
 * scripts.
 */
using System.Numerics;
using Platform.Rendering;
using Platform.Ui;

namespace Decant.Platform.Tests.Ui;

public class LabelLayoutTests
{
    /// <summary>
    /// Draws nothing and gives every character the same width, half the font size, so line widths
    /// can be worked out by hand. Measures counts the measuring calls.
    /// </summary>
    private sealed class CountingRenderer : IRenderer
    {
        public int Measures;
        public void BeginFrame(Color background) { }
        public void DrawSprite(in SpriteDraw draw) { }
        public void DrawText(in TextDraw draw) { }
        public Vector2 MeasureText(FontAsset font, string text, float fontSize, float spacing)
        {
            Measures++;
            return new Vector2(text.Length * fontSize / 2, fontSize);
        }
        public void BeginClip(RectangleF windowRect) { }
        public void EndClip() { }
        public void EndFrame() { }
    }

    [Fact]
    public void The_layout_is_kept_until_text_font_letters_or_box_change()
    {
        var renderer = new CountingRenderer();
        var font = new FontAsset("f", "", 32, []);
        var label = new Label { Text = "two words", FontSize = 20 };
        var layout = new LabelLayout();

        layout.Update(label, font, new Vector2(500, 50), renderer);
        var afterFirst = renderer.Measures;
        layout.Update(label, font, new Vector2(500, 50), renderer);
        Assert.Equal(afterFirst, renderer.Measures);

        // The label, box and font object stay the same, so the layout has to notice the change
        // inside the font, even for a letter the text does not use.
        font.AddCodepoints([0x65E5]);
        layout.Update(label, font, new Vector2(500, 50), renderer);
        Assert.True(renderer.Measures > afterFirst, "new letters change widths: measure again");

        var afterFont = renderer.Measures;
        // "two words" is 9 x 10 = 90 wide and no longer fits 60, while "two" (30) and "words" (50)
        // each do.
        layout.Update(label, font, new Vector2(60, 50), renderer);
        Assert.True(renderer.Measures > afterFont);
        Assert.Equal(["two", "words"], layout.Lines);
    }

    [Theory]
    // A no-break space keeps its two words together and is drawn as a plain space.
    [InlineData("ab cd\u00A0ef", 60, "ab|cd ef")]
    // Chinese breaks between characters, Japanese not before its closing punctuation.
    [InlineData("退出游戏吗", 25, "退出|游戏|吗")]
    [InlineData("はいです。", 25, "はい|で|す。")]
    public void Lines_break_where_the_script_allows(string text, float width, string lines)
    {
        // Each character measures 10 wide at size 20 in this renderer.
        var label = new Label { Text = text, FontSize = 20 };
        var layout = new LabelLayout();
        layout.Update(label, new FontAsset("f", "", 32, []), new Vector2(width, 200), new CountingRenderer());
        // A width of 25 holds two characters. In the Japanese case the closing mark is tied to the
        // character before it, so that pair takes 20; adding it to the line before would make 30,
        // which leaves one character alone on the second line.
        Assert.Equal(lines, string.Join("|", layout.Lines));
    }
}
