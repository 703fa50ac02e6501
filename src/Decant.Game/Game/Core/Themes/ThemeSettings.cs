using Platform.Rendering;

namespace Game.Core.Themes;

/// <summary>One theme: the colour the camera clears to, the picture behind the table, and whether a grid lies over it.</summary>
public sealed class ThemeSettings
{
    public EThemeType ThemeType { get; init; }
    public Color CameraColor { get; init; }
    public Sprite? Background { get; init; }
    public bool HasGrid { get; init; }
    public bool HasBackgroundImage => Background != null;
}
