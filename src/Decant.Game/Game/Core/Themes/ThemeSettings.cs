using Platform.Rendering;

namespace Game.Core.Themes;

/// <summary>One theme: which it is and the colour the camera clears to.</summary>
public sealed class ThemeSettings
{
    public EThemeType ThemeType { get; init; }
    public Color CameraColor { get; init; }
}
