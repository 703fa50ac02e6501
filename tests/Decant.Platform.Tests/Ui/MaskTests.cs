/*
 * Checks how images below a Mask are clipped, by reading the quads and sprites the recording
 * renderer kept for a frame. MaskedBand builds the same scene for both tests, a square mask with a
 * long band as its child, and Area turns the resulting quads into a number that can be compared
 * with a hand-worked one. Clipped images arrive as quads, so the tests also look at the sprite
 * list to see that nothing was drawn unclipped beside them.
 */
using System.Numerics;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Decant.Platform.Tests.Ui;

/// <summary>Images below a mask are cut to the mask's image, however the mask and the images are turned.</summary>
public class MaskTests
{
    /// <summary>
    /// Tests tell by reference which texture a quad uses, so the two must be separate objects. The
    /// size matters as well: texture coordinates are checked against 0 to 40 pixels.
    /// </summary>
    private static readonly Texture MaskTexture = new("mask", 40, 40, new byte[40 * 40 * 4]);
    private static readonly Texture Own = new("own", 8, 8, new byte[8 * 8 * 4]);

    /// <summary>A 100 × 100 mask at (300, 500) turned by <paramref name="maskTurn"/>, and one 300 × 40 band through its centre.</summary>
    private static (TestScene Scene, Image Band) MaskedBand(float maskTurn, float bandTurn, Sprite? bandSprite)
    {
        var scene = new TestScene();
        var canvas = scene.AddCanvas("Canvas");
        var maskNode = new Node("Mask", canvas);
        maskNode.EnsureRect().SetSize(new Vector2(100, 100));
        maskNode.WorldPosition = new Vector3(300, 500, 0);
        maskNode.LocalRotation = maskTurn;
        maskNode.AddComponent<Image>().Sprite = new Sprite("mask", MaskTexture);
        maskNode.AddComponent<Mask>();
        var band = new Node("Band", maskNode);
        band.EnsureRect().SetSize(new Vector2(300, 40));
        // The turn is local to the mask, so the band's turn in the world is the sum of both: 45
        // and -45 leave it level.
        band.LocalRotation = bandTurn;
        var image = band.AddComponent<Image>();
        image.Sprite = bandSprite;
        image.Color = new Color(1f, 0f, 0f);
        return (scene, image);
    }

    /// <summary>
    /// Splits the quad along P0-P2 and adds the two triangles, which is right for convex quads. A
    /// 100 × 40 rectangle gives 4000 twice, halved to 4000.
    /// </summary>
    private static float Area(QuadDraw q)
    {
        // Twice the triangle's area by the cross product; the absolute value makes the winding of
        // the corners irrelevant.
        static float Twice(Vector2 a, Vector2 b, Vector2 c) => MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y));
        return (Twice(q.P0, q.P1, q.P2) + Twice(q.P0, q.P2, q.P3)) * 0.5f;
    }

    /// <summary>Turns of the mask and of the band within it, and the area the band covers inside the mask.</summary>
    public static TheoryData<float, float, float> Turns => new()
    {
        { 0f, 0f, 4000f },
        { 30f, 0f, 4000f },
        { -70f, 0f, 4000f },
        // A band level in the world across a diamond: 2 × (70.71 × 40 − 20²).
        { 45f, -45f, 4856.85f },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_plain_band_is_drawn_only_inside_the_mask_with_the_masks_picture_and_its_own_colour(float maskTurn, float bandTurn,
        float area)
    {
        var (scene, _) = MaskedBand(maskTurn, bandTurn, null);
        // The scene comes out of a tuple, which a using declaration cannot take apart, so a second
        // variable takes over disposing it.
        using var ownScene = scene;

        scene.Host.Frame();

        var quads = scene.Backend.RecordingRenderer.Quads;
        Assert.NotEmpty(quads);
        Assert.Equal(area, quads.Sum(Area), 1f);
        var centre = new Vector2(300, 960 - 500);
        // Half the diagonal of the 100 × 100 mask, about 70.71, plus a little for rounding. This
        // circle holds the mask at any turn; the area check above is the tighter one.
        var reach = 50f * MathF.Sqrt(2f) + 0.01f;
        foreach (var q in quads)
        {
            Assert.Same(MaskTexture, q.Texture);
            Assert.Equal(new Color(1f, 0f, 0f), q.Tint);
            foreach (var p in new[] { q.P0, q.P1, q.P2, q.P3 })
                Assert.True(Vector2.Distance(p, centre) <= reach, $"{p} lies outside the mask");
            foreach (var uv in new[] { q.Uv0, q.Uv1, q.Uv2, q.Uv3 })
                Assert.True(uv.X >= -0.01f && uv.X <= 40.01f && uv.Y >= -0.01f && uv.Y <= 40.01f, $"{uv} is off the mask's picture");
        }
        // The mask's own image must not appear as a plain sprite; its picture shows only through
        // the clipped band.
        Assert.DoesNotContain(scene.Backend.RecordingRenderer.Sprites, s => s.Texture == MaskTexture);
    }

    [Fact]
    public void A_band_with_its_own_picture_keeps_it_and_a_band_outside_the_mask_is_not_drawn()
    {
        var (scene, band) = MaskedBand(0f, 0f, new Sprite("own", Own));
        using var ownScene = scene;

        scene.Host.Frame();
        var quads = scene.Backend.RecordingRenderer.Quads;
        Assert.All(quads, q => Assert.Same(Own, q.Texture));
        Assert.Equal(100f * 40f, quads.Sum(Area), 1f);
        Assert.Empty(scene.Backend.RecordingRenderer.Sprites);

        // In mask space the band now spans y 180 to 220 while the mask ends at 50, so nothing
        // overlaps. The recorder holds only the latest frame, hence an empty list.
        band.Node.LocalPosition = new Vector3(0, 200, 0);
        scene.Host.Frame();
        Assert.Empty(scene.Backend.RecordingRenderer.Quads);
    }
}
