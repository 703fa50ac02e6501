namespace Game.Core.Installers;

/// <summary>How many tile colours exist; every dealt level takes its colours from these.</summary>
[Serializable]
public sealed class TileConfigs
{
    public int TilesCount;
}
