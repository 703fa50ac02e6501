using Game.Core.Field.Skins;

namespace Game.Core.Installers;

/// <summary>The tile skins the catalogue offers, in slot order, and the price of each next purchase.</summary>
[Serializable]
public sealed class SkinTilesConfig
{
    public ETileSkin[] Skins = Array.Empty<ETileSkin>();
    public int[] Prices = Array.Empty<int>();
}
