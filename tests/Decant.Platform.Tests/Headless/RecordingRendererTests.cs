/*
 * Tests how the recording renderer counts draw calls and texture changes. A string serves as the
 * drawing script, one letter for each draw, and the totals are compared once the frame has ended.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;

namespace Decant.Platform.Tests.Headless;

public class RecordingRendererTests
{
    private static readonly Texture A = new("a", 1, 1, new byte[4]);
    private static readonly Texture B = new("b", 1, 1, new byte[4]);
    private static readonly FontAsset Font = new("f", "", 64, []);

    /// <summary>
    /// The first draw is not a switch, so "aaa" gives 0. In "abab" the second, third and fourth
    /// draws each change the texture, which gives 3.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("aaa", 0)]
    [InlineData("aab", 1)]
    [InlineData("abab", 3)]
    // Letters come from the font's own texture.
    [InlineData("afa", 2)]
    [InlineData("qqa", 0)]
    public void Texture_switches_count_each_change_of_texture_in_drawing_order(string draws, int switches)
    {
        var renderer = new RecordingRenderer();
        renderer.BeginFrame(Color.Black);
        foreach (var draw in draws)
        {
            switch (draw)
            {
                case 'f': renderer.DrawText(new TextDraw(Font, "x", Vector2.Zero, Vector2.Zero, 10, 1, 0, Color.White)); break;
                // Quads use texture A as the sprite 'a' does, so "qqa" shows that a change of draw
                // kind alone is no switch.
                case 'q': renderer.DrawQuad(new QuadDraw(A, Vector2.Zero, Vector2.One, Vector2.One, Vector2.Zero, default, default, default, default, Color.White)); break;
                default: renderer.DrawSprite(new SpriteDraw(draw == 'a' ? A : B, new RectangleF(0, 0, 1, 1), Vector2.Zero, Vector2.One, Vector2.Zero, 0, Color.White)); break;
            }
        }
        renderer.EndFrame();

        Assert.Equal((draws.Length, switches), (renderer.DrawCalls, renderer.TextureSwitches));
    }
}
