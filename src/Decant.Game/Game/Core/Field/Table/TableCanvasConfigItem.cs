namespace Game.Core.Field.Table;

/// <summary>The canvas configuration for tables of up to <see cref="MaxBarrels"/> tubes.</summary>
[Serializable]
public sealed class TableCanvasConfigItem
{
    public int MaxBarrels;
    public CanvasConfig Config = new();
}
