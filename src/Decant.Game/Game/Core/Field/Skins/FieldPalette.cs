using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>
/// The default colours of the pieces, most distinct first: the first levels use the first colours. Hues
/// alone cannot keep sixteen and more colours apart for every eye, so each ball also carries its own mark.
/// </summary>
public static class FieldPalette
{
    public static readonly string[] Hex =
    {
        "#E8383D", // red
        "#2F7FE6", // blue
        "#FFD23F", // yellow
        "#3CB44B", // green
        "#9B4DDB", // purple
        "#FF8C1A", // orange
        "#27C6D9", // cyan
        "#F06EB4", // pink
        "#B5D334", // lime
        "#9A6A4F", // brown
        "#E9EDF2", // white
        "#2E3A9E", // navy
        "#0E9C8A", // teal
        "#C4A8F0", // lavender
        "#A3194F", // wine
        "#7D7A1E", // olive
        "#8FD3FF", // sky
        "#FFB59A", // peach
        "#56636F", // slate
        "#9EE6B0", // mint
    };

    public static int Count => Hex.Length;

    public static Color At(int index) => Color.FromHex(Hex[index]);

    /// <summary>Light colours get a dark mark and a darker rim, dark ones a light mark.</summary>
    public static bool IsLight(Color c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B > 0.68f;
}
