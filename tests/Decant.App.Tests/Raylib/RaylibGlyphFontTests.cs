using System.Numerics;
using Decant.App.Tests.Support;
using Platform.Raylib;
using Platform.Rendering;
using Platform.Text;
using RlColor = Raylib_cs.Color;

namespace Decant.App.Tests.Raylib;

/// <summary>The library's fonts grown letter by letter against the same font loaded by the library with all its letters at once.</summary>
public unsafe class RaylibGlyphFontTests
{
    private const int Width = 1100, Height = 120;

    public static TheoryData<string, string, string, int> Switches => new()
    {
        // What was on screen, the text of the language switched to, and the atlas's height after it (printable ASCII
        // alone takes a 1024 x 512 atlas).
        { "English to Russian", "Level 688", "Уровень 688 — Отменить ход? Съешь щи.", 512 },
        { "English to German", "Settings", "Größenänderung übernehmen, Schließen „Ja“", 512 },
        {
            "so many new letters that the atlas grows", "Ok",
            "ĀāĂăĄąĆćĈĉĊċČčĎďĐđĒēĔĕĖėĘęĚěĜĝĞğĠġĢģĤĥĦħĨĩĪīĬĭĮįİıĲĳĴĵĶķĸĹĺĻļĽľĿŀŁłŃńŅņŇňŉŊŋŌōŎŏŐőŒœŔŕŖŗŘřŚśŜŝŞşŠšŢţŤťŦŧŨũŪūŬŭŮůŰűŲųŴŵŶŷŸŹźŻżŽž"
            + "АБВГДЕЖЗИЙКЛМНОПРСТУФХЦЧШЩЪЫЬЭЮЯабвгдежзийклмнопрстуфхцчшщъыьэюяΑΒΓΔΕΖΗΘΙΚΛΜΝΞΟΠΡΣΤΥΦΧΨΩαβγδεζηθικλμνξοπρστυφχψω",
            1024
        },
    };

    [WindowTheory]
    [MemberData(nameof(Switches))]
    public void A_text_drawn_first_after_its_letters_joined_looks_as_from_the_font_loaded_with_them_all(string name, string before, string after, int atlasHeight)
    {
        using var backend = RaylibBackend.Open(new RaylibWindowSettings { Title = "Decant glyph check" });
        var path = FontLibrary.Locate().Default.Path;
        var asset = new FontAsset("Grown", path, FontLibrary.BaseSize, GameCodepoints.Basic());
        using var grown = RaylibGlyphFont.Open(asset)!;
        Picture(grown.Font, before);
        asset.AddCodepoints(GameCodepoints.Of(after));
        Assert.True(grown.Add(asset.Codepoints), name);
        Assert.Equal(asset.Codepoints.Count, grown.Count);
        Assert.Equal(atlasHeight, grown.AtlasHeight);

        var codepoints = asset.Codepoints.ToArray();
        Raylib_cs.Font whole;
        fixed (byte* file = Utf8Text.Terminated(path))
        fixed (int* points = codepoints)
            whole = Raylib_cs.Raylib.LoadFontEx((sbyte*)file, FontLibrary.BaseSize, points, codepoints.Length);
        Raylib_cs.Raylib.SetTextureFilter(whole.Texture, Raylib_cs.TextureFilter.Bilinear);
        byte[] expected;
        try
        {
            expected = Picture(whole, after);
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFont(whole);
        }
        var drawn = Picture(grown.Font, after);

        // Scaled down as the game draws its labels, at an uneven place. The glyphs are the same; only where they lie in
        // the atlas differs, which moves the filter's weights by a rounding step at most.
        var ink = 0;
        var worst = 0;
        for (var i = 0; i < expected.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(expected[i] - drawn[i]));
            if (i % 4 == 0 && expected[i] > 128) ink++;
        }
        Assert.True(ink > after.Length * 20, $"{name}: the reference drew only {ink} bright pixels");
        Assert.True(worst <= 2, $"{name}: a pixel differs by {worst} levels from the font loaded whole");
    }

    /// <summary>The text in white on black, read back from a texture it was drawn into.</summary>
    private static byte[] Picture(Raylib_cs.Font font, string text)
    {
        var target = Raylib_cs.Raylib.LoadRenderTexture(Width, Height);
        try
        {
            Raylib_cs.Raylib.BeginTextureMode(target);
            Raylib_cs.Raylib.ClearBackground(new RlColor(0, 0, 0, 255));
            fixed (byte* bytes = Utf8Text.Terminated(text))
                Raylib_cs.Raylib.DrawTextEx(font, (sbyte*)bytes, new Vector2(10.37f, 30.61f), 33f, 1.65f, new RlColor(255, 255, 255, 255));
            Raylib_cs.Raylib.EndTextureMode();
            var image = Raylib_cs.Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                var pixels = new byte[Width * Height * 4];
                new Span<byte>(image.Data, pixels.Length).CopyTo(pixels);
                return pixels;
            }
            finally
            {
                Raylib_cs.Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadRenderTexture(target);
        }
    }
}
