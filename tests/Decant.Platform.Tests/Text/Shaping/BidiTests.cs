using Platform.Text.Shaping;

namespace Decant.Platform.Tests.Text.Shaping;

public class BidiTests
{
    private static int[] Points(string text) => text.EnumerateRunes().Select(r => r.Value).ToArray();

    /// <summary>The text as it appears from left to right.</summary>
    private static string Visual(string text, bool? rtl)
    {
        var points = Points(text);
        var order = Bidi.VisualOrder(Bidi.Levels(points, rtl));
        return string.Concat(order.Select(i => char.ConvertFromUtf32(points[i])));
    }

    [Theory]
    // Hebrew letters are reversed, Latin and numbers keep their order, and the paragraph's direction decides
    // where the runs stand.
    [InlineData("abc אבג", null, "abc גבא")]
    [InlineData("אבג abc", null, "abc גבא")]
    [InlineData("אבג 123", null, "123 גבא")]
    [InlineData("Ctrl+Z: אבג", true, "גבא :Ctrl+Z")]
    [InlineData("אבג 1.5%!", null, "!1.5% גבא")]
    [InlineData("a (b) c", true, "a (b) c")]
    // Brackets are reversed with their run here; the shaper draws them mirrored.
    [InlineData("אב (גד)", null, ")דג( בא")]
    public void Runs_are_reordered_as_the_algorithm_orders_them(string text, bool? rtl, string visual) =>
        Assert.Equal(visual, Visual(text, rtl));

    [Fact]
    public void European_digits_after_arabic_letters_are_arabic_numbers_at_a_higher_level()
    {
        var levels = Bidi.Levels(Points("المستوى 12"), rtl: true);
        Assert.All(levels[..7], l => Assert.Equal(1, l));
        Assert.Equal(new byte[] { 2, 2 }, levels[^2..]);
        Assert.Equal(1, levels[7]);
    }
}
