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
        // No parameter name: the message is read as it stands, in the log and on the console.
        throw new ArgumentOutOfRangeException(paramName: null,
            "Not found item for: " + count.ToString(CultureInfo.InvariantCulture));
    }
}
