using Game.Core.Levels;
using Platform.Assets;

namespace Game.Core.Installers;

/// <summary>How many tile colours exist; every dealt level takes its colours from these.</summary>
[Serializable]
public sealed class TileConfigs : ICheckedAsset
{
    public int TilesCount;

    public void Check(AssetCheck check) => check.Range(nameof(TilesCount), TilesCount, 1, LevelLimits.MaxColours);
}
