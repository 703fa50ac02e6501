using Platform.Assets;
using Game.Core.Field.Skins;

namespace Game.Core.Installers;

/// <summary>The tile skins the catalogue offers, in slot order, and the price of each next purchase.</summary>
[Serializable]
public sealed class SkinTilesConfig : ICheckedAsset
{
    public ETileSkin[] Skins = Array.Empty<ETileSkin>();
    public int[] Prices = Array.Empty<int>();

    /// <summary>A price is a number of coins a balance can hold; a negative one would pay the player for buying.</summary>
    public void Check(AssetCheck check)
    {
        for (var i = 0; i < Prices.Length; i++)
            check.Range($"{nameof(Prices)}[{i}]", Prices[i], 0, int.MaxValue);
    }
}
