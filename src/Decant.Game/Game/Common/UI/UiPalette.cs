using Platform.Rendering;

namespace Game.Common.UI;

/// <summary>
/// The colours of the game's windows: a dark theme whose texts keep at least 4.5:1 against what is
/// behind them, and a warm accent for the answer a dialog prefers.
/// </summary>
public static class UiPalette
{
    public static readonly Color Dim = Color.FromHex("#04061499");
    public static readonly Color Panel = Color.FromHex("#1B2150");
    public static readonly Color PanelEdge = Color.FromHex("#3A4490");
    public static readonly Color Title = Color.FromHex("#F2F4FF");
    public static readonly Color Text = Color.FromHex("#C9CFF2");
    public static readonly Color Hint = Color.FromHex("#9AA4D6");
    public static readonly Color Coins = Color.FromHex("#FFD45C");
    public static readonly Color Preferred = Color.FromHex("#FFB23E");
    public static readonly Color PreferredText = Color.FromHex("#2A1A00");
    public static readonly Color Unwanted = Color.FromHex("#39428A");
    public static readonly Color UnwantedText = Color.FromHex("#F2F4FF");
}
