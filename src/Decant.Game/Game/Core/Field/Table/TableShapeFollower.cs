using Engine.Mediators;

namespace Game.Core.Field.Table;

/// <summary>Lays the running table out again when the window changes size or the play screen's band moves.</summary>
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
        if (_table.Container.Count == 0 || _aligner.MatchesWindow) return;
        _aligner.Relayout(_table.Container);
    }
}
