namespace Game.Core.Field.Table;

/// <summary>One canvas configuration per range of tube counts, in ascending order of <see cref="TableCanvasConfigItem.MaxBarrels"/>.</summary>
[Serializable]
public sealed class TableCanvasConfigAssets
{
    public TableCanvasConfigItem[] Configs = Array.Empty<TableCanvasConfigItem>();
}
