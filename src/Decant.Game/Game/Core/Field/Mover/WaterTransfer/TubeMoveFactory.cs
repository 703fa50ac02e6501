/*
 * Builds the handler for one pour from two tube ids, giving it the source tube, both glasses and
 * delegates it calls again as it moves.
 */
using System.Numerics;
using Game.Core.Field.Table;
using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover.WaterTransfer;

public sealed class TubeMoveFactory : ITubeMoveFactory
{
    private readonly ITubeDatabase _tubeDatabase;
    private readonly ITubeRectDatabase _tubeRectDatabase;
    private readonly ITable _table;
    private readonly Func<float> _tableScale;
    private readonly ITablePositionProvider? _places;

    public TubeMoveFactory(ITubeDatabase tubeDatabase, ITubeRectDatabase tubeRectDatabase, ITable table,
        ITablePositionProvider? places = null)
    {
        _tubeDatabase = tubeDatabase;
        _tubeRectDatabase = tubeRectDatabase;
        _table = table;
        _tableScale = () => _table.Scale.X;
        _places = places;
    }

    public TubeMoveHandler Create(TubeId from, TubeId to) =>
        new(_tubeDatabase.Get(from), _tubeRectDatabase.Get(from), _tubeRectDatabase.Get(to), _tableScale, PlacesMoved(from, to));

    /// <summary>
    /// Remembers the gap between the two places and returns its later change: X of 100 and 300
    /// gives 200, and if they become 50 and 350 the result is 300 - 200 = 100. Without a place
    /// provider it is null and the handler keeps its starting offset.
    /// </summary>
    private Func<Vector3>? PlacesMoved(TubeId from, TubeId to)
    {
        if (_places == null) return null;
        var places = _places;
        var apart = places.Get(to) - places.Get(from);
        return () => places.Get(to) - places.Get(from) - apart;
    }
}
