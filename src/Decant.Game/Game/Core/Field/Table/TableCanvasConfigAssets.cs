using Game.Core.Levels;
using Platform.Assets;

namespace Game.Core.Field.Table;

/// <summary>One canvas configuration per range of tube counts, in ascending order of <see cref="TableCanvasConfigItem.MaxBarrels"/>.</summary>
[Serializable]
public sealed class TableCanvasConfigAssets : ICheckedAsset
{
    public TableCanvasConfigItem[] Configs = Array.Empty<TableCanvasConfigItem>();

    /// <summary>There is a layout for every table the game can deal, extra tubes included.</summary>
    public void Check(AssetCheck check)
    {
        check.NotEmpty(nameof(Configs), Configs);
        check.Each(nameof(Configs), Configs, static (c, item) => c.Range(nameof(TableCanvasConfigItem.MaxBarrels), item.MaxBarrels, 1, 1000));
        var largest = Configs.Length == 0 ? 0 : Configs.Max(c => c.MaxBarrels);
        check.That(largest >= LevelLimits.MaxTubes + 2, nameof(Configs),
            $"takes at most {largest} tubes; a table can have {LevelLimits.MaxTubes + 2}");
    }
}
