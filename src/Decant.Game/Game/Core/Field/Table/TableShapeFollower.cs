using System.Numerics;
using Engine.Mediators;
using Game.Common.Animations;

namespace Game.Core.Field.Table;

/// <summary>
/// Lays the running table out again when the window changes size or the play screen's band moves. A tube in
/// flight then (a water tube lifting or settling) has its flight moved with its place, so it lands at the new one.
/// </summary>
public sealed class TableShapeFollower : IUpdatable
{
    private readonly ITable _table;
    private readonly TableAlignerController _aligner;
    private readonly IMoveAnimator? _flights;
    private readonly List<Vector3?> _places = new();

    public TableShapeFollower(ITable table, TableAlignerController aligner, IMoveAnimator? flights = null)
    {
        _table = table;
        _aligner = aligner;
        _flights = flights;
    }

    public void Update(float deltaTime)
    {
        var tubes = _table.Container;
        if (tubes.Count == 0 || _aligner.MatchesWindow) return;
        _places.Clear();
        for (var i = 0; i < tubes.Count; i++)
            _places.Add(_aligner.TryGet(tubes[i].Id, out var place) ? place : null);
        _aligner.Relayout(tubes);
        if (_flights == null) return;
        for (var i = 0; i < tubes.Count; i++)
            if (_places[i] is { } old)
                _flights.Shift(tubes[i], _aligner.Get(tubes[i].Id) - old);
    }
}
