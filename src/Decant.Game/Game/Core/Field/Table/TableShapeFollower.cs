using Engine.Mediators;

namespace Game.Core.Field.Table;

/// <summary>Lays the table out again when the window turns from portrait to landscape or back.</summary>
public sealed class TableShapeFollower : IUpdatable
{
    private readonly ITable _table;
    private readonly TableAlignerController _aligner;

    public TableShapeFollower(ITable table, TableAlignerController aligner)
    {
        _table = table;
        _aligner = aligner;
    }

    public void Update(float deltaTime)
    {
        if (_table.Container.Count == 0 || _aligner.IsLandscape == _aligner.AlignedForLandscape) return;
        _aligner.Align(_table.Container);
    }
}
