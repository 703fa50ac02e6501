using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

public sealed class TubeMoveFactory : ITubeMoveFactory
{
    private readonly ITubeDatabase _tubeDatabase;
    private readonly ITubeRectDatabase _tubeRectDatabase;
    private readonly ITable _table;
    private readonly Func<float> _tableScale;

    public TubeMoveFactory(ITubeDatabase tubeDatabase, ITubeRectDatabase tubeRectDatabase, ITable table)
    {
        _tubeDatabase = tubeDatabase;
        _tubeRectDatabase = tubeRectDatabase;
        _table = table;
        _tableScale = () => _table.Scale.X;
    }

    public TubeMoveHandler Create(TubeId from, TubeId to) =>
        new(_tubeDatabase.Get(from), _tubeRectDatabase.Get(from), _tubeRectDatabase.Get(to), _tableScale);
}
