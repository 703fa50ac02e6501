using System.Globalization;

namespace Game.Core.Field.Table;

public sealed class TableCanvasConfigProvider : ITableCanvasConfigProvider
{
    private readonly TableCanvasConfigAssets _assets;

    public TableCanvasConfigProvider(TableCanvasConfigAssets assets) => _assets = assets;

    public CanvasConfig Get(int count)
    {
        foreach (var item in _assets.Configs)
            if (item.MaxBarrels >= count)
                return item.Config;
        throw new ArgumentOutOfRangeException(nameof(count), count,
            "Not found item for: " + count.ToString(CultureInfo.InvariantCulture));
    }
}
