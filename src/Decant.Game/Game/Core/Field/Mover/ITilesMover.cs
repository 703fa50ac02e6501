using Game.Core.Field.Tubes;

namespace Game.Core.Field.Mover;

/// <summary>The one entry for making and undoing moves, in either mode.</summary>
public interface ITilesMover
{
    bool IsCanUndo { get; }
    void MoveSelectTiles(ITube source, ITube target);
    void MoveQuick(ITube source, ITube target);
    void MoveUnselectTiles(ITube source, ITube target);
    void Undo();
}
