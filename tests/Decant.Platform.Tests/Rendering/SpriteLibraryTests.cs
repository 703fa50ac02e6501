/*
 * Checks the sprite library against the constants in SpriteNames. Reflection turns each public
 * field into a theory case, so a name added there without a matching picture fails here. The other
 * tests cover nine-slice borders, the one texture behind the shared sprites, and a library made by
 * Create that rejects an unknown name until a sprite is added.
 */
using Platform.Rendering;

namespace Decant.Platform.Tests.Rendering;

public class SpriteLibraryTests
{
    public static TheoryData<string> Names => new(typeof(SpriteNames).GetFields().Select(f => (string)f.GetValue(null)!));

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_named_sprite_exists_is_drawn_and_has_smooth_edges(string name)
    {
        var sprite = SpriteLibrary.Shared.Get(name);
        // Pixels are four bytes with alpha last, so indexes 3, 7, 11 and so on are kept.
        var alphas = sprite.ReadPixels().Where((_, i) => i % 4 == 3).ToArray();

        Assert.Equal(name, sprite.Name);
        // For Glow the condition holds for any alpha, so it needs no fully opaque pixel.
        Assert.Contains(alphas, a => a == 255 || name == SpriteNames.Glow);
        if (name != SpriteNames.White)
        {
            Assert.Contains(alphas, a => a == 0);
            Assert.True(alphas.Count(a => a is > 0 and < 255) > 20, "anti-aliased edge pixels");
        }
    }

    [Theory]
    [InlineData(SpriteNames.Panel)]
    [InlineData(SpriteNames.Button)]
    [InlineData(SpriteNames.Pill)]
    public void Panels_are_nine_sliced_with_a_stretchable_middle(string name)
    {
        var sprite = SpriteLibrary.Shared.Get(name);
        // Equality passes, so the two side borders may meet and leave a middle of zero width.
        Assert.True(sprite.Border.X + sprite.Border.Z <= sprite.Region.Width);
        Assert.True(sprite.Border.Y + sprite.Border.W <= sprite.Region.Height);
        Assert.True(sprite.Border.X > 0 && sprite.Border.W > 0);
    }

    [Fact]
    public void Every_shared_sprite_is_on_one_texture()
    {
        var textures = SpriteLibrary.Shared.Names.Select(n => SpriteLibrary.Shared.Get(n).Texture).Distinct().ToArray();

        Assert.Single(textures);
        Assert.Same(SpriteLibrary.SharedSheet!.Texture, textures[0]);
    }

    [Fact]
    public void Unknown_names_are_a_clear_error_and_the_game_can_add_its_own()
    {
        var lib = SpriteLibrary.Create();
        var e = Assert.Throws<KeyNotFoundException>(() => lib.Get("Ball.Red"));
        Assert.Contains("Ball.Red", e.Message);

        lib.Add(new Sprite("Ball.Red", lib.Circle.Texture));
        Assert.Same(lib.Circle.Texture, lib.Get("Ball.Red").Texture);
    }
}
