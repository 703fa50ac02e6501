using Platform.Rendering;

namespace Game.Core.Field.Skins;

/// <summary>One tube skin: body picture, glow picture, body tint, and whether the catalogue backlights it.</summary>
public sealed class TubeSkinData
{
    public ETubeSkin TubeSkin { get; set; }
    public Sprite? Barrel { get; set; }
    public Sprite? Glow { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool IsBacklight { get; set; }
}
